using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Draws a frame's commands into the window: textures, batching, and the savings that draw the same
/// picture for less filling (see <see cref="FrameSavings"/>). Knows nothing of the window's events:
/// it begins the window's frame and draws it, and the caller ends the frame (shows it).
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly FrameSavings _savings;
    private readonly RaylibFonts _fonts;
    private readonly TextureCache _textures;
    private readonly KeptLead _keptLead = new();
    private readonly KeptRuns _keptRuns = new();
    private readonly KeptTail _keptTail = new();
    private readonly Occlusion _occlusion = new();
    private readonly WindowBands _bands = new();
    private readonly DimParts _dimParts = new();
    private readonly Action<uint> _countGlyph;
    private readonly Action<int, int> _drawRun;
    private readonly Action<int> _drawLead;
    private readonly Action<int> _drawOne;
    private readonly Action<int> _drawTail;
    private readonly Func<Vector2, Vector2> _toWindow;
    private readonly Func<DrawCommand, bool> _texelForPixel;

    public FrameRenderer(FrameSavings savings, RaylibFonts fonts)
    {
        _savings = savings;
        _fonts = fonts;
        _textures = new TextureCache(savings.LateMipmaps, savings.NearestTexels);
        _countGlyph = Count;
        _toWindow = ToWindow;
        _texelForPixel = c => c.Picture is { } p && TexelForPixel.Holds(c, p.Width, p.Height, _scale, _offset);
        _drawRun = (start, count) =>
        {
            for (var i = start; i < start + count; i++) Draw(_drawing[i]);
        };
        _drawOne = i => Draw(_drawing[i]);
        _drawLead = count =>
        {
            _intoKept = true;
            DrawBase(_drawing, 0, count, _drawingViewport, _drawingClear);
            _intoKept = false;
        };
        _drawTail = start =>
        {
            for (var i = start; i < _drawing.Count; i++) Draw(_drawing[i]);
        };
    }

    public FrameSavings Savings => _savings;

    public TextureCache Textures => _textures;

    /// <summary>What the last frame drew.</summary>
    public FrameCounters LastFrame { get; private set; }

    /// <summary>Whether the last frame blended a light dim only where anything lay under it.</summary>
    public bool LastDimInParts { get; private set; }

    /// <summary>How much of the window the last frame painted.</summary>
    public ShownFrame.Paint LastPaint { get; private set; }

    private int _draws, _switches, _unblended;
    private uint _bound;

    /// <summary>Counts a thing drawn with the given texture, and a switch when the texture changes.</summary>
    private void Count(uint texture)
    {
        _draws++;
        if (texture != _bound) { _switches++; _bound = texture; }
    }

    /// <summary>Where the base screen is drawn this frame: window = base × scale + offset.</summary>
    private float _scale = 1f;
    private Vector2 _offset;
    private static readonly Color BarColour = new(0, 0, 0, 255);

    private Vector2 ToWindow(Vector2 basePoint) => basePoint * _scale + _offset;

    /// <summary>
    /// Begins the window's frame and draws the commands (in base pixels) scaled into
    /// <paramref name="viewport"/> (window pixels) with plain bars around it. The frame is left open.
    /// In a window that keeps its picture, only the part where commands changed since the frame drawn
    /// last is painted (the whole with <paramref name="whole"/>); when nothing changed nothing is begun
    /// or drawn, and false is given: the window already shows the frame.
    /// </summary>
    public bool Draw(IReadOnlyList<DrawCommand> frame, Rgba clear, RectF viewport, bool whole = false)
    {
        _areas = null;
        LastPaint = ShownFrame.Paint.Whole;
        if (_savings.PartialFrames && BackBufferProbe.Kept)
        {
            var plan = _shown.Next(frame, clear, viewport, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), whole);
            LastPaint = plan.Paint;
            if (plan.Paint == ShownFrame.Paint.Nothing)
            {
                LastFrame = default;
                return false;
            }
            if (plan.Paint == ShownFrame.Paint.Part) _areas = plan.Areas;
        }
        _scale = viewport.W / Screen.BaseWidth;
        _offset = new Vector2(viewport.X, viewport.Y);
        // From here on everything is drawn with it, the kept pictures made on the way too.
        var tinted = _savings.PlainTint && TintShader.Begin();
        // Glyphs and textures are prepared before drawing starts, never in the middle of a batch.
        _textures.BeginFrame();
        for (var i = 0; i < frame.Count; i++)
        {
            var c = frame[i];
            if (c.Text != null) _fonts.Require(c.Text, c.FontPx * _scale);
            if (c.Picture != null) NoteScale(c, _textures.TextureOf(c.Picture));
        }
        _textures.SetSampling();
        StartTimes.Mark("first frame's glyph atlases, textures and mipmaps made");
        _draws = _switches = _unblended = 0;
        _bound = 0;
        (_drawing, _drawingViewport, _drawingClear) = (frame, viewport, clear);
        var from = 0;
        if (_savings.KeptBackdrop)
            from = _keptLead.Prepare(frame, new LeadKeeping.Surface(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), viewport, clear),
                Clip(viewport), BaseClear(clear), _drawLead, _drawOne);
        var tail = _savings.KeptTail
            ? _keptTail.Prepare(frame, from, new LeadKeeping.Surface(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), viewport, clear), _drawTail)
            : 0;
        _tailFrom = tail > 0 ? frame.Count - tail : int.MaxValue;
        _keptRuns.BeginFrame();
        if (_savings.KeptHeaps || _savings.KeptLayers)
            _keptRuns.Prepare(frame, from, viewport, _toWindow, Clip(viewport), _drawRun, _savings.KeptHeaps, _savings.KeptLayers ? _texelForPixel : null);
        _drawing = Array.Empty<DrawCommand>();
        FindHidden(frame, from);
        FindDim(frame, from);
        Raylib.BeginDrawing();
        if (_areas == null) DrawBase(frame, from, frame.Count, viewport, clear);
        else
        {
            // Each part that changed is painted on its own, with everything that may reach into it.
            foreach (var area in _areas)
            {
                _area = area;
                DrawBase(frame, from, frame.Count, viewport, clear);
            }
            _area = null;
        }
        if (tinted) TintShader.End();
        LastDimInParts = _partDim != null;
        (_dimAt, _dimKeep, _keep, _partDim) = (-1, 255, 255, null);
        LastFrame = new FrameCounters(_draws, _switches, _unblended);
        return true;
    }

    private readonly ShownFrame _shown = new();
    // The window rectangles this frame paints when it paints only parts, null for the whole window; and the one being painted.
    private IReadOnlyList<RectF>? _areas;
    private RectF? _area;

    private Texture2D? _floor;

    /// <summary>
    /// Begins the window's frame and draws the floor frame: a clear and one full-screen texture drawn
    /// point-sampled and without blending, the cheapest way to fill the window with a picture (sampling
    /// it bilinearly costs a quarter more, which flattered every ratio to it). The frame is left open.
    /// </summary>
    public void DrawFloor()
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
            _floorPicture = pic;
            floor = _textures.TextureOf(pic);
            Raylib.SetTextureFilter(floor, TextureFilter.Point);
            _floor = floor;
        }
        _shown.Forget();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BarColour);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // With the frame's own shader: the floor is the cheapest fill, and the frame is measured against it.
        var tinted = _savings.PlainTint && TintShader.Begin();
        Raylib.DrawTexture(floor, 0, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        if (tinted) TintShader.End();
        Rlgl.EnableColorBlend();
        LastFrame = new FrameCounters(1, 1, 1);
    }

    // Held so its texture stays in the cache.
    private Picture? _floorPicture;

    /// <summary>
    /// Draws the base screen into the current target: plain bars around it, its clear colour, then the
    /// kept picture of the frame's first <paramref name="kept"/> commands if there is one, then the
    /// commands from <paramref name="from"/> up to <paramref name="until"/>.
    /// </summary>
    private void DrawBase(IReadOnlyList<DrawCommand> frame, int from, int until, RectF viewport, Rgba clear)
    {
        var (x0, y0, x1, y1) = Clip(viewport);
        if (!_intoKept && _area is { } area)
        {
            // Only the part of the window that changed is painted: every fill, the bars' too, keeps to it.
            var (a0, b0, a1, b1) = ((int)area.X, (int)area.Y, (int)area.Right, (int)area.Bottom);
            Raylib.BeginScissorMode(a0, b0, a1 - a0, b1 - b0);
            (x0, y0, x1, y1) = (Math.Max(x0, a0), Math.Max(y0, b0), Math.Min(x1, a1), Math.Min(y1, b1));
            (x1, y1) = (Math.Max(x0, x1), Math.Max(y0, y1));
        }
        // Under a kept backdrop every pixel of the base screen is copied over without blending, so it is not
        // cleared first: two clears of the whole window cost a software renderer an eighth of a frame. Around
        // a panel's hole the copy leaves the hole out, and the base screen is cleared as before.
        var copiedOver = !_intoKept && from > 0 && _keptLead.Picture is { } under && _hole == null && under.Width >= x1 && under.Height >= y1;
        // Plain bars around the base screen; nothing drawn beyond its edges shows. There are none where it fills the window.
        if (!copiedOver || x0 > 0 || y0 > 0 || x1 < Raylib.GetScreenWidth() || y1 < Raylib.GetScreenHeight()) Raylib.ClearBackground(BarColour);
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
        if (!_intoKept) _keep = from > _dimAt ? (byte)255 : _dimKeep;
        if (!copiedOver) Raylib.ClearBackground(Shade(new Rgba(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, 1)));
        if (from > 0 && _keptLead.Picture is { } kept)
        {
            // The kept picture is the window's own pixels, copied one to one without blending.
            Count(kept.Id);
            BeginUnblended();
            if (_partDimAt >= 0 && !_intoKept)
            {
                // Under a light dim blended only in parts, the kept picture is copied darkened elsewhere.
                foreach (var r in _dimParts.Reached) Raylib.DrawTextureRec(kept, new Rectangle(r.X, r.Y, r.W, r.H), new Vector2(r.X, r.Y), Color.White);
                var keep = _partDim!.Value.Keep;
                var dark = new Color(keep, keep, keep, (byte)255);
                foreach (var r in _dimParts.Bare) Raylib.DrawTextureRec(kept, new Rectangle(r.X, r.Y, r.W, r.H), new Vector2(r.X, r.Y), dark);
            }
            else if (_hole is { } hole && !_intoKept)
            {
                // What a later opaque panel covers is left out of the copy too.
                foreach (var band in _bands.Around(new RectF(0, 0, kept.Width, kept.Height), hole))
                    Raylib.DrawTextureRec(kept, new Rectangle(band.X, band.Y, band.W, band.H), new Vector2(band.X, band.Y), Shade(Rgba.White));
            }
            else Raylib.DrawTextureRec(kept, new Rectangle(0, 0, kept.Width, kept.Height), Vector2.Zero, Shade(Rgba.White));
            EndUnblended();
            // A frame with little after the backdrop (a conversation) is better handed over whole.
            if (!_intoKept && until - from >= HandOverEvery / 4) HandOverPart();
        }
        for (var i = from; i < until; i++)
        {
            if (!_intoKept && i >= _tailFrom)
            {
                // The still last commands, laid in from their kept picture.
                _keptTail.LayIn();
                _draws++;
                break;
            }
            if (!_intoKept && (i - from) % HandOverEvery == HandOverEvery - 1) HandOverPart();
            if (!_intoKept)
            {
                // What the folded dim lies over is drawn darkened instead, and the dim left out.
                if (i == _dimAt) continue;
                if (i == _partDimAt)
                {
                    Count(Rlgl.GetTextureIdDefault());
                    var colour = ToColor(_partDim!.Value.Colour);
                    foreach (var r in _dimParts.Reached) Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.W, r.H), colour);
                    continue;
                }
                _keep = i < _dimAt ? _dimKeep : (byte)255;
            }
            if (_keptRuns.TextureAt(i) is var run and not 0)
            {
                var count = _keptRuns.CountAt(i);
                if (!_intoKept && AllHidden(i, count))
                {
                    i += count - 1;
                    continue;
                }
                Count(run);
                if (_keptRuns.OpaqueAt(i)) _unblended++;
                i += _keptRuns.DrawAt(i, Shade(Rgba.White)) - 1;
            }
            else if (_intoKept || !_occlusion.IsHidden(i))
            {
                if (_intoKept || _hole is not { } hole || i >= _holeBefore || !DrawAround(frame[i], hole)) Draw(frame[i]);
            }
        }
        Raylib.EndScissorMode();
    }

    private static Color BaseClear(Rgba clear) => ToColor(new Rgba(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, 1));

    /// <summary>
    /// The renderer fills pixels only once it is handed the commands, so handing them over in parts
    /// (after the copied backdrop, the largest fill of a frame, when much follows it, and then every few
    /// hundred commands) lets its threads fill the first parts while this thread is still giving the rest.
    /// </summary>
    private const int HandOverEvery = 256;

    private void HandOverPart()
    {
        if (_savings.HandOverInParts) HandOver();
    }

    /// <summary>Hands the commands given so far to the renderer without waiting for them to be drawn.</summary>
    public static void HandOver()
    {
        Rlgl.DrawRenderBatchActive();
        GlFlush.Now();
    }

    // The first of the frame's last commands laid in from the kept picture of them; none when past the end.
    private int _tailFrom = int.MaxValue;

    // The window pixels the frame's largest opaque cover paints, and the command that paints them.
    private RectF? _hole;
    private int _holeBefore;

    private void FindHidden(IReadOnlyList<DrawCommand> frame, int from)
    {
        _hole = null;
        // Nothing is hidden without the saving: an empty search leaves every command shown.
        _occlusion.Find(frame, _savings.Occlusion ? from : frame.Count, _scale);
        if (_occlusion.Hole is not { } cover) return;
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
        var colour = Shade(c.Colour);
        switch (c.Kind)
        {
            case DrawKind.GuiRect:
                Count(Rlgl.GetTextureIdDefault());
                foreach (var band in _bands.Around(r, hole)) Raylib.DrawRectangleRec(new Rectangle(band.X, band.Y, band.W, band.H), colour);
                return true;
            case DrawKind.Sprite when c.Rotation % 360 == 0 && !c.FlipX && c.Uv == FullPicture && !DrawsOpaque(c):
            {
                var tex = _textures.TextureOf(c.Picture!);
                Count(tex.Id);
                foreach (var band in _bands.Around(r, hole))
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
                var tex = _textures.TextureOf(c.Picture!);
                Count(tex.Id);
                var src = new Rectangle(c.Uv.X * tex.Width, c.Uv.Y * tex.Height, c.Uv.W * tex.Width * (c.FlipX ? -1 : 1), c.Uv.H * tex.Height);
                var at = ToWindow(c.Position);
                var size = c.Size * _scale;
                var dst = new Rectangle(at.X, at.Y, size.X, size.Y);
                var opaque = c.Rotation == 0 && c.Uv.X >= 0 && c.Uv.Y >= 0 && c.Uv.Right <= 1 && c.Uv.Bottom <= 1 && DrawsOpaque(c);
                if (opaque) BeginUnblended();
                var colour = Shade(c.Colour);
                if (opaque || !(_savings.CoveredCells && (DrawCovered(c, tex, at, size, colour) || TurnedCover.Draw(c, tex, at, size, colour))
                                || _savings.TightSprites && TightSprites.Draw(c, tex, at, size, colour)))
                    Raylib.DrawTexturePro(tex, src, dst, size / 2, c.Rotation, colour);
                if (opaque) EndUnblended();
                break;
            }
            case DrawKind.GuiPicture:
            {
                var tex = _textures.TextureOf(c.Picture!);
                Count(tex.Id);
                var at = ToWindow(c.Position);
                var opaque = DrawsOpaque(c);
                if (opaque) BeginUnblended();
                Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height),
                    new Rectangle(at.X, at.Y, c.Size.X * _scale, c.Size.Y * _scale), Vector2.Zero, 0, Shade(c.Colour));
                if (opaque) EndUnblended();
                break;
            }
            case DrawKind.GuiRect:
                Count(Rlgl.GetTextureIdDefault());
                Raylib.DrawRectangleV(ToWindow(c.Position), c.Size * _scale, Shade(c.Colour));
                break;
            case DrawKind.Text:
            case DrawKind.GuiText:
                _fonts.Draw(c.Text!, ToWindow(c.Position), c.FontPx * _scale, Shade(c.Colour), _countGlyph);
                break;
            case DrawKind.Mesh:
                DrawMesh(c);
                break;
        }
    }

    private void NoteScale(DrawCommand c, Texture2D tex)
    {
        var scale = c.Kind switch
        {
            DrawKind.Sprite => MathF.Min(c.Size.X / MathF.Abs(c.Uv.W * tex.Width), c.Size.Y / MathF.Abs(c.Uv.H * tex.Height)) * _scale,
            DrawKind.GuiPicture => MathF.Min(c.Size.X / tex.Width, c.Size.Y / tex.Height) * _scale,
            // A mesh may stretch its picture any way.
            _ => 0f,
        };
        _textures.NoteScale(c.Picture!, scale, TexelForPixel.Holds(c, tex.Width, tex.Height, _scale, _offset));
    }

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
    private static bool DrawCovered(DrawCommand c, Texture2D tex, Vector2 at, Vector2 size, Color colour)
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
    private static bool DrawsOpaque(DrawCommand c)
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
        var tex = c.Picture != null ? _textures.TextureOf(c.Picture).Id : Rlgl.GetTextureIdDefault();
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
        var col = FoldedDim.Darken(c.VertexColours![i], _keep);
        Rlgl.Color4f(col.R, col.G, col.B, col.A);
        var uv = c.VertexUvs != null ? c.VertexUvs[i] : Vector2.Zero;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        var w = ToWindow(c.Vertices![i]);
        Rlgl.Vertex2f(w.X, w.Y);
    }

    // A layer dimming the whole screen, folded into what it lies over: its place in the frame, the share
    // of colour it leaves, and that share for the command being drawn (all of it from the layer on).
    private int _dimAt = -1;
    private byte _dimKeep = 255, _keep = 255;

    private void FindDim(IReadOnlyList<DrawCommand> frame, int from)
    {
        // A dim inside a kept picture (the still tail, a kept layer) is drawn there as it is: folding it
        // too would darken what lies under it twice.
        if (!_savings.FoldedDim) return;
        var (dark, light) = FoldedDim.Layers(frame, from);
        if (dark is { } dim)
        {
            if (dim.At < _tailFrom && !_keptRuns.Holds(dim.At)) (_dimAt, _dimKeep) = (dim.At, dim.Keep);
            return;
        }
        // A light one is blended only where anything drawn over the kept picture lies under it.
        if (from > 0 && _keptLead.Picture != null && light is { } l && l.At < _tailFrom && !_keptRuns.Holds(l.At)
            && _dimParts.Find(frame, from, l.At, _scale, _offset, Clip(_drawingViewport)))
            _partDim = l;
    }

    // The light dim blended only in parts this frame, if any.
    private FoldedDim.Found? _partDim;
    private int _partDimAt => _partDim?.At ?? -1;

    /// <summary>The colour to draw with: darkened by the folded dim for what lies under it.</summary>
    private Color Shade(Rgba c) => ToColor(_keep == 255 || _intoKept ? c : FoldedDim.Darken(c, _keep));

    private static Color ToColor(Rgba c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _keptLead.Dispose();
        _keptRuns.Dispose();
        _keptTail.Dispose();
    }
}
