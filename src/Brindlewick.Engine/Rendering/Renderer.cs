namespace Brindlewick.Engine;

/// <summary>Base of everything a camera draws.</summary>
public abstract class Renderer : Component
{
    public bool Visible { get; set; } = true;
    /// <summary>Breaks ties between renderers at the same depth: higher draws later (on top).</summary>
    public int SortOrder { get; set; }

    internal abstract void Submit(RenderContext ctx);
}
