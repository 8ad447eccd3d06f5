namespace Brindlewick.Engine;

/// <summary>
/// Finds the runs of a frame's commands that stand still: commands drawn one after another, each of
/// which drew exactly the same in the frame before (wherever it stood in that frame's list, so a
/// spark born earlier in the list moves nothing after it). A run that has stood the same for a few
/// frames is worth a kept picture (see <see cref="KeptLayer"/>): the backdrop and everything still on
/// it, the sign and buttons over the title's turning halo, a heap of mince, a speech balloon.
/// </summary>
internal sealed class StillRuns
{
    /// <summary>
    /// A command stands still once it has drawn the same this many frames running. Keeping a run costs a
    /// drawing of its commands and a read-back, so a line of text that grows a letter every few frames,
    /// or a mouth that moves as its figure speaks, is drawn as it is and splits the still commands
    /// around it into runs of their own, which stay the same while it changes.
    /// </summary>
    public const int StandingFrames = 6;

    /// <summary>A run is kept once it has been the same run this many frames running.</summary>
    public const int FramesBeforeKeeping = 2;

    /// <summary>
    /// The first run of a frame, kept with the clear colour under it and copied in without blending,
    /// must fill this many screens (by the area its commands draw): the copy itself fills one.
    /// </summary>
    public const float BaseScreens = 1.25f;

    /// <summary>A run drawing less than this share of the base screen is drawn as it is: its picture would spare little.</summary>
    public const float SmallestShare = 1f / 32;

    /// <summary>
    /// A run of <paramref name="Count"/> commands from <paramref name="Start"/>, told apart from runs of
    /// other content by <paramref name="Key"/> (with <see cref="Looks"/> to make sure); <paramref name="Base"/>
    /// when it is the frame's first run and fills enough to be copied over the whole base screen;
    /// <paramref name="Frames"/> how many frames running it has stood the same; <paramref name="Area"/> the
    /// base pixels its commands draw, overlaps counted each time.
    /// </summary>
    public readonly record struct Run(int Start, int Count, int Key, bool Base, int Frames, float Area);

    /// <summary>What a command draws, its mesh's corners too, with a hash for finding it again.</summary>
    public readonly struct Look(CommandLook look, int mesh, int hash) : IEquatable<Look>
    {
        private readonly CommandLook _look = look;
        private readonly int _mesh = mesh;
        public readonly int Hash = hash;

        public static Look Of(DrawCommand c)
        {
            var mesh = c.Kind == DrawKind.Mesh ? MeshHash(c) : 0;
            return new Look(c.Look, mesh, HashCode.Combine(c.LookHash, mesh));
        }

        public bool Equals(Look other) => Hash == other.Hash && _mesh == other._mesh && _look == other._look;
        public override bool Equals(object? obj) => obj is Look other && Equals(other);
        public override int GetHashCode() => Hash;
    }

    private readonly List<Run> _runs = new();
    private Look[] _looks = Array.Empty<Look>();
    // The looks of the last frame and of this one, with the number of frames running each has been drawn.
    private Dictionary<Look, int> _lastLooks = new(), _nowLooks = new();
    // How many frames each run of the last frame and of this one has stood, by key.
    private Dictionary<int, int> _lastFrames = new(), _nowFrames = new();

    /// <summary>The looks of this frame's commands, as <see cref="Next"/> found them.</summary>
    public ReadOnlySpan<Look> Looks => _looks;

    /// <summary>The runs of still commands of this frame, worth a picture by their size; remembers the frame for the next call.</summary>
    public IReadOnlyList<Run> Next(IReadOnlyList<DrawCommand> frame, Func<DrawCommand, bool> texelForPixel)
    {
        _runs.Clear();
        _nowLooks.Clear();
        _nowFrames.Clear();
        if (_looks.Length < frame.Count) _looks = new Look[Math.Max(frame.Count, _looks.Length * 2)];
        for (var i = 0; i < frame.Count; i++)
        {
            var look = _looks[i] = Look.Of(frame[i]);
            _nowLooks[look] = _lastLooks.TryGetValue(look, out var frames) ? frames + 1 : 1;
        }
        for (var i = 0; i < frame.Count;)
        {
            if (!Standing(i))
            {
                i++;
                continue;
            }
            var start = i;
            var hash = new HashCode();
            float area = 0;
            while (i < frame.Count && Standing(i))
            {
                hash.Add(_looks[i].Hash);
                area += AreaOf(frame[i]);
                i++;
            }
            Consider(frame, start, i - start, hash, area, texelForPixel);
        }
        (_lastLooks, _nowLooks) = (_nowLooks, _lastLooks);
        (_lastFrames, _nowFrames) = (_nowFrames, _lastFrames);
        return _runs;
    }

    /// <summary>The key of a run of commands with these looks, as <see cref="Next"/> gives it.</summary>
    public static int KeyOf(ReadOnlySpan<Look> looks, bool isBase)
    {
        var hash = new HashCode();
        foreach (var look in looks) hash.Add(look.Hash);
        hash.Add(isBase);
        return hash.ToHashCode();
    }

    private bool Standing(int i) => _nowLooks[_looks[i]] >= StandingFrames;

    /// <summary>The looks of the commands the run stands for, in order.</summary>
    public ReadOnlySpan<Look> LooksOf(Run run) => _looks.AsSpan(run.Start, run.Count);

    private void Consider(IReadOnlyList<DrawCommand> frame, int start, int count, HashCode hash, float area, Func<DrawCommand, bool> texelForPixel)
    {
        const float screen = Screen.BaseWidth * Screen.BaseHeight;
        var isBase = start == 0 && area >= BaseScreens * screen;
        hash.Add(isBase);
        var key = hash.ToHashCode();
        // Two runs of one frame with the same key: only the first is kept.
        if (_nowFrames.ContainsKey(key)) return;
        var frames = _lastFrames.TryGetValue(key, out var before) ? before + 1 : 1;
        _nowFrames[key] = frames;
        if (!isBase && area < SmallestShare * screen) return;
        // A lone picture drawn one texel to one pixel costs little more to draw than to copy.
        if (!isBase && count == 1 && texelForPixel(frame[start])) return;
        _runs.Add(new Run(start, count, key, isBase, frames, area));
    }

    /// <summary>The base pixels a command draws, held to the base screen.</summary>
    private static float AreaOf(DrawCommand c)
    {
        if (ScreenCulling.Bounds(c) is not { } b) return 0;
        float x0 = MathF.Max(0, b.X), y0 = MathF.Max(0, b.Y), x1 = MathF.Min(Screen.BaseWidth, b.Right), y1 = MathF.Min(Screen.BaseHeight, b.Bottom);
        return x1 > x0 && y1 > y0 ? (x1 - x0) * (y1 - y0) : 0;
    }

    /// <summary>A mesh's corners, colours, texture places and triangles, hashed: its arrays are refilled in place from frame to frame.</summary>
    private static int MeshHash(DrawCommand c)
    {
        var h = new HashCode();
        if (c.Vertices is { } v) h.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(v.AsSpan()));
        if (c.VertexColours is { } col) h.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(col.AsSpan()));
        if (c.VertexUvs is { } uv) h.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(uv.AsSpan()));
        if (c.Indices is { } idx) h.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(idx.AsSpan()));
        return h.ToHashCode();
    }
}
