using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Brindlewick.Engine;

/// <summary>
/// An RGBA8 image held in memory (rows top to bottom). Procedural art is painted into one with a
/// <see cref="Canvas"/> once at load; the backend uploads it as a texture the first time it is drawn.
/// A picture made with <see cref="Deferred"/> is painted the first time its pixels are wanted instead.
/// </summary>
public sealed class Picture
{
    private static int _nextId;

    public Picture(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a picture needs a positive size");
        Width = width;
        Height = height;
        Name = name;
        _pixels = new byte[width * height * 4];
        Id = Interlocked.Increment(ref _nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    private readonly byte[] _pixels;
    private Action<Canvas>? _paint;
    private volatile bool _painted = true;
    private ExceptionDispatchInfo? _failed;

    /// <summary>The pixels; a deferred picture is painted first (on the calling thread, or it waits for the painting under way).</summary>
    public byte[] Pixels
    {
        get
        {
            if (!_painted) PaintNow();
            _failed?.Throw();
            return _pixels;
        }
    }

    /// <summary>The pixels as they stand, for the canvas painting them.</summary>
    internal byte[] Buffer => _pixels;

    /// <summary>Whether the pixels are there (a deferred picture not yet painted is not).</summary>
    public bool IsPainted => _painted;

    /// <summary>Bumped when the pixels change after upload, so the backend uploads again.</summary>
    public int Version { get; private set; }

    public void MarkChanged()
    {
        // Painting a deferred picture makes it as it always was: nothing to upload again.
        if (!_painted) return;
        Version++;
        Atlas?.Refresh(this);
    }

    /// <summary>The atlas this picture has a place on, if any; its sprites are drawn from the atlas's texture.</summary>
    public PictureAtlas? Atlas { get; internal set; }

    /// <summary>The top-left corner of its place on <see cref="Atlas"/>, in the atlas's pixels.</summary>
    public int AtlasX { get; internal set; }
    public int AtlasY { get; internal set; }

    /// <summary>The atlas whose shared texture this picture is.</summary>
    internal PictureAtlas? AtlasOfTexture { get; set; }

    public Rgba GetPixel(int x, int y)
    {
        var px = Pixels;
        var i = (y * Width + x) * 4;
        return new Rgba(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, px[i + 3] / 255f);
    }

    public override string ToString() => $"Picture {Name} {Width}x{Height}";

    private static readonly ConcurrentQueue<Picture> Waiting = new();
    private static int _painterRunning;

    /// <summary>
    /// A picture painted the first time its pixels are wanted: a scene can make all its pictures while
    /// its first frame paints only those it shows. <see cref="PaintWaitingInBackground"/> paints the rest
    /// on another core before they are asked for. The painting must depend on nothing but itself.
    /// </summary>
    public static Picture Deferred(int width, int height, string name, Action<Canvas> paint)
    {
        var p = new Picture(width, height, name) { _paint = paint, _painted = false };
        Waiting.Enqueue(p);
        return p;
    }

    private void PaintNow()
    {
        lock (_pixels)
        {
            if (_painted) return;
            var paint = _paint!;
            // A painting that fails fails for everyone who asks for the picture, as it would have where it was made.
            try { paint(new Canvas(this)); }
            catch (Exception e) { _failed = ExceptionDispatchInfo.Capture(e); }
            finally
            {
                _paint = null;
                _painted = true;
            }
        }
    }

    [ThreadStatic] private static List<Picture>? _unpainted, _unpaintedAtlases;

    /// <summary>
    /// Paints the deferred pictures a frame draws that are not painted yet, side by side on the
    /// machine's cores, before the frame is drawn (a scene's first frame shows dozens of them). The
    /// pictures of an atlas's texture are painted side by side first, then copied together.
    /// </summary>
    public static void PaintAllOf(IReadOnlyList<DrawCommand> frame)
    {
        List<Picture>? unpainted = null;
        List<Picture>? atlases = null;
        for (var i = 0; i < frame.Count; i++)
            if (frame[i].Picture is { IsPainted: false } p)
            {
                unpainted = _unpainted ??= new List<Picture>();
                if (p.AtlasOfTexture is { } atlas)
                {
                    atlases = _unpaintedAtlases ??= new List<Picture>();
                    if (atlases.Contains(p)) continue;
                    atlases.Add(p);
                    atlas.AddUnpainted(unpainted);
                }
                else if (!unpainted.Contains(p)) unpainted.Add(p);
            }
        if (unpainted == null) return;
        try
        {
            PaintSideBySide(unpainted);
            if (atlases != null) PaintSideBySide(atlases);
        }
        finally
        {
            unpainted.Clear();
            atlases?.Clear();
        }
    }

    private static void PaintSideBySide(List<Picture> pictures)
    {
        if (pictures.Count == 0) return;
        // A failure is kept with its picture and met where the picture is drawn, as before.
        if (pictures.Count == 1) _ = pictures[0].Pixels;
        else Parallel.ForEach(pictures, p => { try { _ = p.Pixels; } catch (Exception) { } });
    }

    /// <summary>Paints the deferred pictures not yet wanted, one after another on a thread of the pool.</summary>
    public static void PaintWaitingInBackground()
    {
        if (Waiting.IsEmpty || Interlocked.Exchange(ref _painterRunning, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                while (Waiting.TryDequeue(out var p))
                {
                    // A failure is kept with the picture and meets whoever asks for it.
                    try { _ = p.Pixels; }
                    catch (Exception) { }
                }
            }
            finally { Volatile.Write(ref _painterRunning, 0); }
        }, null);
    }
}
