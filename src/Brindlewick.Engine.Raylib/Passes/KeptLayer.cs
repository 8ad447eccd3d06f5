using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The kept layer: runs of commands that stand still (see <see cref="StillRuns"/>), each drawn once into
/// a picture of the window's size exactly as the window would draw them, and copied into the frames after
/// it instead of drawing them again. The frame's first run, when it fills the screen (the backdrop and
/// what stands still on it), is drawn with the clear colour under it and copied over the whole base
/// screen without blending. Any other is drawn see-through, its colours weighted by their cover, read
/// back once, and laid in only in the squares where it holds anything, without blending where it is
/// wholly opaque: laying a pixel in so gives what drawing its commands over it gives. Pictures of runs
/// that went are kept a while, so the backdrop comes back at once when the fruit on it stops throbbing.
/// What to keep, lay in, make and let go is decided by <see cref="KeptPlanner"/>; this does the drawing.
/// </summary>
internal sealed unsafe class KeptLayer : IDisposable
{
    /// <summary>Where a see-through picture holds anything, in squares of the window this many pixels across.</summary>
    public const int Square = 32;

    /// <summary>
    /// A see-through picture is kept only when laying in its squares fills less than this share of what its
    /// commands fill: a few small things spread wide (fruit across the trees) are cheaper drawn.
    /// </summary>
    public const float MostFill = 0.75f;

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private sealed class Kept
    {
        // The base picture is drawn from the target it was drawn into.
        public RenderTexture2D? Target;
        // A see-through one from a plain copy of its pixels, and its target goes back to the spares:
        // drawing from a texture that is also a render target makes the software renderer wait there,
        // and each picture of the window's size held twice would double what the kept layer holds.
        public Texture2D? Copy;
        public bool Base;
        public readonly List<CoverSquares.Run> Squares = new();

        public Texture2D Texture => Copy ?? Target!.Value.Texture;
    }

    private readonly KeptPlanner _plan = new();
    // The pictures, by the key of the run each stands for, as the plan keeps them.
    private readonly Dictionary<int, Kept> _kept = new();
    // Pictures let go, for the next ones made, with their lists of squares: making a picture then allocates nothing.
    private readonly Stack<Kept> _free = new();
    private readonly List<RenderTexture2D> _spare = new();

    /// <summary>How many first commands the base picture stands for this frame; zero when it is not kept.</summary>
    public int BaseCount => _plan.BaseCount;

    /// <summary>How many kept pictures this frame lays in.</summary>
    public int Laid => _plan.Laid;

    /// <summary>The base picture, when it is kept this frame.</summary>
    public Texture2D? BasePicture { get; private set; }

    /// <summary>
    /// Brings the pictures up to date for the frame about to be drawn: finds each run's picture, drawing
    /// it with <paramref name="drawInto"/> (given the first command, the number, and whether it is the
    /// base, with the picture as the target) when it is new and has stood long enough.
    /// </summary>
    public void Prepare(IReadOnlyList<DrawCommand> frame, StillRuns still, IReadOnlyList<StillRuns.Run> runs, KeptPlanner.Surface surface,
        Action<RenderTexture2D, int, int, bool> drawInto)
    {
        BasePicture = null;
        if (_plan.Begin(surface, frame.Count)) Forget();
        foreach (var run in runs)
        {
            var looks = still.LooksOf(run);
            var step = _plan.Next(run, looks);
            if (step.Drop) Release(run.Key);
            if (step.Evict is { } gone) Release(gone);
            if (step.Choice == KeptPlanner.Choice.Make) _plan.Made(run, looks, Make(run, surface, drawInto));
        }
        if (_plan.BaseKey is { } key) BasePicture = _kept[key].Texture;
    }

    /// <summary>Nothing kept is laid in this frame (the pictures stay for later frames).</summary>
    public void Clear()
    {
        _plan.Clear();
        BasePicture = null;
    }

    /// <summary>The kept picture starting at the command, with the number of commands it stands for.</summary>
    public (int Count, bool Any) At(int index) => _plan.At(index) is (var count, _, true) ? (count, true) : (0, false);

    /// <summary>True when the command is drawn from one of this frame's kept pictures.</summary>
    public bool Holds(int index) => _plan.Holds(index);

    /// <summary>The texture of the picture starting at the command, for counting.</summary>
    public uint TextureAt(int index) => _plan.At(index) is (_, var key, true) ? _kept[key].Texture.Id : 0;

