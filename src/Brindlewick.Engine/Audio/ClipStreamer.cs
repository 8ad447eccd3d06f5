namespace Brindlewick.Engine;

/// <summary>
/// Synthesises the streamed clips that are playing (<see cref="AudioClip.Streamed"/>) a little ahead of
/// the mixer that plays them, on one thread of its own at a low priority: each playing clip has a ring of
/// <see cref="Ahead"/> samples that the thread keeps full, a stretch at a time, while the mixer takes from
/// it. So a long tune costs nothing when a scene asks for it, and as it plays no more than one core's
/// share of a little at a time, however many cores the machine has, behind the game's own threads.
/// Its owner disposes it (the desktop audio, after its own thread that calls the mixer has ended): the
/// thread is stopped and joined, and what the rings and their clips' syntheses hold is let go of.
/// </summary>
public sealed class ClipStreamer : IDisposable
{
    /// <summary>Samples each ring holds ahead of the mixer: 0.74 s, four of the sound device's halves and more.</summary>
    public const int Ahead = 32768;
    private const int Chunk = 2048;

    private readonly object _lock = new();
    private readonly AutoResetEvent _wake = new(false);
    private readonly bool _ownThread;
    private volatile StreamRing[] _rings = [];
    private readonly List<AudioClip> _resting = new();
    private Thread? _thread;
    private volatile bool _stopped;

    /// <summary>Where a synthesis that fails is reported (standard error without one).</summary>
    public DebugLog? Log { get; set; }

    /// <param name="ownThread">
    /// True for a streamer whose own thread fills its rings, started with its first streamed clip; false
    /// for one that fills them only when <see cref="FillAll"/> is called.
    /// </param>
    public ClipStreamer(bool ownThread) => _ownThread = ownThread;

    /// <summary>Whether its thread is running (started, and not yet stopped by <see cref="Dispose"/>).</summary>
    internal bool Running => _thread is { IsAlive: true };

