using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Bakes each object picture once by name and keeps it. A picture is painted when it is first drawn
/// (or in the background after the first frame), so a scene's start paints only what it shows. The
/// object pictures share atlases (<see cref="SharedTextures.Objects"/>).
/// </summary>
public static class ObjectPictures
{
    private static readonly Dictionary<string, Picture> Cache = new(StringComparer.Ordinal);

    public static Picture Bake(string key, int width, int height, Action<Canvas> paint)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var p)) return p;
            return Cache[key] = SharedTextures.Objects.Share(Picture.Deferred(width, height, key, paint));
        }
    }
}
