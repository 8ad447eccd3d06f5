using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The player's four settings (music volume, sound volume, text speed, auto mode). Each scene controller
/// owns one; they pass between scenes only through the settings file, read on the controller's first
/// frame and written at every scene end.
/// </summary>
public sealed class ConfigManager
{
    public static readonly int maxBGMVolume = 10;
    private int bgmVolume;
    public static readonly int maxSEVolume = 10;
    private int seVolume;
    public static readonly int maxTextSpeed = 2;
    private int textSpeed;
    private bool isAuto;
    private bool isInit;
    public static readonly string FileName = "/config.txt";

    private const int DefaultBGMVolume = 10;
    private const int DefaultSEVolume = 10;
    private const int DefaultTextSpeed = 1;

    public ConfigManager()
    {
        bgmVolume = DefaultBGMVolume;
        seVolume = DefaultSEVolume;
        textSpeed = DefaultTextSpeed;
        isAuto = false;
        isInit = false;
    }

    /// <summary>The folder the file lives in; the running game's data folder unless set.</summary>
    public DataFolder? Folder { get; set; }

    private DataFolder? DataFolder => Folder ?? GameHost.CurrentOrNull?.Data;
    private static DebugLog? Log => GameHost.CurrentOrNull?.Log;

    public float BGMVolume => bgmVolume / (float)maxBGMVolume;
    public float SEVolume => seVolume / (float)maxSEVolume;
    public int BGMVolimeInt => bgmVolume;
    public int SEVolimeInt => seVolume;
    public int TextSpeed => textSpeed;
    public bool IsAuto => isAuto;

    public void onSceneStart() { }

    /// <summary>The first call reads the settings file; later calls do nothing.</summary>
    public void onFrame()
    {
        if (isInit) return;
        var folder = DataFolder;
        if (folder != null && folder.Exists(FileName)) Read(folder);
        isInit = true;
    }

    /// <summary>
    /// Takes each line that holds a usable value; a missing or unreadable line keeps that setting's
    /// default, and a number outside its range is brought back inside it.
    /// </summary>
    /// <summary>The settings are four short lines; a larger file is read no further than this.</summary>
    public const int MaxFileBytes = 4096;

    private void Read(DataFolder folder)
    {
        var path = folder.PathOf(FileName);
        var lines = folder.ReadLines(FileName, MaxFileBytes, out bool cut);
        if (lines == null)
        {
            Log?.Warn($"settings: could not read {path}; using the default settings");
            return;
        }
        if (cut) Log?.Warn($"settings: {path} is larger than a settings file can be; only its first lines are read");
        bgmVolume = ReadInt(lines, 0, "music volume", maxBGMVolume, bgmVolume, path);
        seVolume = ReadInt(lines, 1, "sound volume", maxSEVolume, seVolume, path);
        textSpeed = ReadInt(lines, 2, "text speed", maxTextSpeed, textSpeed, path);
        isAuto = ReadBool(lines, 3, isAuto, path);
        Log?.Write("read : " + path, "Config");
    }

    private static int ReadInt(string[] lines, int index, string what, int max, int fallback, string path)
    {
        if (index >= lines.Length || !int.TryParse(lines[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
        {
            Log?.Warn($"settings: line {index + 1} of {path} is not a {what}; keeping {fallback}");
            return fallback;
        }
        var clamped = Math.Clamp(v, 0, max);
        if (clamped != v) Log?.Warn($"settings: {what} {v} in {path} is outside 0..{max}; using {clamped}");
        return clamped;
    }

    private static bool ReadBool(string[] lines, int index, bool fallback, string path)
    {
        var word = index < lines.Length ? lines[index].Trim() : "";
        if (word.Equals("True", StringComparison.OrdinalIgnoreCase)) return true;
        if (word.Equals("False", StringComparison.OrdinalIgnoreCase)) return false;
        Log?.Warn($"settings: line {index + 1} of {path} is not True or False; keeping auto mode {(fallback ? "on" : "off")}");
        return fallback;
    }

    /// <summary>Writes the settings file. A file that cannot be written is reported; the game goes on.</summary>
    public void Save()
    {
        var folder = DataFolder;
        if (folder == null) return;
        var path = folder.PathOf(FileName);
        var lines = new[]
        {
            bgmVolume.ToString(CultureInfo.InvariantCulture),
            seVolume.ToString(CultureInfo.InvariantCulture),
            textSpeed.ToString(CultureInfo.InvariantCulture),
            isAuto ? "True" : "False",
        };
        if (!folder.WriteLines(FileName, lines))
        {
            Log?.Warn($"settings: could not write {path}; the settings of this session are not kept");
            return;
        }
        Log?.Write("write : " + path, "Config");
    }

    public void switchAuto() => isAuto = !isAuto;

    public void textSpeedUp() => textSpeed = Wrap(textSpeed + 1, maxTextSpeed);
    public void textSpeedDown() => textSpeed = Wrap(textSpeed - 1, maxTextSpeed);
    public void SEVolumeUp() => seVolume = Wrap(seVolume + 1, maxSEVolume);
    public void SEVolumeDown() => seVolume = Wrap(seVolume - 1, maxSEVolume);
    public void BGMVolumeUp() => bgmVolume = Wrap(bgmVolume + 1, maxBGMVolume);
    public void BGMVolumeDown() => bgmVolume = Wrap(bgmVolume - 1, maxBGMVolume);

    /// <summary>Stepping past either end of 0..max comes round to the other end.</summary>
    private static int Wrap(int v, int max) => v > max ? 0 : v < 0 ? max : v;
}
