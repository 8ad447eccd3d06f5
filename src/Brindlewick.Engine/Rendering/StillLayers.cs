using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Finds the layers of a frame that stand still: sprites and GUI pictures drawn one after another that
/// lie over one another rather than side by side (a speech balloon and its outline, a menu card and its
/// dials, a backdrop and the small picture on it) and have drawn the same for a few frames running. A
/// backend can keep such a layer as one picture at whole window pixels and lay it in with one copy,
/// where drawing its pieces samples and blends each of them again in every frame. A single picture is
/// a layer of its own only when it is drawn other than one texel to one pixel (magnified, or between
/// pixels), which is where sampling it costs most.
/// </summary>
public sealed class StillLayers
{
    /// <summary>
    /// A layer is kept once it has drawn the same this many frames running (half a second at 60 frames a
    /// second): keeping it costs a drawing and a read-back, so a figure whose mouth moves while it speaks
    /// is better drawn as it is than kept anew every few frames.
    /// </summary>
    public const int FramesBeforeKeeping = 30;

    /// <summary>A layer covering less than this part of the base screen is drawn as it is: its copy would spare little.</summary>
    public const float SmallestShare = 1f / 32;

    private readonly List<StillRuns.Run> _layers = new();
    // The looks of the pictures of the last frame and of this one: a picture not in the last is moving.
    private HashSet<HashedLook> _lastLooks = new(), _nowLooks = new();

    /// <summary>A look with its hash, which the command keeps, so finding it again does not work the hash out anew.</summary>
    private readonly struct HashedLook(CommandLook look, int hash) : IEquatable<HashedLook>
    {
        private readonly CommandLook _look = look;
        private readonly int _hash = hash;

        public bool Equals(HashedLook other) => _hash == other._hash && _look == other._look;
        public override bool Equals(object? obj) => obj is HashedLook other && Equals(other);
        public override int GetHashCode() => _hash;
    }
    // How many frames each layer of the last frame and of this one has drawn the same, by key.
    private Dictionary<int, (int Frames, CommandLook[] Looks)> _last = new(), _now = new();

    /// <summary>
    /// The layers of this frame from command <paramref name="from"/> on, leaving out the commands
    /// <paramref name="taken"/> says are drawn otherwise; each has stood still for
    /// <see cref="FramesBeforeKeeping"/> frames (<see cref="StillRuns.Run.Still"/> is true). A command
    /// <paramref name="texelForPixel"/> holds for is cheap to draw alone. Remembers the frame for the next call.
    /// </summary>
    public IReadOnlyList<StillRuns.Run> Next(IReadOnlyList<DrawCommand> frame, int from, Func<int, bool> taken, Func<DrawCommand, bool> texelForPixel)
    {
        _layers.Clear();
        _now.Clear();
        _nowLooks.Clear();
        var i = from;
        while (i < frame.Count)
        {
            if (!Standing(frame, i, taken, out var bounds))
            {
                i++;
                continue;
            }
            var start = i++;
            while (i < frame.Count && Standing(frame, i, taken, out var b) && Overlapping(bounds, b))
            {
                bounds = Union(bounds, b);
                i++;
            }
            Consider(frame, start, i - start, bounds, texelForPixel);
        }
        (_lastLooks, _nowLooks) = (_nowLooks, _lastLooks);
        (_last, _now) = (_now, _last);
        return _layers;
    }

    /// <summary>True for a sprite or GUI picture (one not taken) that drew the same in the last frame.</summary>
    private bool Standing(IReadOnlyList<DrawCommand> frame, int i, Func<int, bool> taken, out RectF bounds)
    {
        bounds = default;
        var c = frame[i];
        if (c.Kind is not (DrawKind.Sprite or DrawKind.GuiPicture) || c.Picture == null || taken(i)) return false;
        if (ScreenCulling.Bounds(c) is not { } b) return false;
        var look = new HashedLook(CommandLook.Of(c), c.LookHash);
        _nowLooks.Add(look);
        bounds = b;
        return _lastLooks.Contains(look);
    }

    /// <summary>
    /// True when the two lie over one another enough that one picture around both is no larger than the
    /// two apart: pieces side by side make separate layers, not one picture with an empty middle.
    /// </summary>
    private static bool Overlapping(RectF a, RectF b) => Area(Union(a, b)) <= Area(a) + Area(b);

    private static RectF Union(RectF a, RectF b)
    {
        float x0 = MathF.Min(a.X, b.X), y0 = MathF.Min(a.Y, b.Y);
        return new RectF(x0, y0, MathF.Max(a.Right, b.Right) - x0, MathF.Max(a.Bottom, b.Bottom) - y0);
    }

    private static float Area(RectF r) => r.W * r.H;

    private void Consider(IReadOnlyList<DrawCommand> frame, int start, int count, RectF bounds, Func<DrawCommand, bool> texelForPixel)
    {
        var onScreen = Area(Clip(bounds));
        if (onScreen < SmallestShare * Screen.BaseWidth * Screen.BaseHeight) return;
        if (count == 1 && texelForPixel(frame[start])) return;
        var hash = new HashCode();
        for (var k = 0; k < count; k++) hash.Add(frame[start + k].LookHash);
        var key = hash.ToHashCode();
        if (_now.ContainsKey(key)) return;
        var frames = 1;
        CommandLook[] looks;
        if (_last.TryGetValue(key, out var before) && Same(before.Looks, frame, start, count))
        {
            frames = before.Frames + 1;
            looks = before.Looks;
        }
        else
        {
            looks = new CommandLook[count];
            for (var k = 0; k < count; k++) looks[k] = CommandLook.Of(frame[start + k]);
        }
        _now[key] = (frames, looks);
        if (frames >= FramesBeforeKeeping) _layers.Add(new StillRuns.Run(start, count, key, true));
    }

    private static RectF Clip(RectF r)
    {
        float x0 = MathF.Max(0, r.X), y0 = MathF.Max(0, r.Y);
        float x1 = MathF.Min(Screen.BaseWidth, r.Right), y1 = MathF.Min(Screen.BaseHeight, r.Bottom);
        return x1 > x0 && y1 > y0 ? new RectF(x0, y0, x1 - x0, y1 - y0) : default;
    }

    private static bool Same(CommandLook[] looks, IReadOnlyList<DrawCommand> frame, int start, int count)
    {
        if (looks.Length != count) return false;
        for (var k = 0; k < count; k++)
            if (looks[k] != CommandLook.Of(frame[start + k])) return false;
        return true;
    }
}
