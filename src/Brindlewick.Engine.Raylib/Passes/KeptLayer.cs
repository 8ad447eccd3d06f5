using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The kept layer: runs of commands that stand still (see <see cref="StillRuns"/>), each drawn once into
/// a picture of the window's size exactly as the window would draw them, and copied into the frames after
/// it instead of drawing them again. The frame's first run, when it fills the screen (the backdrop and
/// what stands still on it), is drawn with the clear colour under it and copied over the whole base
/// screen without blending. Any other is drawn see-through, its colours weighted by their cover, only
/// within its place on the window, a band of rows a frame, each band read back once into a plain picture
/// of the place's size, and laid in, once whole, only in the squares where it holds anything, without
/// blending where it is wholly opaque:
/// laying a pixel in so gives what drawing its commands over it gives. Pictures of runs that went are
/// kept a while, so the backdrop comes back at once when the fruit on it stops throbbing. When a creature
/// comes to rest on the backdrop or sets off, the base picture is mended in its place instead of drawn
/// anew. What to keep, lay in, make and let go is decided by <see cref="KeptPlanner"/>; this does the drawing.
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

    /// <summary>
    /// See-through pictures are drawn at most this share of the window's pixels a frame (but a row of
    /// squares at least), a band of rows at a time from the top: drawing and reading back the creatures
    /// spread over the whole greenhouse took 25–30 ms, a frame twice as long, each time one came to rest.
    /// A picture is laid in once every band of it is made; till then its run is drawn as it is.
    /// </summary>
    public const float MostDrawnAFrame = 0.25f;

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private const int GlRgba = 0x1908, GlUnsignedByte = 0x1401;

    // Reads a part of the target drawn into: the window library reads back only whole textures.
    private static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)GlLibrary.Export("glReadPixels");

    /// <summary>Draws commands into a kept picture: the target, the first command and the number, whether it is the base, and the window pixels drawn into.</summary>
    public delegate void DrawInto(RenderTexture2D target, int start, int count, bool isBase, (int X0, int Y0, int X1, int Y1) clip);

    // The pixels of the last picture read back, row by row from the top, and a row's room for turning them, kept for the next.
    private byte[] _pixels = Array.Empty<byte>(), _row = Array.Empty<byte>();

    private sealed class Kept
    {
        // The base picture is drawn from the target it was drawn into.
        public RenderTexture2D? Target;
        // A see-through one from a plain copy of its pixels, and its target goes back to the spares:
        // drawing from a texture that is also a render target makes the software renderer wait there,
        // and each picture of the window's size held twice would double what the kept layer holds.
        public Texture2D? Copy;
        // Where a see-through picture's copy lies on the window: it holds only its run's place.
        public int X, Y;
        // While a see-through picture is made, band by band: its place's size, the rows of it made so far and
        // those drawn but not read back yet, the pixels its squares lay in so far, and what its commands fill.
        public int W, H, Done, Pending;
        public long Laid;
        public float Fills;
        public bool Base;

        // A see-through picture holds its target only while it is made.
        public bool Making => !Base && Target != null;
        public readonly List<CoverSquares.Run> Squares = new();

        public Texture2D Texture => Copy ?? Target!.Value.Texture;
    }

    private readonly KeptPlanner _plan = new();
    // The pictures, by the key of the run each stands for, as the plan keeps them.
    private readonly Dictionary<int, Kept> _kept = new();
    // Pictures let go, for the next ones made, with their lists of squares: making a picture then allocates nothing.
    private readonly Stack<Kept> _free = new();
    private readonly List<RenderTexture2D> _spare = new();
    // The frame being prepared, and where a command of it may draw, for the plan's mending.
    private IReadOnlyList<DrawCommand> _frame = Array.Empty<DrawCommand>();
    private readonly Func<int, RectF?> _reachAt;
    // Window pixels drawn into see-through pictures this frame.
    private long _drawn;
    // What the commands of a see-through picture being made fill in each row of squares of its place.
    private float[] _rowFill = Array.Empty<float>();
    // The see-through runs whose pictures are begun this frame, after those begun before are made further.
    private readonly List<StillRuns.Run> _later = new();

    public KeptLayer() => _reachAt = i => Damage.Reach(_frame[i]);

    /// <summary>How many first commands the base picture stands for this frame; zero when it is not kept.</summary>
    public int BaseCount => _plan.BaseCount;

    /// <summary>How many kept pictures this frame lays in.</summary>
    public int Laid => _plan.Laid;

    /// <summary>The base picture, when it is kept this frame.</summary>
    public Texture2D? BasePicture { get; private set; }

    /// <summary>
    /// Brings the pictures up to date for the frame about to be drawn: finds each run's picture, drawing
    /// it with <paramref name="drawInto"/> (given the first command, the number, and whether it is the
    /// base, with the picture as the target) when it is new and has stood long enough, or mending the base
    /// picture with <paramref name="mendInto"/> (given the first command and the number, with the plan's parts).
    /// </summary>
    public void Prepare(IReadOnlyList<DrawCommand> frame, StillRuns still, IReadOnlyList<StillRuns.Run> runs, KeptPlanner.Surface surface,
        DrawInto drawInto, Action<RenderTexture2D, int, int, KeptPlanner> mendInto)
    {
        BasePicture = null;
        _frame = frame;
        _drawn = 0;
        if (_plan.Begin(surface, frame.Count)) Forget();
        var all = still.Looks[..frame.Count];
        if (_plan.Hold(runs, all, _reachAt) is { Choice: KeptPlanner.Choice.Mend, From: { } held } hold)
        {
            if (hold.Drop) Release(_plan.HeldKey);
            if (Mend(held, _plan.HeldKey, _plan.HeldCount, mendInto)) _plan.Held(all, held);
            else _plan.Lost(held);
        }
        foreach (var run in runs)
        {
            var looks = still.LooksOf(run);
            var step = _plan.Next(run, looks, _reachAt);
            if (step.Drop) Release(run.Key);
            if (step.Evict is { } gone) Release(gone);
            if (step.Choice == KeptPlanner.Choice.Make)
            {
                if (!run.Base && !(_kept.TryGetValue(run.Key, out var going) && going.Making)) _later.Add(run);
                else _plan.Made(run, looks, Make(run, surface, drawInto));
            }
            else if (step is { Choice: KeptPlanner.Choice.Mend, From: { } from })
            {
                if (Mend(from, run.Key, run.Count, mendInto)) _plan.Mended(run, looks, from);
                else _plan.Lost(from);
            }
        }
        // Pictures begun in a frame before are made further first, so that one begun long ago is not kept
        // waiting, drawn as it is, by those begun after it.
        foreach (var run in _later) _plan.Made(run, still.LooksOf(run), Make(run, surface, drawInto));
        _later.Clear();
        _frame = Array.Empty<DrawCommand>();
        if (_plan.BaseKey is { } key) BasePicture = _kept[key].Texture;
    }

    /// <summary>Mends the base picture kept under <paramref name="from"/> for the frame's first commands, as the plan says, and keeps it under <paramref name="key"/>.</summary>
    private bool Mend(int from, int key, int count, Action<RenderTexture2D, int, int, KeptPlanner> mendInto)
    {
        if (!_kept.Remove(from, out var k)) return false;
        if (k.Target is not { } target)
        {
            Release(k);
            return false;
        }
        // Only a command lifted out or put back where nothing else changed: the picture stays as it is.
        if (_plan.Mends.Count > 0 || _plan.MendAppend < count)
        {
            WindowSizedTarget.Begin(target);
            mendInto(target, 0, count, _plan);
            Raylib.EndTextureMode();
        }
        _kept[key] = k;
        return true;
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

    /// <summary>The commands the base picture leaves for the frame to draw over it, in order.</summary>
    public IReadOnlyList<int> Lifted => _plan.Lifted;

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
                if (r.Opaque) Copy(tex, k, r, tint);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        if (k.Base) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var r in k.Squares)
            if (!r.Opaque) Copy(tex, k, r, tint);
        Raylib.EndBlendMode();
    }

    private static void Copy(Texture2D tex, Kept k, CoverSquares.Run r, Color tint) =>
        Raylib.DrawTextureRec(tex, new Rectangle(r.X, r.Y, r.W, r.H), new Vector2(k.X + r.X, k.Y + r.Y), tint);

    // From the target itself, whose rows lie bottom first.
    private static void CopyFlipped(Texture2D tex, RectF r, Color tint) =>
        Raylib.DrawTextureRec(tex, WindowSizedTarget.Source(tex, r), new Vector2(r.X, r.Y), tint);

    private KeptPlanner.Outcome Make(StillRuns.Run run, KeptPlanner.Surface surface, DrawInto drawInto)
    {
        var clip = KeptPlanner.InWindow(surface.Viewport);
        var place = run.Base ? clip : Place(run, surface.Viewport, clip);
        // Nothing of it lands on the base screen: drawn as it is, which draws nothing.
        if (place.X1 <= place.X0 || place.Y1 <= place.Y0) return KeptPlanner.Outcome.NotWorth;
        if (!run.Base) return MakeSeeThrough(run, surface, place, drawInto);
        if (Target(surface) is not { } target) return KeptPlanner.Outcome.Failed;
        var k = _free.Count > 0 ? _free.Pop() : new Kept();
        (k.Target, k.Base, k.X, k.Y) = (target, true, 0, 0);
        WindowSizedTarget.Begin(target);
        drawInto(target, run.Start, run.Count, true, place);
        Raylib.EndTextureMode();
        _kept[run.Key] = k;
        return KeptPlanner.Outcome.Kept;
    }

    /// <summary>
    /// Begins the see-through picture of the run, or makes it further when it was begun in a frame before:
    /// the band drawn then read back and put in its plain copy, and the next band of its place, as many rows
    /// as this frame's share leaves, drawn. Kept once the last band is read back; not worth it once its
    /// squares lay in too much.
    /// </summary>
    private KeptPlanner.Outcome MakeSeeThrough(StillRuns.Run run, KeptPlanner.Surface surface, (int X0, int Y0, int X1, int Y1) place, DrawInto drawInto)
    {
        if (ReadPixels == null) return KeptPlanner.Outcome.NotWorth;
        if (!_kept.TryGetValue(run.Key, out var k) || !k.Making)
        {
            // Begun only when this frame can draw a band of it: tried again in the next.
            if (_drawn >= MostDrawn(surface)) return KeptPlanner.Outcome.Failed;
            if (Target(surface) is not { } target) return KeptPlanner.Outcome.Failed;
            int w = place.X1 - place.X0, h = place.Y1 - place.Y0;
            var id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
            if (id == 0)
            {
                Spare(target);
                return KeptPlanner.Outcome.Failed;
            }
            var copy = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureFilter(copy, TextureFilter.Point);
            k = _free.Count > 0 ? _free.Pop() : new Kept();
            (k.Target, k.Copy, k.Base, k.X, k.Y, k.W, k.H, k.Done, k.Pending, k.Laid) = (target, copy, false, place.X0, place.Y0, w, h, 0, 0, 0);
            k.Fills = run.Area * surface.Viewport.W / Screen.BaseWidth * surface.Viewport.H / Screen.BaseHeight;
            k.Squares.Clear();
            _kept[run.Key] = k;
        }
        if (k.Pending > 0)
        {
            // The band drawn in the frame before is drawn by now (the frame shown waited for it), so
            // reading it back does not wait for the renderer's threads, as reading it back at once did.
            WindowSizedTarget.Begin(k.Target!.Value);
            ReadBand(k, k.Pending);
            Raylib.EndTextureMode();
            (k.Done, k.Pending) = (k.Done + k.Pending, 0);
            if (k.Laid >= MostFill * k.Fills)
            {
                Release(run.Key);
                return KeptPlanner.Outcome.NotWorth;
            }
            if (k.Done == k.H)
            {
                Spare(k.Target!.Value);
                k.Target = null;
                return KeptPlanner.Outcome.Kept;
            }
        }
        var rows = BandRows(k, run, surface);
        if (rows <= 0) return KeptPlanner.Outcome.Begun;
        var band = (k.X, k.Y + k.Done, k.X + k.W, k.Y + k.Done + rows);
        WindowSizedTarget.Begin(k.Target!.Value);
        // Colours weighted by their cover and the cover added up, so the picture laid over anything
        // later gives what the commands drawn over it give.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        drawInto(k.Target!.Value, run.Start, run.Count, false, band);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        k.Pending = rows;
        return KeptPlanner.Outcome.Begun;
    }

    /// <summary>
    /// The window pixels a see-through run's commands may draw on, within <paramref name="clip"/>: its
    /// picture is drawn, read back and kept only there, so a creature come to rest costs its own place and
    /// not the window's. The whole clip when a command's reach cannot be told.
    /// </summary>
    private (int X0, int Y0, int X1, int Y1) Place(StillRuns.Run run, RectF viewport, (int X0, int Y0, int X1, int Y1) clip)
    {
        var (x0, y0, x1, y1) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var i = run.Start; i < run.Start + run.Count; i++)
        {
            if (Damage.Reach(_frame[i]) is not { } r) return clip;
            var (a0, b0, a1, b1) = KeptPlanner.ToWindow(r, viewport);
            (x0, y0, x1, y1) = (Math.Min(x0, a0), Math.Min(y0, b0), Math.Max(x1, a1), Math.Max(y1, b1));
        }
        return (Math.Max(x0, clip.X0), Math.Max(y0, clip.Y0), Math.Min(x1, clip.X1), Math.Min(y1, clip.Y1));
    }

    /// <summary>
    /// How many rows of the picture's place from those made on are drawn this frame: whole rows of squares
    /// while what they cost, the band cleared and what the run's commands fill in it, stays within this
    /// frame's share (a row of squares at least when nothing was drawn yet). The creatures crowd some rows.
    /// </summary>
    private int BandRows(Kept k, StillRuns.Run run, KeptPlanner.Surface surface)
    {
        var squares = (k.H - k.Done + Square - 1) / Square;
        if (_rowFill.Length < squares) _rowFill = new float[Math.Max(squares, surface.Height / Square + 1)];
        Array.Clear(_rowFill, 0, squares);
        int top = k.Y + k.Done, bottom = k.Y + k.H;
        for (var i = run.Start; i < run.Start + run.Count; i++)
        {
            var (x0, y0, x1, y1) = Damage.Reach(_frame[i]) is { } r ? KeptPlanner.ToWindow(r, surface.Viewport) : (k.X, top, k.X + k.W, bottom);
            (x0, x1, y0, y1) = (Math.Max(x0, k.X), Math.Min(x1, k.X + k.W), Math.Max(y0, top), Math.Min(y1, bottom));
            if (x1 <= x0 || y1 <= y0) continue;
            for (var q = (y0 - top) / Square; q < squares && top + q * Square < y1; q++)
            {
                int a = Math.Max(y0, top + q * Square), b = Math.Min(y1, top + (q + 1) * Square);
                _rowFill[q] += (float)(x1 - x0) * (b - a);
            }
        }
        var most = MostDrawn(surface);
        var rows = 0;
        for (var q = 0; q < squares; q++)
        {
            var h = Math.Min(Square, k.H - k.Done - q * Square);
            var cost = _rowFill[q] + (float)k.W * h;
            if (_drawn + cost > most && !(_drawn == 0 && q == 0)) break;
            _drawn += (long)cost;
            rows += h;
        }
        return rows;
    }

    /// <summary>The window pixels see-through pictures may be drawn a frame.</summary>
    private static float MostDrawn(KeptPlanner.Surface surface) => MostDrawnAFrame * surface.Width * surface.Height;

    /// <summary>
    /// Reads the band of <paramref name="rows"/> rows drawn into a see-through picture's target below those
    /// made back (the target bound), for where it holds anything and where it is opaque, and puts it in the
    /// picture's plain copy.
    /// </summary>
    private void ReadBand(Kept k, int rows)
    {
        var target = k.Target!.Value;
        int row = k.W * 4;
        // Room for the whole window at once, so pictures of other sizes made later allocate nothing.
        var most = target.Texture.Width * target.Texture.Height * 4;
        if (_pixels.Length < most) _pixels = new byte[most];
        fixed (byte* px = _pixels)
        {
            // The target's rows lie bottom first; the picture's are the window's way up.
            ReadPixels(k.X, target.Texture.Height - (k.Y + k.Done + rows), k.W, rows, GlRgba, GlUnsignedByte, px);
            var pixels = _pixels.AsSpan(0, row * rows);
            if (_row.Length < row) _row = new byte[row];
            for (int top = 0, bottom = rows - 1; top < bottom; top++, bottom--)
            {
                var a = pixels.Slice(top * row, row);
                var b = pixels.Slice(bottom * row, row);
                a.CopyTo(_row);
                b.CopyTo(a);
                _row.AsSpan(0, row).CopyTo(b);
            }
            var first = k.Squares.Count;
            CoverSquares.Find(pixels, k.W, rows, Square, k.Squares, k.Done);
            for (var i = first; i < k.Squares.Count; i++) k.Laid += (long)k.Squares[i].W * k.Squares[i].H;
            Rlgl.UpdateTexture(k.Copy!.Value.Id, 0, k.Done, k.W, rows, PixelFormat.UncompressedR8G8B8A8, px);
        }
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
