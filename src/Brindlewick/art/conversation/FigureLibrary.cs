using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The figure templates conversation files place in their slots, by template name, gathered from every
/// <see cref="IFigureSet"/> of the game. Each is one picture layer with a colour fader, so the figure
/// events can fade it in and out.
/// </summary>
public static class FigureLibrary
{
    /// <summary>How quickly the figures fade (fraction of the remaining difference per second).</summary>
    public const float FadeSpeed = 5f;

    private static readonly Dictionary<string, FigureLayer> Layers = Discover();

    public static IReadOnlySet<string> Names { get; } = Layers.Keys.ToHashSet(StringComparer.Ordinal);

    private static Dictionary<string, FigureLayer> Discover()
    {
        var map = new Dictionary<string, FigureLayer>(StringComparer.Ordinal);
        var sets = typeof(FigureLibrary).Assembly.GetTypes()
            .Where(t => typeof(IFigureSet).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in sets)
            foreach (var layer in ((IFigureSet)Activator.CreateInstance(type)!).Layers)
                if (!map.TryAdd(layer.Name, layer))
                    throw new InvalidOperationException($"figure template '{layer.Name}' is given twice ({type.Name})");
        return map;
    }

    /// <summary>The template of one figure layer.</summary>
    public static Template Get(string name)
    {
        var layer = Layers[name];
        return new Template(name, "Figure_conv", go =>
        {
            go.AddComponent<SpriteRenderer>(s => { s.Picture = layer.Picture(); s.SortOrder = layer.SortOrder; });
            go.AddComponent<ChangeColor>(c => { c.isUseSprite = true; c.colorChangeSpeed = FadeSpeed; });
        })
        { Position = layer.Position };
    }
}
