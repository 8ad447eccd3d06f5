using System.Globalization;

namespace Brindlewick.Engine;

/// <summary>A small store of named floats, kept as "key=value" lines in the data folder.</summary>
public sealed class KeyValueStore
{
    private readonly DataFolder _folder;
    private readonly string _file;
    private readonly Dictionary<string, float> _values = new(StringComparer.Ordinal);

    public KeyValueStore(DataFolder folder, string file = "prefs.txt")
    {
        _folder = folder;
        _file = file;
        foreach (var line in folder.ReadLines(file) ?? Array.Empty<string>())
        {
            var eq = line.IndexOf('=');
            if (eq <= 0) continue;
            if (float.TryParse(line[(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v))
                _values[line[..eq]] = v;
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public float GetFloat(string key, float fallback = 0f) => _values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>Stores the value and writes the store; false when the write failed (the value is still kept in memory).</summary>
    public bool SetFloat(string key, float value)
    {
        if (key.Contains('=') || key.Contains('\n')) throw new ArgumentException("bad key", nameof(key));
        _values[key] = value;
        return _folder.WriteLines(_file, _values.OrderBy(k => k.Key, StringComparer.Ordinal)
            .Select(k => k.Key + "=" + k.Value.ToString("R", CultureInfo.InvariantCulture)));
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _folder.WriteLines(_file, _values.Select(k => k.Key + "=" + k.Value.ToString("R", CultureInfo.InvariantCulture)));
    }
}
