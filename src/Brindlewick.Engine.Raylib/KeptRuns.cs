using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Pictures of still runs of small sprites (see <see cref="StillRuns"/>), each drawn once into a corner
/// of a texture just large enough for the run's place on the window and then laid into each frame as
/// one picture. The
/// texture holds what the run adds over anything (its colours already weighted by their cover, and how
/// much of what lies below still shows), so laying it over the frame gives what drawing the pieces one
/// by one gives, but for rounding in the last bit of a colour where pieces overlap. The still layers of
/// a frame (see <see cref="StillLayers"/>) are kept the same way, and one that covers its place wholly is
/// laid in without blending.
/// </summary>
internal sealed class KeptRuns : IDisposable
{
    private const int SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, One = 1, Add = 0x8006;

    private sealed class Kept
    {
        public RenderTexture2D Target;
        // A plain copy of the target's pixels, which is what frames draw: drawing from a texture that is
        // also a render target made the software renderer wait at each such draw (a dozen waits a frame
        // in a crowded greenhouse); a plain texture with the same pixels does not.
        public Texture2D Copy;
        public int X, Y, W, H;
        public RectF Viewport;
        public bool Used;
        // Every pixel of the picture is opaque: it is laid in without blending.
        public bool Opaque;
        // Otherwise the parts of it that hold anything, which are all that is laid in.
        public PictureCover.Part[]? Parts;
    }

    private readonly StillRuns _runs = new();
    private readonly StillLayers _layers = new();
    // Whether each command of the frame is in a run of small sprites, which the layers leave alone.
    private bool[] _inRun = Array.Empty<bool>();
    private readonly Dictionary<int, Kept> _kept = new();
    private readonly List<int> _unused = new();
    // The kept run that starts at a command of this frame, with its length.
    private readonly Dictionary<int, (Kept Kept, int Count)> _at = new();
    // The same by the command's place, for the frame's drawing, which asks at every command.
    private (Kept? Kept, int Count)[] _startingAt = Array.Empty<(Kept?, int)>();

    /// <summary>Forgets which commands the last frame's kept runs started at (before anything of a new frame is drawn).</summary>
    public void BeginFrame()
    {
        foreach (var start in _at.Keys) _startingAt[start] = default;
        _at.Clear();
    }

    private (Kept? Kept, int Count) At(int index) => (uint)index < (uint)_startingAt.Length ? _startingAt[index] : default;

    /// <summary>
    /// Finds the still runs of the frame from command <paramref name="from"/> on and makes sure each has
    /// its kept picture, drawing it (with <paramref name="drawRun"/>, given the first command and the
    /// number, with the texture as the target) when it is new; drops the pictures of runs gone.
    /// </summary>
    /// <param name="toWindow">Base pixels to window pixels.</param>
    /// <param name="clip">The part of the window drawn into, in whole window pixels.</param>
    /// <param name="heaps">Whether the still runs of small sprites are kept.</param>
    /// <param name="texelForPixel">
    /// Given, the still layers are kept too; it tells the commands that draw one texel to one pixel.
    /// </param>
    public void Prepare(IReadOnlyList<DrawCommand> frame, int from, RectF viewport, Func<Vector2, Vector2> toWindow,
        (int X0, int Y0, int X1, int Y1) clip, Action<int, int> drawRun, bool heaps = true, Func<DrawCommand, bool>? texelForPixel = null)
    {
        foreach (var k in _kept.Values) k.Used = false;
        var runs = heaps ? _runs.Next(frame, from) : Array.Empty<StillRuns.Run>();
        Keep(frame, runs, viewport, toWindow, clip, drawRun);
        if (texelForPixel != null)
        {
            if (_inRun.Length < frame.Count) _inRun = new bool[Math.Max(frame.Count, _inRun.Length * 2)];
            Array.Clear(_inRun, 0, frame.Count);
            foreach (var run in runs)
                for (var i = run.Start; i < run.Start + run.Count; i++) _inRun[i] = true;
            Keep(frame, _layers.Next(frame, from, _isInRun ??= i => _inRun[i], texelForPixel), viewport, toWindow, clip, drawRun);
        }
        _unused.Clear();
        foreach (var (key, k) in _kept)
            if (!k.Used) _unused.Add(key);
        foreach (var key in _unused)
        {
            Release(_kept[key]);
            _kept.Remove(key);
        }
    }

