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
/// </summary>
internal sealed unsafe class KeptLayer : IDisposable
{
    /// <summary>What the pictures were drawn for; any change means drawing them again.</summary>
    public readonly record struct Surface(int Width, int Height, RectF Viewport, Rgba Clear);

    /// <summary>Where a see-through picture holds anything, in squares of the window this many pixels across.</summary>
    public const int Square = 32;

    /// <summary>At most this many pictures are kept, those laid in this frame and those set aside.</summary>
    public const int MostPictures = 8;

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
        // What its commands drew: the first Count looks; the array is kept from picture to picture.
        private StillRuns.Look[] _looks = Array.Empty<StillRuns.Look>();
        public int Count { get; private set; }
        // The base pixels its commands draw, overlaps counted each time.
        public float Area;
        public bool Base;
        public long Used;
        public readonly List<CoverSquares.Run> Squares = new();

        public ReadOnlySpan<StillRuns.Look> Looks => _looks.AsSpan(0, Count);
        public Texture2D Texture => Copy ?? Target!.Value.Texture;

        /// <summary>Takes the run's looks; room is made for <paramref name="room"/> (the frame's commands), so a later run seldom needs more.</summary>
        public void Show(ReadOnlySpan<StillRuns.Look> looks, bool isBase, int room)
        {
            if (_looks.Length < looks.Length) _looks = new StillRuns.Look[Math.Max(looks.Length, room)];
            looks.CopyTo(_looks);
            (Count, Base, Used) = (looks.Length, isBase, 0);
        }
    }

    // Pictures let go, for the next ones made: a run's looks are copied into the one taken, so that making a
    // picture (every few frames in a busy greenhouse) allocates nothing once the greenhouse has played a while.
    private readonly Stack<Kept> _free = new();

    private readonly Dictionary<int, Kept> _kept = new();
    // Runs whose picture filled more than their commands: not drawn again while the window stays.
    private readonly HashSet<int> _notWorth = new();
    private readonly List<RenderTexture2D> _spare = new();
    private Surface _surface;
    private long _frame;
    // The picture laid in at each command of this frame that starts a kept run, and the run's length.
    private (Kept? Kept, int Count)[] _at = Array.Empty<(Kept?, int)>();
    private readonly List<int> _starts = new();

    /// <summary>How many first commands the base picture stands for this frame; zero when it is not kept.</summary>
    public int BaseCount { get; private set; }

    /// <summary>How many kept pictures this frame lays in.</summary>
    public int Laid => _starts.Count;

    /// <summary>The base picture, when it is kept this frame.</summary>
    public Texture2D? BasePicture { get; private set; }

    /// <summary>
    /// Brings the pictures up to date for the frame about to be drawn: finds each run's picture, drawing
    /// it with <paramref name="drawInto"/> (given the first command, the number, and whether it is the
    /// base, with the picture as the target) when it is new and has stood long enough.
    /// </summary>
    public void Prepare(IReadOnlyList<DrawCommand> frame, StillRuns still, IReadOnlyList<StillRuns.Run> runs, Surface surface,
        Action<RenderTexture2D, int, int, bool> drawInto)
    {
        Clear();
        _frame++;
        if (surface != _surface) Forget();
        _surface = surface;
        if (_at.Length < frame.Count) _at = new (Kept?, int)[Math.Max(frame.Count, _at.Length * 2)];
        foreach (var run in runs)
        {
            var looks = still.LooksOf(run);
            var (kept, count) = (Find(run, looks), run.Count);
            // A run that is a kept one and a little more at its end (a figure beside a still panel that stops for
            // a moment between changes) lays that one in and draws the rest until it has stood a while.
            if (kept == null && run.Frames < FramesBeforeGrown && Lead(run, looks) is { } lead) (kept, count) = (lead, lead.Count);
            if (kept == null && run.Frames >= StillRuns.FramesBeforeKeeping && !_notWorth.Contains(run.Key))
                kept = Make(run, looks, surface, drawInto);
            if (kept == null) continue;
            kept.Used = _frame;
            _at[run.Start] = (kept, count);
            _starts.Add(run.Start);
            if (kept.Base) (BaseCount, BasePicture) = (count, kept.Texture);
        }
    }

    /// <summary>Nothing kept is laid in this frame (the pictures stay for later frames).</summary>
    public void Clear()
    {
        foreach (var s in _starts) _at[s] = default;
        _starts.Clear();
        (BaseCount, BasePicture) = (0, null);
    }

    /// <summary>The kept picture starting at the command, with the number of commands it stands for.</summary>
    public (int Count, bool Any) At(int index) => (uint)index < (uint)_at.Length && _at[index].Kept != null ? (_at[index].Count, true) : (0, false);

    /// <summary>True when the command is drawn from one of this frame's kept pictures.</summary>
    public bool Holds(int index)
    {
        foreach (var s in _starts)
            if (index >= s && index < s + _at[s].Count) return true;
        return false;
    }

    /// <summary>The texture of the picture starting at the command, for counting.</summary>
    public uint TextureAt(int index) => _at[index].Kept?.Texture.Id ?? 0;

    /// <summary>
    /// Lays the picture starting at the command into the window, darkened by <paramref name="tint"/>
    /// (white for none); the base picture around <paramref name="hole"/> when given.
    /// </summary>
    public void LayIn(int index, Color tint, RectF? hole, WindowBands bands)
    {
        if (_at[index].Kept is not { } k) return;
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

    private Kept? Find(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks)
    {
        if (!_kept.TryGetValue(run.Key, out var k) || k.Base != run.Base || !looks.SequenceEqual(k.Looks)) return null;
        // One picture stands for one run of a frame.
        return k.Used == _frame ? null : k;
    }

    /// <summary>
    /// A run that begins with the commands of a kept picture, and whose other commands draw less than
    /// <see cref="StillRuns.SmallestShare"/> of the base screen (cheap to draw as they are), waits this many
    /// frames before a picture of its own is drawn: a figure after a still panel that changes every few frames
    /// and stands a few between (the purse beside the open shop, as the creatures earn) would otherwise have
    /// the whole run drawn into a new picture and read back each time it stood, a frame two to four times as
    /// long every ten frames or so.
    /// </summary>
    public const int FramesBeforeGrown = 30;

    /// <summary>The longest kept picture, not laid in yet this frame, whose commands begin the run and leave little after them.</summary>
    private Kept? Lead(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks)
    {
        const float little = StillRuns.SmallestShare * Screen.BaseWidth * Screen.BaseHeight;
        Kept? best = null;
        foreach (var k in _kept.Values)
            if (k.Used != _frame && k.Base == run.Base && k.Count < run.Count && k.Count > (best?.Count ?? 0)
                && run.Area - k.Area < little && looks.StartsWith(k.Looks))
                best = k;
        return best;
    }

    private Kept? Make(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks, Surface surface, Action<RenderTexture2D, int, int, bool> drawInto)
    {
        if (_kept.Remove(run.Key, out var old)) Release(old);
        if (_kept.Count >= MostPictures && !Evict()) return null;
        if (Target(surface) is not { } target) return null;
        var k = _free.Count > 0 ? _free.Pop() : new Kept();
        k.Target = target;
        k.Show(looks, run.Base, _at.Length);
        k.Area = run.Area;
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
            // Held to a bound: the keys of runs long gone would pile up over an evening's play.
            if (_notWorth.Count >= 4096) _notWorth.Clear();
            _notWorth.Add(run.Key);
            Release(k);
            return null;
        }
        _kept[run.Key] = k;
        return k;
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

    /// <summary>Sets the picture used longest ago aside for good; false when every one is laid in this frame.</summary>
    private bool Evict()
    {
        var (oldest, key) = (long.MaxValue, 0);
        foreach (var (k, kept) in _kept)
            if (kept.Used < oldest && kept.Used != _frame) (oldest, key) = (kept.Used, k);
        if (oldest == long.MaxValue) return false;
        _kept.Remove(key, out var gone);
        Release(gone!);
        return true;
    }

    private RenderTexture2D? Target(Surface surface)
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

    private void Release(Kept k)
    {
        if (k.Copy is { } c) Raylib.UnloadTexture(c);
        if (k.Target is { } t) Spare(t);
        (k.Copy, k.Target) = (null, null);
        if (_free.Count < MostPictures) _free.Push(k);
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
        _notWorth.Clear();
    }

    public void Dispose()
    {
        Clear();
        Forget();
    }
}
