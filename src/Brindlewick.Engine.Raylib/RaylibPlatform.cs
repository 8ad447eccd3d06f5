using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The desktop backend: a resizable window titled "Brindlewick" at 60 frames a second. Throws
/// <see cref="WindowUnavailableException"/> when no window can be opened.
/// </summary>
public sealed unsafe class RaylibPlatform : IPlatform, IFrameMeasure
{
    private readonly Dictionary<int, (Texture2D Tex, int Version)> _textures = new();
    private RaylibFonts? _fonts;
    private RaylibAudio? _audio;
    private GameHost? _host;
    private ShareStandIn? _share;

    /// <param name="capped">False draws as fast as the machine can, without vsync (for measuring).</param>
    public RaylibPlatform(int width = 1280, int height = 720, string title = "Brindlewick", bool capped = true)
    {
        if (DisplayProbe.Problem() is { } problem) throw problem;
        _countGlyph = Count;
        _toWindow = ToWindow;
        _drawRun = (start, count) =>
        {
            for (var i = start; i < start + count; i++) Draw(_drawing[i]);
        };
        _drawLead = count =>
        {
            _intoKept = true;
            DrawBase(_drawing, 0, count, _drawingViewport, _drawingClear);
            _intoKept = false;
        };
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // No multisampling: the pictures are anti-aliased when they are baked, and multisampling the
        // window nearly triples the cost of every pixel drawn.
        var flags = ConfigFlags.ResizableWindow;
        if (capped) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        // Without a display the window does not open, and any further call would crash the process.
        if (!Raylib.IsWindowReady()) throw WindowUnavailableException.ForThisMachine();
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetTargetFPS(capped ? 60 : 0);
        Raylib.SetExitKey(KeyboardKey.Null);
        Rlgl.DisableBackfaceCulling();
    }

    private readonly Action<uint> _countGlyph;
    private int _draws, _switches, _unblended;
    private uint _bound;

    public FrameCounters LastFrame { get; private set; }

    /// <summary>Counts a thing drawn with the given texture, and a switch when the texture changes.</summary>
    private void Count(uint texture)
    {
        _draws++;
        if (texture != _bound) { _switches++; _bound = texture; }
    }

    private Texture2D? _floor;

