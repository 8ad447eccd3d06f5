using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Draws a frame's commands into the window: textures, batching, and three passes over the draw list
/// that draw the same picture for less filling (each can be turned off, see <see cref="FrameSavings"/>):
/// <see cref="Damage"/> tells which parts of the window changed since the frame shown, and only those
/// are painted, scissored, or nothing at all; <see cref="KeptLayer"/> holds pictures of the runs of
/// commands that stand still, copied in instead of drawn; <see cref="Fold"/> folds a dark dim into what
/// it lies over and leaves out what a later opaque picture hides. Painting is then one plain loop over
/// the list. Knows nothing of the window's events: it begins the window's frame and draws it, and the
/// caller ends the frame (shows it).
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly FrameSavings _savings;
    private readonly RaylibFonts _fonts;
    private readonly TextureCache _textures;
    private readonly Damage _damage = new();
    private readonly StillRuns _still = new();
    private readonly KeptLayer _kept = new();
    private readonly Fold _fold = new();
    private readonly WindowBands _bands = new();
    private readonly Action<uint> _countGlyph;
    private readonly KeptLayer.DrawInto _drawInto;
    private readonly Action<RenderTexture2D, int, int, KeptPlanner> _mendInto;
    private readonly Func<int, bool> _isKept;
    private readonly Func<DrawCommand, bool> _texelForPixel;

    public FrameRenderer(FrameSavings savings, RaylibFonts fonts)
    {
        _savings = savings;
        _fonts = fonts;
        _textures = new TextureCache(savings.LateMipmaps, savings.NearestTexels);
        _countGlyph = Count;
        _drawInto = DrawInto;
        _mendInto = MendInto;
        _isKept = _kept.Holds;
        _texelForPixel = c => c.Picture is { } p && TexelForPixel.Holds(c, p.Width, p.Height, _scale, _offset);
    }

    public FrameSavings Savings => _savings;

    public TextureCache Textures => _textures;

    /// <summary>What the last frame drew.</summary>
    public FrameCounters LastFrame { get; private set; }

    /// <summary>How much of the window the last frame painted.</summary>
    public Damage.Paint LastPaint { get; private set; }

    /// <summary>How many kept pictures the last frame laid in, and whether one of them was the base.</summary>
    public (int Pictures, bool Base) LastKept { get; private set; }

    /// <summary>Whether the last frame folded a dim into what it lies over.</summary>
    public bool LastFolded { get; private set; }

    private int _draws, _switches, _unblended;
    private uint _bound;

    /// <summary>Counts a thing drawn with the given texture, and a switch when the texture changes.</summary>
    private void Count(uint texture)
    {
        _draws++;
        if (texture != _bound) { _switches++; _bound = texture; }
    }

    // The frame being drawn, and where its base screen goes: window = base × scale + offset.
    private IReadOnlyList<DrawCommand> _frame = Array.Empty<DrawCommand>();
    private RectF _viewport;
    private Rgba _clear;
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
        IReadOnlyList<RectF>? areas = null;
        LastPaint = Damage.Paint.Whole;
        if (_savings.PartialFrames && BackBufferProbe.Kept)
        {
            var plan = _damage.Next(frame, clear, viewport, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), whole);
            LastPaint = plan.Paint;
            if (plan.Paint == Damage.Paint.Nothing)
            {
                (LastFrame, LastKept, LastFolded) = (default, default, false);
                return false;
            }
            if (plan.Paint == Damage.Paint.Part) areas = plan.Areas;
        }
        (_frame, _viewport, _clear) = (frame, viewport, clear);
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
        // The passes, each over the whole list, before anything is drawn into the window.
        if (_savings.KeptLayer)
        {
            var surface = new KeptPlanner.Surface(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), viewport, clear);
            _kept.Prepare(frame, _still, _still.Next(frame, _texelForPixel), surface, _drawInto, _mendInto);
        }
        else _kept.Clear();
        if (_savings.Fold) _fold.Find(frame, _kept.BaseCount, _scale, _offset, _isKept);
        else _fold.Clear();
        Raylib.BeginDrawing();
        if (areas == null) Paint(null);
        else foreach (var area in areas) Paint(area);
        if (tinted) TintShader.End();
        LastFrame = new FrameCounters(_draws, _switches, _unblended);
        LastFolded = _fold.DimAt >= 0;
        LastKept = (_kept.Laid, _kept.BaseCount > 0);
        _frame = Array.Empty<DrawCommand>();
        return true;
    }

    /// <summary>
    /// Paints the frame into the window, or only into <paramref name="area"/> of it (window pixels):
    /// plain bars around the base screen, its clear colour, then each command in order, as the passes
    /// say: laid in from a kept picture, left out, darkened, or drawn.
    /// </summary>
    private void Paint(RectF? area)
    {
        var (x0, y0, x1, y1) = Clip(_viewport);
        if (area is { } a)
        {
            // Only the part of the window that changed is painted: every fill, the bars' too, keeps to it.
            var (a0, b0, a1, b1) = ((int)a.X, (int)a.Y, (int)a.Right, (int)a.Bottom);
            Raylib.BeginScissorMode(a0, b0, a1 - a0, b1 - b0);
            (x0, y0, x1, y1) = (Math.Max(x0, a0), Math.Max(y0, b0), Math.Min(x1, a1), Math.Min(y1, b1));
            (x1, y1) = (Math.Max(x0, x1), Math.Max(y0, y1));
        }
        var hole = _fold.Hole;
        // Under the kept base picture every pixel of the base screen is copied over without blending, so it
        // is not cleared first: two clears of the whole window cost a software renderer an eighth of a frame.
        // Around a panel's hole the copy leaves the hole out, and the opaque panel paints every pixel of it.
        var copiedOver = _kept.BasePicture is { } under && under.Width >= x1 && under.Height >= y1;
        // Plain bars around the base screen; nothing drawn beyond its edges shows. There are none where it fills the window.
        if (!copiedOver || x0 > 0 || y0 > 0 || x1 < Raylib.GetScreenWidth() || y1 < Raylib.GetScreenHeight()) Raylib.ClearBackground(BarColour);
        Raylib.BeginScissorMode(x0, y0, x1 - x0, y1 - y0);
        // Clearing keeps to the scissor: the base screen gets its clear colour without a blended fill
        // (a see-through clear colour shows as it did laid over the black bars).
        if (!copiedOver) Raylib.ClearBackground(BaseClear(_clear, _fold.KeepFor(0)));
        for (var i = 0; i < _frame.Count; i++)
        {
            if (i % HandOverEvery == HandOverEvery - 1) HandOverPart();
            var keep = _fold.KeepFor(i);
            if (_kept.At(i) is (var count, true))
            {
                Count(_kept.TextureAt(i));
                _unblended++;
                _kept.LayIn(i, Grey(keep), i == 0 ? hole?.Window : null, _bands);
                // What the base picture leaves out (a creature walking where nothing of it lies over it) is drawn over it.
                if (i == 0)
                    for (var l = 0; l < _kept.Lifted.Count; l++)
                    {
                        var at = _kept.Lifted[l];
                        if (!_fold.LeftOut(at)) Draw(_frame[at], _fold.KeepFor(at));
                    }
                // A frame with little after the backdrop (a conversation) is better handed over whole.
                if (i == 0 && _frame.Count - count >= HandOverEvery / 4) HandOverPart();
                i += count - 1;
                continue;
            }
            if (!_fold.LeftOut(i)) Draw(_frame[i], keep);
        }
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// Draws commands into a kept picture, the window's size, as the window would draw them, within
    /// <paramref name="clip"/> (window pixels): the base one over the bars and the clear colour, any other
    /// over nothing.
    /// </summary>
    private void DrawInto(RenderTexture2D target, int start, int count, bool isBase, (int X0, int Y0, int X1, int Y1) clip)
    {
        var (x0, y0, x1, y1) = clip;
        if (isBase) Raylib.ClearBackground(BarColour);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        WindowSizedTarget.Scissor(target, x0, y0, x1 - x0, y1 - y0);
        Raylib.ClearBackground(isBase ? BaseClear(_clear, 255) : new Color(0, 0, 0, 0));
        for (var i = start; i < start + count; i++) Draw(_frame[i], 255);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// Mends the kept base picture for the run of <paramref name="count"/> commands from <paramref name="start"/>
    /// as <paramref name="plan"/> says: each part cleared and drawn again with the commands that reach it, in
    /// order, as drawing the whole run would fill it; then the commands after those it stood for drawn over it.
    /// </summary>
    private void MendInto(RenderTexture2D target, int start, int count, KeptPlanner plan)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        for (var p = 0; p < plan.Mends.Count; p++)
        {
            var m = plan.Mends[p];
            WindowSizedTarget.Scissor(target, m.X, m.Y, m.W, m.H);
            Raylib.ClearBackground(BaseClear(_clear, 255));
            for (var k = m.FirstDraw; k < m.FirstDraw + m.Draws; k++) Draw(_frame[start + plan.MendDraws[k]], 255);
            Rlgl.DrawRenderBatchActive();
        }
        if (plan.MendAppend < count)
        {
            var (x0, y0, x1, y1) = Clip(_viewport);
            WindowSizedTarget.Scissor(target, x0, y0, x1 - x0, y1 - y0);
            for (var i = start + plan.MendAppend; i < start + count; i++) Draw(_frame[i], 255);
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.DisableScissorTest();
    }

    private static Color BaseClear(Rgba clear, byte keep) => Shade(new Rgba(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, 1), keep);

    private static Color Grey(byte keep) => new(keep, keep, keep, (byte)255);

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
        _damage.Forget();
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

    /// <summary>The part of the window the base screen is drawn into, in whole pixels.</summary>
    private static (int X0, int Y0, int X1, int Y1) Clip(RectF viewport) =>
        ((int)MathF.Round(viewport.X), (int)MathF.Round(viewport.Y), (int)MathF.Round(viewport.Right), (int)MathF.Round(viewport.Bottom));

    private void Draw(DrawCommand c, byte keep)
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
                var colour = Shade(c.Colour, keep);
                if (opaque || !(_savings.TightSprites && TightSprites.Draw(c, tex, at, size, colour)))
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
                    new Rectangle(at.X, at.Y, c.Size.X * _scale, c.Size.Y * _scale), Vector2.Zero, 0, Shade(c.Colour, keep));
                if (opaque) EndUnblended();
                break;
            }
            case DrawKind.GuiRect:
                Count(Rlgl.GetTextureIdDefault());
                Raylib.DrawRectangleV(ToWindow(c.Position), c.Size * _scale, Shade(c.Colour, keep));
                break;
            case DrawKind.Text:
            case DrawKind.GuiText:
                _fonts.Draw(c.Text!, ToWindow(c.Position), c.FontPx * _scale, Shade(c.Colour, keep), _countGlyph);
                break;
            case DrawKind.Mesh:
                DrawMesh(c, keep);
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
    /// panel; saving `unblended`). Small ones stay in the batch, as ending it would cost more than it saves.
    /// </summary>
    private bool DrawsOpaque(DrawCommand c)
    {
        if (!_savings.Unblended || c.Colour.A < 1f || c.Size.X * c.Size.Y < Screen.BaseWidth * Screen.BaseHeight / 4) return false;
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

    private void DrawMesh(DrawCommand c, byte keep)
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
            MeshVertex(c, a, keep);
            MeshVertex(c, b, keep);
            MeshVertex(c, d, keep);
            MeshVertex(c, d, keep);
        }
        Rlgl.End();
    }

    private void MeshVertex(DrawCommand c, int i, byte keep)
    {
        var col = Fold.Darken(c.VertexColours![i], keep);
        Rlgl.Color4f(col.R, col.G, col.B, col.A);
        var uv = c.VertexUvs != null ? c.VertexUvs[i] : Vector2.Zero;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        var w = ToWindow(c.Vertices![i]);
        Rlgl.Vertex2f(w.X, w.Y);
    }

    /// <summary>The colour to draw with, darkened by the folded dim for what lies under it.</summary>
    private static Color Shade(Rgba c, byte keep) => ToColor(Fold.Darken(c, keep));

    private static Color ToColor(Rgba c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _kept.Dispose();
    }
}
