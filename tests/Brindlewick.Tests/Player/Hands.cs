using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Player;

/// <summary>The player's only way into the game: a pointer pressed, held, dragged and released at screen points, and the wheel.</summary>
internal sealed class Hands
{
    private readonly HeadlessDriver _d;
    private readonly Queue<string> _last = new();

    /// <param name="frames">The frames played before, when the game is opened again.</param>
    public Hands(HeadlessDriver d, long frames = 0)
    {
        _d = d;
        Frames = frames;
    }

    public long Frames { get; private set; }

    /// <summary>The latest actions, oldest first, for the report of a stuck run.</summary>
    public IEnumerable<string> Last => _last;

    private void Note(string what)
    {
        _last.Enqueue($"frame {Frames}: {what}");
        while (_last.Count > 25) _last.Dequeue();
    }

    public void Wait(int frames)
    {
        _d.Frames(frames);
        Frames += frames;
    }

    public void Tap(Vector2 p, string what)
    {
        Note($"tap {what} at ({p.X:0},{p.Y:0})");
        _d.PointAt(p);
        Wait(1);
        _d.Press(p);
        _d.Release();
        Frames += 2;
    }

    public void Hold(Vector2 p, int frames, string what)
    {
        Note($"hold {what} at ({p.X:0},{p.Y:0}) for {frames} frames");
        _d.PointAt(p);
        Wait(1);
        _d.Press(p);
        Frames++;
        Wait(frames);
        _d.Release();
        Frames++;
    }

    /// <summary>Presses at a point and keeps the finger down, looking every few frames, while the test holds or up to the limit.</summary>
    public void HoldWhile(Vector2 p, Func<bool> keepOn, int maxFrames, int every, string what)
    {
        Note($"hold {what} at ({p.X:0},{p.Y:0}) while it takes, up to {maxFrames} frames");
        _d.PointAt(p);
        Wait(1);
        _d.Press(p);
        Frames++;
        for (int held = 0; held < maxFrames; held += every)
        {
            Wait(every);
            if (!keepOn()) break;
        }
        _d.Release();
        Frames++;
    }

    public void Drag(Vector2 from, Vector2 to, string what, int steps = 8)
    {
        Note($"drag {what} from ({from.X:0},{from.Y:0}) to ({to.X:0},{to.Y:0})");
        _d.PointAt(from);
        Wait(1);
        _d.Drag(from, to, steps);
        Frames += steps + 2;
    }

    public void Wheel(float steps, Vector2 at)
    {
        Note($"wheel {steps} at ({at.X:0},{at.Y:0})");
        _d.Wheel(steps, at);
        Frames++;
    }
}
