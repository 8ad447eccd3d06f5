using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The true ending's staff roll: credit pictures fade in and out at fixed points of the music; when all
/// have gone and a last wait has passed, the closing caption follows. Nothing reacts to taps.
/// </summary>
public class StaffRoll_true : GameController
{
    /// <summary>The pictures the roll addresses by number; the scene must hold at least this many.</summary>
    public const int MinPictures = 44;

    protected bool isPlayedBGM;
    public Template[] textures = Array.Empty<Template>();
    public float[] startTime = Array.Empty<float>();
    public float[] duration = Array.Empty<float>();
    public float endWaitDur;
    public float length = 4.5f;
    protected GameObject[] obj = Array.Empty<GameObject>();
    protected bool[] isStart = Array.Empty<bool>();
    protected bool[] isEnd = Array.Empty<bool>();
    protected audioPlayBGM? a;
    /// <summary>Seconds since the roll began, which stand in for the music's position when it does not advance.</summary>
    protected float rollTime;

    public IReadOnlyList<bool> IsStarted => isStart;
    public IReadOnlyList<bool> IsEnded => isEnd;
    public IReadOnlyList<GameObject> Pictures => obj;

    public override void _start()
    {
        if (!checkSceneData()) return;
        if (Language == languageID.LANGID_EN)
        {
            duration[1] = 3.8f;
            duration[6] = 0.6f;
            (startTime[7], duration[7]) = (5f, 0.8f);
            (startTime[8], duration[8]) = (6f, 0.8f);
            (startTime[9], duration[9]) = (7f, 0.8f);
            startTime[39] = 8f;
            startTime[40] = 8f;
            startTime[41] = 9f;
            startTime[42] = 10f;
            startTime[43] = 11f;
        }
        obj = new GameObject[textures.Length];
        isStart = new bool[textures.Length];
        isEnd = new bool[textures.Length];
        for (var i = 0; i < textures.Length; i++) obj[i] = Scene.Instantiate(textures[i]);
        if (Language == languageID.LANGID_JP)
            for (var i = 39; i <= 43; i++) isEnd[i] = true;
        a = audioBGM?.GetComponent<audioPlayBGM>();
    }

    /// <summary>
    /// The roll addresses pictures 0 to 43 and every picture's times; scene data that falls short would
    /// leave the roll hanging, so it is reported and the roll goes straight to its final wait.
    /// </summary>
    private bool checkSceneData()
    {
        if (textures.Length >= MinPictures && startTime.Length >= textures.Length && duration.Length >= textures.Length) return true;
        Log.Warn($"staff roll: the scene has {textures.Length} pictures, {startTime.Length} start times and {duration.Length} durations; " +
                 $"it needs at least {MinPictures} pictures and times for each, so the roll is skipped");
        textures = Array.Empty<Template>();
        return false;
    }

    public override void _update()
    {
        if (!isPlayedBGM)
        {
            audioBGM?.SendMessage("Play");
            isPlayedBGM = true;
        }
        var anyOpen = false;
        for (var i = 0; i < obj.Length; i++)
        {
            if (!isStart[i] && musicTime() >= startTime[i] * length)
            {
                obj[i].SendMessage("SetAlpha", 1f);
                isStart[i] = true;
            }
            if (!isEnd[i] && musicTime() >= startTime[i] * length + duration[i] * length)
            {
                obj[i].SendMessage("SetAlpha", 0f);
                isEnd[i] = true;
            }
            anyOpen |= !isEnd[i];
        }
        // Counted like the music's position: 0 in the step that starts the music.
        rollTime += Time.DeltaTime;
        if (anyOpen) return;
        endWaitDur -= Time.DeltaTime;
        if (endWaitDur < 0f) GameObject.SendMessage("end", "ChapterEnd_fin");
    }

    /// <summary>
    /// The music's play position, or the time since the roll began when that is further: a clip that is
    /// silent, missing, shorter than the roll or looping back never holds the pictures up.
    /// </summary>
    protected float musicTime() => MathF.Max(a?.time ?? 0f, rollTime);

    public override void _enterDown(System.Numerics.Vector3 pos) { }

    public override void _cancelDown(System.Numerics.Vector3 pos) => _enterDown(pos);
}
