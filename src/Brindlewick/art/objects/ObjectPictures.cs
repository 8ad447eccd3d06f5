using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Bakes each object picture once by name and keeps it.</summary>
public static class ObjectPictures
{
    private static readonly Dictionary<string, Picture> Cache = new(StringComparer.Ordinal);

    public static Picture Bake(string key, int width, int height, Action<Canvas> paint)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var p)) return p;
            var c = new Canvas(width, height, key);
            paint(c);
            return Cache[key] = c.Target;
        }
    }
}
