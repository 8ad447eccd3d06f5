namespace Brindlewick.Engine;

/// <summary>Base of everything a camera draws.</summary>
public abstract class Renderer : Component
{
    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value) return;
            _visible = value;
            GameObject?.Scene.DrawnChanged();
        }
    }

    private bool _visible = true;
    /// <summary>Breaks ties between renderers at the same depth: higher draws later (on top).</summary>
    public int SortOrder { get; set; }

    internal abstract void Submit(RenderContext ctx);

    // Filled in by the draw order each frame: the frame it was last drawn in, its depth and layer bit then,
    // its place among that frame's renderers in creation order, and whether the kept order holds it.
    internal int DrawnFrame;
    internal int DrawLayerBit;
    internal float DrawZ;
    internal int DrawIndex;
    internal bool InDrawOrder;
    // Where the object stood when the draw order was made this frame, for drawing it: nothing moves
    // between the two, and working it out walks up every parent.
    internal System.Numerics.Vector3 DrawPosition;
}
