using System.Collections;

namespace Brindlewick.Engine;

/// <summary>Waits the given seconds of game time inside a frame routine.</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>A running frame routine.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Component Owner { get; }
    internal IEnumerator Body { get; }
    internal double WakeAt { get; set; }
    public bool IsDone { get; internal set; }
    public void Stop() => IsDone = true;
}

/// <summary>Delayed calls by method name and frame routines, both on game (scaled) time.</summary>
public sealed class Scheduler
{
    private readonly GameTime _time;
    private readonly List<(Component Target, string Method, double DueAt)> _delayed = new();
    private readonly List<Routine> _routines = new();

    internal Scheduler(GameTime time) => _time = time;

    public int PendingCount => _delayed.Count + _routines.Count;

    internal void Delay(Component target, string method, float seconds) =>
        _delayed.Add((target, method, _time.GameTimeElapsed + Math.Max(0f, seconds)));

    internal void Cancel(Component target, string? method) =>
        _delayed.RemoveAll(d => d.Target == target && (method == null || d.Method == method));

    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        // The first step runs at once, like the start of any method call.
        Advance(r);
        if (!r.IsDone) _routines.Add(r);
        return r;
    }

    // Kept from frame to frame: a call or routine waiting for a later frame costs nothing while it waits.
    private readonly List<(Component Target, string Method, double DueAt)> _due = new();
    private readonly List<Routine> _stepping = new();

    /// <summary>Runs what is due at the current game time.</summary>
    internal void Tick()
    {
        var now = _time.GameTimeElapsed;
        if (_delayed.Count > 0)
        {
            _due.Clear();
            var kept = 0;
            for (var i = 0; i < _delayed.Count; i++)
            {
                var d = _delayed[i];
                if (d.DueAt <= now + 1e-9) _due.Add(d);
                else _delayed[kept++] = d;
            }
            _delayed.RemoveRange(kept, _delayed.Count - kept);
            // In the order they fall due; calls due at the same moment in the order they were asked for.
            if (_due.Count > 1) StableSortByDue(_due);
            foreach (var d in _due)
            {
                if (d.Target.Removed) continue;
                if (!MessageDispatcher.CallByName(d.Target, d.Method))
                    d.Target.Host.Log.Warn($"delayed call: no method '{d.Method}' on {d.Target.GetType().Name}");
            }
            _due.Clear();
        }
        if (_routines.Count > 0)
        {
            _stepping.Clear();
            _stepping.AddRange(_routines);
            foreach (var r in _stepping)
            {
                if (r.IsDone || r.Owner.Removed) { r.IsDone = true; continue; }
                if (r.WakeAt > now + 1e-9) continue;
                Advance(r);
            }
            _stepping.Clear();
            _routines.RemoveAll(IsDone);
        }
    }

    private static readonly Predicate<Routine> IsDone = r => r.IsDone;

    private static void StableSortByDue(List<(Component Target, string Method, double DueAt)> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && list[j].DueAt > item.DueAt) { list[j + 1] = list[j]; j--; }
            list[j + 1] = item;
        }
    }

    private void Advance(Routine r)
    {
        if (!r.Body.MoveNext()) { r.IsDone = true; return; }
        r.WakeAt = r.Body.Current is WaitSeconds w ? _time.GameTimeElapsed + w.Seconds : 0;
    }

    internal void Clear()
    {
        _delayed.Clear();
        _routines.Clear();
    }
}