    internal StreamRing Open(AudioClip clip, bool loop)
    {
        var ring = new StreamRing(clip, loop);
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_stopped, this);
            _rings = [.. _rings, ring];
            if (_ownThread && _thread == null)
            {
                _thread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "music synthesis" };
                _thread.Start();
            }
        }
        _wake.Set();
        return ring;
    }

    /// <summary>
    /// Stops filling a ring. Its clip's synthesis is rested by the filling thread, once no ring plays the
    /// clip: the mixer's thread that closes it never waits for a stretch being synthesised.
    /// </summary>
    internal void Close(StreamRing ring)
    {
        ring.Closed = true;
        lock (_lock)
        {
            if (_stopped) return;
            _rings = Array.FindAll(_rings, r => r != ring);
            _resting.Add(ring.Clip);
        }
        _wake.Set();
    }

    private void RestUnplayed()
    {
        AudioClip[] clips;
        lock (_lock)
        {
            if (_resting.Count == 0) return;
            // A clip played again meanwhile is left as it is; it comes back here when that play ends.
            clips = [.. _resting.Where(c => !Array.Exists(_rings, r => r.Clip == c))];
            _resting.Clear();
        }
        foreach (var clip in clips)
            try
            {
                if (clip.Synthesis is { } synthesis)
                    lock (synthesis) synthesis.Rest();
            }
            catch (Exception)
            {
                // A synthesis that could not be made has nothing to let go of; its failure was reported
                // when its ring first asked for it.
            }
    }

    /// <summary>Tells the thread the mixer has taken samples, so there is room to fill.</summary>
    internal void Wake()
    {
        if (!_stopped) _wake.Set();
    }

    /// <summary>
    /// Fills every open ring to the full, for a streamer made without a thread of its own (the tests'); one
    /// with a thread refuses, as its thread may be filling the same rings.
    /// </summary>
    public void FillAll()
    {
        if (_ownThread)
            throw new InvalidOperationException("FillAll is for a streamer made without a thread of its own: this one's thread fills its rings");
        ObjectDisposedException.ThrowIf(_stopped, this);
        foreach (var ring in _rings)
            while (Fill(ring)) { }
        RestUnplayed();
    }

    /// <summary>Fills a stretch of a ring; a synthesis that fails is reported and its clip ends there.</summary>
    private bool Fill(StreamRing ring)
    {
        try
        {
            return ring.FillChunk();
        }
        catch (Exception e)
        {
            ring.Failed = true;
            var warning = $"music '{ring.Clip.Name}' stopped: {e.Message}";
            if (Log is { } log) log.Warn(warning);
            else Console.Error.WriteLine("warning: " + warning);
            return false;
        }
    }

    private void Run()
    {
        LowerOwnPriority();
        while (!_stopped)
        {
            // A stretch of each ring in turn, so two tunes crossing over both keep ahead.
            var any = false;
            foreach (var ring in _rings) any |= !_stopped && Fill(ring);
            RestUnplayed();
            if (!any && !_stopped) _wake.WaitOne(20);
        }
    }

    /// <summary>
    /// Stops the thread and waits for it to end (after the stretch it may be synthesising), then closes
    /// every ring, lets go of its samples and rests its clip's synthesis. Nothing may call the mixer that
    /// reads these rings meanwhile; after it, such a mixer ends their voices, and a streamed clip can no
    /// longer be played through it.
    /// </summary>
    public void Dispose()
    {
        Thread? thread;
        lock (_lock)
        {
            if (_stopped) return;
            _stopped = true;
            thread = _thread;
        }
        _wake.Set();
        thread?.Join();
        StreamRing[] rings;
        lock (_lock)
        {
            rings = _rings;
            _rings = [];
            foreach (var ring in rings) _resting.Add(ring.Clip);
        }
        foreach (var ring in rings) ring.Release();
        RestUnplayed();
        _wake.Dispose();
    }

    /// <summary>
    /// The thread's nice value on Linux, where .NET leaves a thread's priority as it is: 5 gives it a third of
    /// the share of an ordinary thread when the cores are all busy (the game's frames first), which still
    /// keeps it well ahead, as it needs about one part in seventy of a core.
    /// </summary>
    private const int Nice = 5;

    private static void LowerOwnPriority()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            setpriority(0, gettid(), Nice);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int setpriority(int which, int who, int prio);

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int gettid();

    internal sealed class StreamRing(AudioClip clip, bool loop)
    {
        // Made by the filling thread with its first stretch, not by the game's thread that starts the clip.
        private float[] _ring = [];
        private long _written;
        private long _read;

        public AudioClip Clip { get; } = clip;
        public volatile bool Failed;
        public volatile bool Closed;

        /// <summary>Samples it plays in all: a loop's never end.</summary>
        public long Total { get; } = loop ? long.MaxValue : clip.SampleCount;

        /// <summary>Samples taken by the mixer so far.</summary>
        public long Taken => _read;

        /// <summary>Samples ready for the mixer to take.</summary>
        public int Ready => (int)(Volatile.Read(ref _written) - _read);

        /// <summary>Takes the next sample; only while <see cref="Ready"/> is above zero.</summary>
        public float Take() => _ring[_read++ % Ahead];

        /// <summary>Lets the filling thread see the room the samples taken have left.</summary>
        public void Publish() => Volatile.Write(ref _read, _read);

        /// <summary>Synthesises the next stretch into the ring; false when it is full or the clip is over.</summary>
        public bool FillChunk()
        {
            var written = _written;
            var room = Ahead - (int)(written - Volatile.Read(ref _read));
            if (room <= 0 || written >= Total || Failed || Closed) return false;
            var at = (int)(written % Clip.SampleCount);
            var slot = (int)(written % Ahead);
            var n = Math.Min(Math.Min(Chunk, room), Math.Min(Clip.SampleCount - at, Ahead - slot));
            if (_ring.Length == 0) _ring = new float[Ahead];
            var synthesis = Clip.Synthesis!;
            lock (synthesis) synthesis.Render(at, _ring.AsSpan(slot, n));
            Volatile.Write(ref _written, written + n);
            return true;
        }

        /// <summary>Closes the ring and lets go of its samples.</summary>
        public void Release()
        {
            Closed = true;
            _ring = [];
        }
    }
}
