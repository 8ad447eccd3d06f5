using System.Numerics;
using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>Emits soft round particles from its object at a settable rate while playing.</summary>
public sealed class ParticleEmitter : Renderer
{
    private struct Particle
    {
        public Vector3 Pos;
        public Vector2 Vel;
        public float Age, Life, Size;
    }

    private static Picture? _dot;
    private readonly List<Particle> _live = new();
    private float _carry;

    private float _emissionRate = 10f;

    public float EmissionRate
    {
        get => _emissionRate;
        set
        {
            // Only a rate that starts emission can wake an emitter at rest; many are set each frame.
            var waking = _emissionRate <= 0 && !(value <= 0);
            _emissionRate = value;
            if (waking) GameObject?.Scene.StepsChanged();
        }
    }
    public float Lifetime { get; set; } = 1.5f;
    public float Speed { get; set; } = 200f;
    public float StartSize { get; set; } = 80f;
    /// <summary>Emission area half-extent around the object, in world units.</summary>
    public Vector2 Spread { get; set; } = new(100, 100);
    public Vector2 Gravity { get; set; } = new(0, 150);
    public Rgba Colour { get; set; } = new(1, 1, 0.8f, 0.8f);
    public Picture? Picture { get; set; }
    public bool IsPlaying { get; private set; } = true;
    public int Count => _live.Count;

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        GameObject?.Scene.StepsChanged();
    }

    // Stopped with nothing left in the air and nothing carried over, its frame step would change nothing.
    internal override bool AtRest => _live.Count == 0 && (!IsPlaying || EmissionRate <= 0) && _carry == 0;
    public void Stop() => IsPlaying = false;
    public void Clear() => _live.Clear();

    public override void onFrame()
    {
        // Most emitters of a scene are at rest, stopped with nothing left in the air: nothing to age or emit.
        if (_live.Count == 0 && (!IsPlaying || EmissionRate <= 0)) { _carry = 0; return; }
        var dt = Time.DeltaTime;
        var gravity = Gravity;
        // Ages and moves each particle, closing the gaps the spent ones leave in one pass.
        var live = CollectionsMarshal.AsSpan(_live);
        var kept = 0;
        for (var i = 0; i < live.Length; i++)
        {
            var p = live[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Vel += gravity * dt;
            p.Pos += new Vector3(p.Vel * dt, 0);
            live[kept++] = p;
        }
        _live.RemoveRange(kept, _live.Count - kept);
        if (!IsPlaying || EmissionRate <= 0) { _carry = 0; return; }
        _carry += EmissionRate * dt;
        var origin = Transform.Position;
        while (_carry >= 1 && _live.Count < 2000)
        {
            _carry -= 1;
            var angle = Random.Range(0f, MathF.Tau);
            _live.Add(new Particle
            {
                Pos = origin + new Vector3(Random.Range(-Spread.X, Spread.X), Random.Range(-Spread.Y, Spread.Y), 0),
                Vel = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Speed * Random.Range(0.3f, 1f),
                Life = Lifetime * Random.Range(0.7f, 1f), Size = StartSize * Random.Range(0.6f, 1f),
            });
        }
    }

    internal override void Submit(RenderContext ctx)
    {
        var pic = Picture ?? (_dot ??= SoftDot());
        var colour = Colour;
        var source = GameObject;
        var unitsPerPixel = ctx.UnitsPerPixel;
        foreach (var p in CollectionsMarshal.AsSpan(_live))
        {
            var k = p.Age / p.Life;
            var fade = k < 0.2f ? k / 0.2f : 1 - (k - 0.2f) / 0.8f;
            var s = p.Size / unitsPerPixel;
            var c = ctx.Add(DrawKind.Sprite);
            c.Picture = pic;
            c.Position = ctx.ToScreen(p.Pos);
            c.Size = new Vector2(s, s);
            c.Colour = colour.WithAlpha(colour.A * fade);
            c.Source = source;
        }
    }

    private static Picture SoftDot()
    {
        var c = new Canvas(32, 32, "particle");
        c.Glow(Shapes.Circle(16, 16, 4), 12, Rgba.White);
        return c.Target;
    }
}
