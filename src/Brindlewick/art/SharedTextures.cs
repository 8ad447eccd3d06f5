using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Atlases for pictures that are drawn among each other, placed on in the order they are made, a new
/// atlas when one is full. Each change of texture ends a batch of the GPU: the greenhouse's objects
/// are drawn in depth order, and the creatures' depths interleave kind with kind and body with outline;
/// the panels draw their small pictures between their words. Pictures larger than a family takes keep
/// textures of their own.
/// </summary>
public sealed class SharedTextures
{
    /// <summary>The greenhouse's objects and creatures (the trees, drawn by their own parts that hold anything, keep their own).</summary>
    public static readonly SharedTextures Objects = new("objects", 256);

    /// <summary>The small pictures of the panels, tabs, bars and shop.</summary>
    public static readonly SharedTextures Panels = new("panels", 512);

    /// <summary>The quest list's icons.</summary>
    public static readonly SharedTextures QuestIcons = new("quest-icons", 256);

    /// <summary>The size of each atlas: room for a whole family in one.</summary>
    public const int Width = 2048, Height = 1024;

    private readonly string _name;
    private readonly int _largest;
    private readonly List<PictureAtlas> _atlases = new();

    private SharedTextures(string name, int largest)
    {
        _name = name;
        _largest = largest;
    }

    /// <summary>Every atlas made so far.</summary>
    public static IReadOnlyList<PictureAtlas> All => [.. Objects.Atlases, .. Panels.Atlases, .. QuestIcons.Atlases];

    public IReadOnlyList<PictureAtlas> Atlases
    {
        get
        {
            lock (_atlases) return _atlases.ToArray();
        }
    }

    /// <summary>Places the picture on this family's atlas when it is small enough; gives it back.</summary>
    public Picture Share(Picture p)
    {
        if (p.Width > _largest || p.Height > _largest) return p;
        lock (_atlases)
        {
            foreach (var atlas in _atlases)
                if (atlas.TryAdd(p)) return p;
            var next = new PictureAtlas(_name + _atlases.Count, Width, Height);
            _atlases.Add(next);
            next.TryAdd(p);
        }
        return p;
    }
}