    private Func<int, bool>? _isInRun;

    /// <summary>Makes sure each still run has its kept picture, and notes where the frame lays it in.</summary>
    private void Keep(IReadOnlyList<DrawCommand> frame, IReadOnlyList<StillRuns.Run> runs, RectF viewport, Func<Vector2, Vector2> toWindow,
        (int X0, int Y0, int X1, int Y1) clip, Action<int, int> drawRun)
    {
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            if (!run.Still || _at.ContainsKey(run.Start)) continue;
            if (_kept.TryGetValue(run.Key, out var kept) && kept.Viewport != viewport)
            {
                Release(kept);
                _kept.Remove(run.Key);
                kept = null;
            }
            kept ??= Draw(frame, run, viewport, toWindow, clip, drawRun);
            if (kept == null) continue;
            kept.Used = true;
            _at[run.Start] = (kept, run.Count);
            if (_startingAt.Length <= run.Start) Array.Resize(ref _startingAt, Math.Max(frame.Count, _startingAt.Length * 2));
            _startingAt[run.Start] = (kept, run.Count);
        }
    }

    /// <summary>
    /// Textures of runs gone, kept for the next runs: a run that is still for a while, then moves, then
    /// rests again would otherwise make and free a texture each time.
    /// </summary>
    private readonly List<RenderTexture2D> _spare = new();
    private const int SpareTextures = 8;

    private void Release(Kept kept)
    {
        Raylib.UnloadTexture(kept.Copy);
        if (_spare.Count < SpareTextures) _spare.Add(kept.Target);
        else Raylib.UnloadRenderTexture(kept.Target);
    }

    /// <summary>A spare texture at least the size asked for, else a new one of that size.</summary>
    private static RenderTexture2D? Take(List<RenderTexture2D> spare, int w, int h)
    {
        var best = -1;
        for (var i = 0; i < spare.Count; i++)
            if (spare[i].Texture.Width >= w && spare[i].Texture.Height >= h
                && (best < 0 || spare[i].Texture.Width * spare[i].Texture.Height < spare[best].Texture.Width * spare[best].Texture.Height))
                best = i;
        if (best >= 0)
        {
            var found = spare[best];
            spare.RemoveAt(best);
            return found;
        }
        var made = Raylib.LoadRenderTexture(w, h);
        if (!Raylib.IsRenderTextureValid(made)) return null;
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Point);
        return made;
    }

    private Kept? Draw(IReadOnlyList<DrawCommand> frame, StillRuns.Run run, RectF viewport, Func<Vector2, Vector2> toWindow,
        (int X0, int Y0, int X1, int Y1) clip, Action<int, int> drawRun)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var i = run.Start; i < run.Start + run.Count; i++)
        {
            if (ScreenCulling.Bounds(frame[i]) is not { } b) return null;
            var a = toWindow(new Vector2(b.X, b.Y));
            var z = toWindow(new Vector2(b.Right, b.Bottom));
            x0 = MathF.Min(x0, a.X); y0 = MathF.Min(y0, a.Y);
            x1 = MathF.Max(x1, z.X); y1 = MathF.Max(y1, z.Y);
        }
        // Whole pixels, with two to spare for the soft edges of sampling, and never beyond the drawn part.
        int px0 = Math.Max(clip.X0, (int)MathF.Floor(x0) - 2), py0 = Math.Max(clip.Y0, (int)MathF.Floor(y0) - 2);
        int px1 = Math.Min(clip.X1, (int)MathF.Ceiling(x1) + 2), py1 = Math.Min(clip.Y1, (int)MathF.Ceiling(y1) + 2);
        if (px1 <= px0 || py1 <= py0) return null;
        if (Take(_spare, px1 - px0, py1 - py0) is not { } target) return null;
        var kept = new Kept { Target = target, X = px0, Y = py0, W = px1 - px0, H = py1 - py0, Viewport = viewport };
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // The window's pixels of this place, rows in the window's order (as the kept lead's).
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(px0, px0 + target.Texture.Width, py0, py0 + target.Texture.Height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        // Colours blend as in the window; what shows through is kept in alpha, multiplied piece by piece.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        drawRun(run.Start, run.Count);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        var pixels = Raylib.LoadImageFromTexture(target.Texture);
        kept.Opaque = WhollyOpaque(pixels, kept.W, kept.H);
        if (!kept.Opaque) kept.Parts = CoverOf(pixels, kept.W, kept.H);
        kept.Copy = Raylib.LoadTextureFromImage(pixels);
        Raylib.UnloadImage(pixels);
        Raylib.SetTextureFilter(kept.Copy, TextureFilter.Point);
        _kept[run.Key] = kept;
        return kept;
    }

    /// <summary>True when every pixel of the kept part (the top-left <paramref name="w"/> × <paramref name="h"/>) is opaque.</summary>
    private static unsafe bool WhollyOpaque(Image pixels, int w, int h)
    {
        if (pixels.Format != PixelFormat.UncompressedR8G8B8A8 || pixels.Data == null) return false;
        var px = (byte*)pixels.Data;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (px[((long)y * pixels.Width + x) * 4 + 3] != 255) return false;
        return true;
    }

    /// <summary>
    /// The parts of the kept picture (the top-left <paramref name="w"/> × <paramref name="h"/>) that hold
    /// anything, as cells: a layer of pictures side by side, or with see-through room around them, need
    /// not be blended where it adds nothing. Null when that is the whole picture.
    /// </summary>
    private static unsafe PictureCover.Part[]? CoverOf(Image pixels, int w, int h)
    {
        if (pixels.Format != PixelFormat.UncompressedR8G8B8A8 || pixels.Data == null) return null;
        var rgba = new ReadOnlySpan<byte>(pixels.Data, ((h - 1) * pixels.Width + w) * 4);
        var parts = PictureCover.Of(rgba, w, h, pixels.Width * 4);
        return parts.Length == 1 && parts[0].W == w && parts[0].H == h ? null : parts;
    }

    /// <summary>
    /// When a kept run starts at command <paramref name="index"/>: lays its picture into the frame and
    /// gives the number of commands it stands for; otherwise zero.
    /// </summary>
    /// <param name="tint">White, or grey to darken the run's colours (what it adds) by that share.</param>
    public int DrawAt(int index, Color tint)
    {
        var at = At(index);
        if (at.Kept is not { } k) return 0;
        if (k.Opaque)
        {
            // Nothing below shows through it: copied without reading what lies under.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            Raylib.DrawTextureRec(k.Copy, new Rectangle(0, 0, k.W, k.H), new Vector2(k.X, k.Y), tint);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        else
        {
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            if (k.Parts is { } parts)
                foreach (var part in parts)
                    Raylib.DrawTextureRec(k.Copy, new Rectangle(part.X, part.Y, part.W, part.H), new Vector2(k.X + part.X, k.Y + part.Y), tint);
            else Raylib.DrawTextureRec(k.Copy, new Rectangle(0, 0, k.W, k.H), new Vector2(k.X, k.Y), tint);
            Raylib.EndBlendMode();
        }
        return at.Count;
    }

    /// <summary>True when the command is inside one of this frame's kept runs, after its first.</summary>
    public bool Holds(int index)
    {
        foreach (var (start, at) in _at)
            if (index > start && index < start + at.Count) return true;
        return false;
    }

    /// <summary>The number of commands the kept run starting at the command stands for; zero when none starts there.</summary>
    public int CountAt(int index) => At(index).Count;

    /// <summary>True when the kept run starting at the command is laid in without blending, for counting.</summary>
    public bool OpaqueAt(int index) => At(index).Kept is { Opaque: true };

    /// <summary>The texture of the kept run at the command, for counting.</summary>
    public uint TextureAt(int index) => At(index).Kept is { } k ? k.Copy.Id : 0;

    public void Dispose()
    {
        foreach (var k in _kept.Values)
        {
            Raylib.UnloadTexture(k.Copy);
            Raylib.UnloadRenderTexture(k.Target);
        }
        foreach (var t in _spare) Raylib.UnloadRenderTexture(t);
        _kept.Clear();
        _spare.Clear();
        BeginFrame();
    }
}