    public void PresentFloorFrame()
    {
        if (_floor is not { } floor)
        {
            var pic = new Picture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), "floor");
            for (var i = 0; i < pic.Pixels.Length; i += 4)
            {
                pic.Pixels[i] = (byte)(i / 4 % pic.Width * 255 / pic.Width);
                pic.Pixels[i + 1] = (byte)(i / 4 / pic.Width * 255 / pic.Height);
                pic.Pixels[i + 2] = 128;
                pic.Pixels[i + 3] = 255;
            }
            floor = TextureOf(pic);
            Raylib.SetTextureFilter(floor, TextureFilter.Bilinear);
            _floor = floor;
        }
        ShowDrawn();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BarColour);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexture(floor, 0, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
        LastFrame = new FrameCounters(1, 1, 1);
    }

    /// <summary>Where the base screen is drawn this frame: window = base × scale + offset.</summary>
    private float _scale = 1f;
    private Vector2 _offset;
    private static readonly Color BarColour = new(0, 0, 0, 255);

    private Vector2 ToWindow(Vector2 basePoint) => basePoint * _scale + _offset;

    public string Name => "raylib";
    public Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public bool CloseRequested => Raylib.WindowShouldClose();
    public IAudioBackend Audio => _audio ?? throw new InvalidOperationException("not attached");
    public IFontMetrics Fonts => _fonts ?? throw new InvalidOperationException("not attached");

    public void Attach(GameHost host)
    {
        _host = host;
        _fonts = new RaylibFonts(host.Log);
        _audio = new RaylibAudio(host.Log);
        _share = new ShareStandIn(host.Data, host.Log);
        ButtonEvents.Install(host.Log);
    }

    public float NextFrameTime() => Raylib.GetFrameTime();

    public RawInput PollInput()
    {
        var keys = new List<string>();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) keys.Add(((KeyboardKey)k).ToString());
        var (presses, releases, pressedAt) = ButtonEvents.Take();
        return new RawInput
        {
            PrimaryPresses = presses,
            PrimaryReleases = releases,
            Pointer = pressedAt ?? ButtonEvents.CursorNow() ?? Raylib.GetMousePosition(),
            PointerInWindow = pressedAt != null || Raylib.IsCursorOnScreen(),
            PrimaryDown = Raylib.IsMouseButtonDown(MouseButton.Left),
            Wheel = Raylib.GetMouseWheelMove(),
            Focused = Raylib.IsWindowFocused(),
            KeysPressed = keys.ToArray(),
        };
    }

    public IReadOnlyList<string> Present(IReadOnlyList<DrawCommand> frame, Rgba clear, RectF viewport, IReadOnlyList<string> screenshots)
    {
        ShowDrawn();
        // Showing the last frame takes in the window's events: a resize among them is drawn at once.
        viewport = Screen.ViewportFor(ScreenSize);
        _scale = viewport.W / Screen.BaseWidth;
        _offset = new Vector2(viewport.X, viewport.Y);
        // Glyphs and textures are prepared before drawing starts, never in the middle of a batch.
        _smallest.Clear();
        foreach (var c in frame)
        {
            if (c.Text != null) _fonts!.Require(c.Text, c.FontPx * _scale);
            if (c.Picture != null) NoteScale(c, TextureOf(c.Picture));
        }
        SetSampling();
        _draws = _switches = _unblended = 0;
        _bound = 0;
        (_drawing, _drawingViewport, _drawingClear) = (frame, viewport, clear);
        _keptRuns.BeginFrame();
        var from = _keptLead.Prepare(frame, new LeadKeeping.Surface(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), viewport, clear), _drawLead);
        _keptRuns.Prepare(frame, from, viewport, _toWindow, Clip(viewport), _drawRun);
        _drawing = Array.Empty<DrawCommand>();
        FindHidden(frame, from);
        Raylib.BeginDrawing();
        DrawBase(frame, from, frame.Count, viewport, clear);
        if (screenshots.Count > 0) Rlgl.DrawRenderBatchActive();
        var failed = screenshots.Count > 0 ? screenshots.Where(p => !Capture(p)).ToList() : NoneFailed;
        if (GlFlush.Available)
        {
            // The rest of the frame is handed to the renderer now and shown at the start of the next
            // one, so the renderer's threads fill its pixels while this thread runs the next frame's logic.
            HandOver();
            _drawn = true;
        }
        else Raylib.EndDrawing();
        LastFrame = new FrameCounters(_draws, _switches, _unblended);
        return failed;
    }

    public void ShowPresented() => ShowDrawn();

    private static readonly IReadOnlyList<string> NoneFailed = Array.Empty<string>();
    private bool _drawn;

    /// <summary>
    /// Shows the frame drawn last if it is not shown yet, and takes in the window's events. Called before
    /// anything else touches the window, so textures and the kept pictures are never changed while the
    /// renderer may still be reading them.
    /// </summary>
    private void ShowDrawn()
    {
        if (!_drawn) return;
        _drawn = false;
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Draws the base screen into the current target: plain bars around it, its clear colour, then the
    /// kept picture of the frame's first <paramref name="kept"/> commands if there is one, then the
    /// commands from <paramref name="from"/> up to <paramref name="until"/>.
    /// </summary>
    private void DrawBase(IReadOnlyList<DrawCommand> frame, int from, int until, RectF viewport, Rgba clear)
    {
        // Plain bars around the base screen; nothing drawn beyond its edges shows.
        Raylib.ClearBackground(BarColour);
        var (x0, y0, x1, y1) = Clip(viewport);
        if (_intoKept)
        {
            // The kept picture is drawn with its rows in the window's order (see KeptLead): so is the cut.
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x0, y0, x1 - x0, y1 - y0);
        }
        else Raylib.BeginScissorMode(x0, y0, x1 - x0, y1 - y0);
        // Clearing keeps to the scissor: the base screen gets its clear colour without a blended fill
        // (a see-through clear colour shows as it did laid over the black bars).
        Raylib.ClearBackground(ToColor(new Rgba(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, 1)));
        if (from > 0 && _keptLead.Picture is { } kept)
        {
            // The kept picture is the window's own pixels, copied one to one without blending.
            Count(kept.Id);
            BeginUnblended();
            if (_hole is { } hole && !_intoKept)
            {
                // What a later opaque panel covers is left out of the copy too.
                foreach (var band in Around(new RectF(0, 0, kept.Width, kept.Height), hole))
                    Raylib.DrawTextureRec(kept, new Rectangle(band.X, band.Y, band.W, band.H), new Vector2(band.X, band.Y), Color.White);
            }
            else Raylib.DrawTextureRec(kept, new Rectangle(0, 0, kept.Width, kept.Height), Vector2.Zero, Color.White);
            EndUnblended();
            // A frame with little after the backdrop (a conversation) is better handed over whole.
            if (!_intoKept && until - from >= HandOverEvery / 4) HandOver();
        }
        for (var i = from; i < until; i++)
        {
            if (!_intoKept && (i - from) % HandOverEvery == HandOverEvery - 1) HandOver();
            if (_keptRuns.TextureAt(i) is var run and not 0)
            {
                var count = _keptRuns.CountAt(i);
                if (!_intoKept && AllHidden(i, count))
                {
                    i += count - 1;
                    continue;
                }
                Count(run);
                i += _keptRuns.DrawAt(i) - 1;
            }
            else if (_intoKept || !_occlusion.IsHidden(i))
            {
                if (_intoKept || _hole is not { } hole || i >= _holeBefore || !DrawAround(frame[i], hole)) Draw(frame[i]);
            }
        }
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// The renderer fills pixels only once it is handed the commands, so handing them over in parts
    /// (after the copied backdrop, the largest fill of a frame, when much follows it, and then every few
    /// hundred commands)
    /// lets its threads fill the first parts while this thread is still giving the rest.
    /// </summary>
    private const int HandOverEvery = 256;

    private static void HandOver()
    {
        Rlgl.DrawRenderBatchActive();
        GlFlush.Now();
    }

    private readonly Occlusion _occlusion = new();
    // The window pixels the frame's largest opaque cover paints, and the command that paints them.
    private RectF? _hole;
    private int _holeBefore;

    private void FindHidden(IReadOnlyList<DrawCommand> frame, int from)
    {
        _occlusion.Find(frame, from, _scale);
        _hole = null;
        if (_occlusion.Largest is not { } cover) return;
        var a = ToWindow(new Vector2(cover.Core.X, cover.Core.Y));
        var z = ToWindow(new Vector2(cover.Core.Right, cover.Core.Bottom));
        // Whole pixels only, so every pixel lies wholly on one side of the cut.
        float x0 = MathF.Ceiling(a.X), y0 = MathF.Ceiling(a.Y), x1 = MathF.Floor(z.X), y1 = MathF.Floor(z.Y);
        if (x1 - x0 < 16 || y1 - y0 < 16) return;
        _hole = new RectF(x0, y0, x1 - x0, y1 - y0);
        _holeBefore = cover.At;
    }

    private bool AllHidden(int start, int count)
    {
        for (var i = start; i < start + count; i++)
            if (!_occlusion.IsHidden(i)) return false;
        return true;
    }

    private readonly RectF[] _bands = new RectF[4];

    /// <summary>The parts of a window rectangle outside the hole: up to four bands (above, below, left, right).</summary>
    private ReadOnlySpan<RectF> Around(RectF r, RectF hole)
    {
        var n = 0;
        float top = MathF.Max(r.Y, hole.Y), bottom = MathF.Min(r.Bottom, hole.Bottom);
        if (hole.Y > r.Y) n = AddBand(n, r.X, r.Y, r.Right, MathF.Min(hole.Y, r.Bottom));
        if (hole.Bottom < r.Bottom) n = AddBand(n, r.X, MathF.Max(hole.Bottom, r.Y), r.Right, r.Bottom);
        if (bottom > top)
        {
            if (hole.X > r.X) n = AddBand(n, r.X, top, MathF.Min(hole.X, r.Right), bottom);
            if (hole.Right < r.Right) n = AddBand(n, MathF.Max(hole.Right, r.X), top, r.Right, bottom);
        }
        return _bands.AsSpan(0, n);
    }

    private int AddBand(int n, float x0, float y0, float x1, float y1)
    {
        if (x1 > x0 && y1 > y0) _bands[n++] = new RectF(x0, y0, x1 - x0, y1 - y0);
        return n;
    }

    /// <summary>
    /// Draws a large unturned sprite or a solid rectangle that reaches under the hole only where it lies
    /// outside it, each part at the very place and with the very texture coordinates the whole would give
    /// it; false when it is drawn whole instead.
    /// </summary>
    private bool DrawAround(DrawCommand c, RectF hole)
    {
        if (c.Size.X * c.Size.Y < Screen.BaseWidth * Screen.BaseHeight / 8f) return false;
        var bounds = ScreenCulling.Bounds(c);
        if (bounds is not { } b) return false;
        var a = ToWindow(new Vector2(b.X, b.Y));
        var z = ToWindow(new Vector2(b.Right, b.Bottom));
        var r = new RectF(a.X, a.Y, z.X - a.X, z.Y - a.Y);
        if (r.X >= hole.Right || r.Right <= hole.X || r.Y >= hole.Bottom || r.Bottom <= hole.Y) return false;
        var colour = ToColor(c.Colour);
        switch (c.Kind)
        {
            case DrawKind.GuiRect:
                Count(Rlgl.GetTextureIdDefault());
                foreach (var band in Around(r, hole)) Raylib.DrawRectangleRec(new Rectangle(band.X, band.Y, band.W, band.H), colour);
                return true;
            case DrawKind.Sprite when c.Rotation % 360 == 0 && !c.FlipX && c.Uv == FullPicture && !DrawsOpaque(c):
            {
                var tex = TextureOf(c.Picture!);
                Count(tex.Id);
                foreach (var band in Around(r, hole))
                {
                    var src = new Rectangle((band.X - r.X) / r.W * tex.Width, (band.Y - r.Y) / r.H * tex.Height, band.W / r.W * tex.Width, band.H / r.H * tex.Height);
                    Raylib.DrawTexturePro(tex, src, new Rectangle(band.X, band.Y, band.W, band.H), Vector2.Zero, 0, colour);
                }
                return true;
            }
            default:
                return false;
        }
    }

    /// <summary>The part of the window the base screen is drawn into, in whole pixels.</summary>
    private static (int X0, int Y0, int X1, int Y1) Clip(RectF viewport) =>
        ((int)MathF.Round(viewport.X), (int)MathF.Round(viewport.Y), (int)MathF.Round(viewport.Right), (int)MathF.Round(viewport.Bottom));

    private void Draw(DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.Sprite:
            {
                var tex = TextureOf(c.Picture!);
                Count(tex.Id);
                var src = new Rectangle(c.Uv.X * tex.Width, c.Uv.Y * tex.Height, c.Uv.W * tex.Width * (c.FlipX ? -1 : 1), c.Uv.H * tex.Height);
                var at = ToWindow(c.Position);
                var size = c.Size * _scale;
                var dst = new Rectangle(at.X, at.Y, size.X, size.Y);
                var opaque = c.Rotation == 0 && c.Uv.X >= 0 && c.Uv.Y >= 0 && c.Uv.Right <= 1 && c.Uv.Bottom <= 1 && DrawsOpaque(c);
                if (opaque) BeginUnblended();
                if (opaque || !DrawCovered(c, tex, at, size)) Raylib.DrawTexturePro(tex, src, dst, size / 2, c.Rotation, ToColor(c.Colour));
                if (opaque) EndUnblended();
                break;
            }
            case DrawKind.GuiPicture:
            {
                var tex = TextureOf(c.Picture!);
                Count(tex.Id);
                var at = ToWindow(c.Position);
                var opaque = DrawsOpaque(c);
                if (opaque) BeginUnblended();
                Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height),
                    new Rectangle(at.X, at.Y, c.Size.X * _scale, c.Size.Y * _scale), Vector2.Zero, 0, ToColor(c.Colour));
                if (opaque) EndUnblended();
                break;
            }
            case DrawKind.GuiRect:
                Count(Rlgl.GetTextureIdDefault());
                Raylib.DrawRectangleV(ToWindow(c.Position), c.Size * _scale, ToColor(c.Colour));
                break;
            case DrawKind.Text:
            case DrawKind.GuiText:
                _fonts!.Draw(c.Text!, ToWindow(c.Position), c.FontPx * _scale, ToColor(c.Colour), _countGlyph);
                break;
            case DrawKind.Mesh:
                DrawMesh(c);
                break;
        }
    }

    // The smallest each picture is drawn this frame, as a part of its size; and whether a texture samples its full size only.
    private readonly Dictionary<int, float> _smallest = new();
    private readonly Dictionary<uint, bool> _fullSizeOnly = new();

    private void NoteScale(DrawCommand c, Texture2D tex)
    {
        var scale = c.Kind switch
        {
            DrawKind.Sprite => MathF.Min(c.Size.X / MathF.Abs(c.Uv.W * tex.Width), c.Size.Y / MathF.Abs(c.Uv.H * tex.Height)) * _scale,
            DrawKind.GuiPicture => MathF.Min(c.Size.X / tex.Width, c.Size.Y / tex.Height) * _scale,
            // A mesh may stretch its picture any way.
            _ => 0f,
        };
        if (float.IsNaN(scale)) scale = 0;
        var id = c.Picture!.Id;
        if (!_smallest.TryGetValue(id, out var known) || scale < known) _smallest[id] = scale;
    }

    private void SetSampling()
    {
        foreach (var (picture, scale) in _smallest)
        {
            var fullSize = scale >= TextureSampling.FullSizeOnly;
            var tex = fullSize ? _textures[picture].Tex : WithMipmaps(picture);
            if (_fullSizeOnly.TryGetValue(tex.Id, out var now) && now == fullSize) continue;
            TextureSampling.FullSizeBilinear(tex, fullSize);
            _fullSizeOnly[tex.Id] = fullSize;
        }
    }

    /// <summary>
    /// The picture's texture with its smaller sizes made, making them now if it has none yet. A texture
    /// gets them only when it is first drawn small: making them is a draw of its own for the software
    /// renderer, with a program to compile for every new shape of texture, and most pictures are never
    /// drawn small (the title's first frame waited a fifth of a second for them).
    /// </summary>
    private Texture2D WithMipmaps(int picture)
    {
        var t = _textures[picture];
        if (t.Tex.Mipmaps > 1) return t.Tex;
        Raylib.GenTextureMipmaps(ref t.Tex);
        TextureSampling.NearestMipmapBilinear(t.Tex);
        _fullSizeOnly.Remove(t.Tex.Id);
        _textures[picture] = t;
        return t.Tex;
    }

    private readonly KeptLead _keptLead = new();
    private readonly KeptRuns _keptRuns = new();
    private readonly Action<int, int> _drawRun;
    private readonly Func<Vector2, Vector2> _toWindow;
    private readonly Action<int> _drawLead;
    // The frame being presented, for drawing its first commands into the kept picture.
    private IReadOnlyList<DrawCommand> _drawing = Array.Empty<DrawCommand>();
    private RectF _drawingViewport;
    private Rgba _drawingClear;
    private bool _intoKept;

    /// <summary>
    /// Draws only the parts of a large unturned sprite's picture that hold anything (see
    /// <see cref="PictureCover"/>), each at the very place and with the very texture coordinates the
    /// whole sprite gives it; false when the sprite is drawn whole instead: small, turned, showing a part
    /// or repeats of its picture, or drawn so much smaller than its picture that a coarser mipmap is used.
    /// </summary>
    private bool DrawCovered(DrawCommand c, Texture2D tex, Vector2 at, Vector2 size)
    {
        if (c.Rotation != 0 || c.Uv != FullPicture || size.X * size.Y < MinCoveredArea) return false;
        // Nearest-mipmap sampling keeps to the full-size picture down to about 0.7 of its size.
        if (size.X < tex.Width * 0.75f || size.Y < tex.Height * 0.75f) return false;
        var parts = PictureCover.Of(c.Picture!);
        if (parts.Length == 1 && parts[0].W == tex.Width && parts[0].H == tex.Height) return false;
        // The corners as the whole sprite would have them, and each part's edges by the same sums, so
        // neighbouring parts meet exactly.
        var left = at.X - size.X / 2;
        var top = at.Y - size.Y / 2;
        var colour = ToColor(c.Colour);
        foreach (var part in parts)
        {
            // A flipped sprite shows its picture's columns mirrored.
            var px0 = c.FlipX ? tex.Width - part.X - part.W : part.X;
            float x0 = Edge(left, size.X, px0, tex.Width), x1 = Edge(left, size.X, px0 + part.W, tex.Width);
            float y0 = Edge(top, size.Y, part.Y, tex.Height), y1 = Edge(top, size.Y, part.Y + part.H, tex.Height);
            var src = new Rectangle(part.X, part.Y, part.W * (c.FlipX ? -1 : 1), part.H);
            Raylib.DrawTexturePro(tex, src, new Rectangle(x0, y0, x1 - x0, y1 - y0), Vector2.Zero, 0, colour);
        }
        return true;
    }

    private static readonly RectF FullPicture = new(0, 0, 1, 1);
    private const float MinCoveredArea = 64 * 64;

    private static float Edge(float start, float length, int pixel, int pixels) =>
        pixel == 0 ? start : pixel == pixels ? start + length : start + length * pixel / pixels;

    private static readonly PerPicture<bool> WhollyOpaque = new(p =>
    {
        var px = p.Pixels;
        for (var i = 3; i < px.Length; i += 4)
            if (px[i] != 255) return false;
        return true;
    });

    /// <summary>
    /// A large picture without a single see-through pixel, drawn untinted in alpha, is drawn without
    /// blending: it looks the same and spares reading back every pixel under it (a backdrop, a full
    /// panel). Small ones stay in the batch, as ending it would cost more than it saves.
    /// </summary>
    private bool DrawsOpaque(DrawCommand c)
    {
        if (c.Colour.A < 1f || c.Size.X * c.Size.Y < Screen.BaseWidth * Screen.BaseHeight / 4) return false;
        return WhollyOpaque.Of(c.Picture!);
    }

    private void BeginUnblended()
    {
        _unblended++;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
    }

    private static void EndUnblended()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void DrawMesh(DrawCommand c)
    {
        var v = c.Vertices!;
        var idx = c.Indices!;
        var tex = c.Picture != null ? TextureOf(c.Picture).Id : Rlgl.GetTextureIdDefault();
        Count(tex);
        // Each triangle goes in as a quad with its last corner twice, so meshes share the batch of the
        // sprites and glyphs around them instead of starting a draw call of their own.
        Rlgl.CheckRenderBatchLimit(idx.Length / 3 * 4);
        Rlgl.SetTexture(tex);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var t = 0; t + 2 < idx.Length; t += 3)
        {
            int a = idx[t], b = idx[t + 1], d = idx[t + 2];
            if ((uint)a >= (uint)v.Length || (uint)b >= (uint)v.Length || (uint)d >= (uint)v.Length) continue;
            MeshVertex(c, a);
            MeshVertex(c, b);
            MeshVertex(c, d);
            MeshVertex(c, d);
        }
        Rlgl.End();
    }

    private void MeshVertex(DrawCommand c, int i)
    {
        var col = c.VertexColours![i];
        Rlgl.Color4f(col.R, col.G, col.B, col.A);
        var uv = c.VertexUvs != null ? c.VertexUvs[i] : Vector2.Zero;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        var w = ToWindow(c.Vertices![i]);
        Rlgl.Vertex2f(w.X, w.Y);
    }

    private Texture2D TextureOf(Picture p)
    {
        if (_textures.TryGetValue(p.Id, out var t))
        {
            if (t.Version == p.Version) return t.Tex;
            fixed (byte* px = p.Pixels) Raylib.UpdateTexture(t.Tex, px);
            if (t.Tex.Mipmaps > 1) Raylib.GenTextureMipmaps(ref t.Tex);
            TextureSampling.NearestMipmapBilinear(t.Tex);
            _fullSizeOnly.Remove(t.Tex.Id);
            _textures[p.Id] = (t.Tex, p.Version);
            return t.Tex;
        }
        Texture2D tex;
        fixed (byte* px = p.Pixels)
        {
            var img = new Image { Data = px, Width = p.Width, Height = p.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        // Its smaller sizes are made when it is first drawn small (see WithMipmaps).
        TextureSampling.NearestMipmapBilinear(tex);
        Raylib.SetTextureWrap(tex, TextureWrap.Repeat);
        _textures[p.Id] = (tex, p.Version);
        return tex;
    }

    private bool Capture(string fullPath)
    {
        var img = Raylib.LoadImageFromScreen();
        try
        {
            if (img.Width <= 0 || img.Height <= 0) return false;
            var pic = new Picture(img.Width, img.Height, "screenshot");
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4).CopyTo(pic.Pixels);
            return ScreenshotFile.Write(fullPath, PngCodec.Encode(pic), _host?.Log);
        }
        finally { Raylib.UnloadImage(img); }
    }

    public void Share(ShareRequest request) => _share?.Deliver(request, DateTime.Now);

    public void OpenUrl(string url) => _host?.Log.Info("open this page in your browser: " + url);

    private static Color ToColor(Rgba c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }

    public void Dispose()
    {
        ShowDrawn();
        foreach (var (tex, _) in _textures.Values) Raylib.UnloadTexture(tex);
        _keptLead.Dispose();
        _keptRuns.Dispose();
        _fonts?.Dispose();
        _audio?.Dispose();
        Raylib.CloseWindow();
    }
}