    /// <summary>
    /// Lays the picture starting at the command into the window, darkened by <paramref name="tint"/>
    /// (white for none); the base picture around <paramref name="hole"/> when given.
    /// </summary>
    public void LayIn(int index, Color tint, RectF? hole, WindowBands bands)
    {
        if (_plan.At(index) is not (_, var key, true)) return;
        var k = _kept[key];
        var tex = k.Texture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        if (k.Base)
        {
            // The window's own pixels, copied one to one; what a later opaque panel covers is left out.
            var whole = new RectF(0, 0, tex.Width, tex.Height);
            if (hole is { } h)
                foreach (var r in bands.Around(whole, h)) CopyFlipped(tex, r, tint);
            else CopyFlipped(tex, whole, tint);
        }
        else
        {
            // Where the picture is wholly opaque it is copied: what lies under it cannot show.
            foreach (var r in k.Squares)
                if (r.Opaque) Copy(tex, new RectF(r.X, r.Y, r.W, r.H), tint);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        if (k.Base) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var r in k.Squares)
            if (!r.Opaque) Copy(tex, new RectF(r.X, r.Y, r.W, r.H), tint);
        Raylib.EndBlendMode();
    }

    private static void Copy(Texture2D tex, RectF r, Color tint) =>
        Raylib.DrawTextureRec(tex, new Rectangle(r.X, r.Y, r.W, r.H), new Vector2(r.X, r.Y), tint);

    // From the target itself, whose rows lie bottom first.
    private static void CopyFlipped(Texture2D tex, RectF r, Color tint) =>
        Raylib.DrawTextureRec(tex, WindowSizedTarget.Source(tex, r), new Vector2(r.X, r.Y), tint);

    private KeptPlanner.Outcome Make(StillRuns.Run run, KeptPlanner.Surface surface, Action<RenderTexture2D, int, int, bool> drawInto)
    {
        if (Target(surface) is not { } target) return KeptPlanner.Outcome.Failed;
        var k = _free.Count > 0 ? _free.Pop() : new Kept();
        (k.Target, k.Base) = (target, run.Base);
        WindowSizedTarget.Begin(target);
        if (run.Base) drawInto(target, run.Start, run.Count, true);
        else
        {
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            // Colours weighted by their cover and the cover added up, so the picture laid over anything
            // later gives what the commands drawn over it give.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            drawInto(target, run.Start, run.Count, false);
            Raylib.EndBlendMode();
        }
        Raylib.EndTextureMode();
        if (!run.Base && !ReadBack(k, target, run.Area * surface.Viewport.W / Screen.BaseWidth * surface.Viewport.H / Screen.BaseHeight))
        {
            Release(k);
            return KeptPlanner.Outcome.NotWorth;
        }
        _kept[run.Key] = k;
        return KeptPlanner.Outcome.Kept;
    }

    /// <summary>
    /// Reads a see-through picture back once, for where it holds anything and where it is opaque, and
    /// makes its plain copy; false when laying it in would fill no less than <see cref="MostFill"/> of
    /// <paramref name="fills"/>, the window pixels its commands fill.
    /// </summary>
    private bool ReadBack(Kept k, RenderTexture2D target, float fills)
    {
        var img = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            if (img.Data == null || img.Width != target.Texture.Width || img.Height != target.Texture.Height) return false;
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            // Rows in the window's order, for the squares and for the plain copy.
            Raylib.ImageFlipVertical(ref img);
            CoverSquares.Find(new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4), img.Width, img.Height, Square, k.Squares);
            long laid = 0;
            foreach (var r in k.Squares) laid += (long)r.W * r.H;
            if (laid >= MostFill * fills) return false;
            var copy = Raylib.LoadTextureFromImage(img);
            Raylib.SetTextureFilter(copy, TextureFilter.Point);
            k.Copy = copy;
            Spare(target);
            k.Target = null;
            return true;
        }
        finally { Raylib.UnloadImage(img); }
    }

    private RenderTexture2D? Target(KeptPlanner.Surface surface)
    {
        if (_spare.Count > 0)
        {
            var t = _spare[^1];
            _spare.RemoveAt(_spare.Count - 1);
            return t;
        }
        RenderTexture2D? made = null;
        return WindowSizedTarget.Ensure(ref made, surface.Width, surface.Height) ? made : null;
    }

    /// <summary>Lets the picture kept for the key go, as the plan let it go.</summary>
    private void Release(int key)
    {
        if (_kept.Remove(key, out var k)) Release(k);
    }

    private void Release(Kept k)
    {
        if (k.Copy is { } c) Raylib.UnloadTexture(c);
        if (k.Target is { } t) Spare(t);
        (k.Copy, k.Target) = (null, null);
        if (_free.Count < KeptPlanner.MostPictures) _free.Push(k);
    }

    /// <summary>A target kept for the next picture made; one or two are enough, as pictures are made one at a time.</summary>
    private void Spare(RenderTexture2D target)
    {
        if (_spare.Count < 2) _spare.Add(target);
        else Raylib.UnloadRenderTexture(target);
    }

    /// <summary>Lets every picture go: the window changed.</summary>
    private void Forget()
    {
        foreach (var k in _kept.Values)
        {
            if (k.Copy is { } c) Raylib.UnloadTexture(c);
            if (k.Target is { } t) Raylib.UnloadRenderTexture(t);
        }
        foreach (var t in _spare) Raylib.UnloadRenderTexture(t);
        _kept.Clear();
        _spare.Clear();
    }

    public void Dispose()
    {
        Clear();
        Forget();
    }
}
