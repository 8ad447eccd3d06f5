using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// What the frame remembers between frames (whether an object is active in the hierarchy, the order things
/// were drawn in) must follow every change made in the middle of a frame.
/// </summary>
public class FrameBookkeepingTests
{
    private static readonly Picture Dot = new Canvas(8, 8, "dot").FillCircle(4, 4, 3, Rgba.White).Target;

    /// <summary>Makes one change to the hierarchy during its frame step, before the objects after it step.</summary>
    private sealed class Changer : Component
    {
        public Action? Change;
        public override void onFrame()
        {
            Change?.Invoke();
            Change = null;
        }
    }

    private sealed class Stepper : Component
    {
        public int Frames;
        public int Starts;
        public override void onSceneStart() => Starts++;
        public override void onFrame() => Frames++;
    }

    private static bool ActiveByWalking(GameObject go)
    {
        for (var o = go; o != null; o = o.Parent)
            if (!o.ActiveSelf || o.IsDestroyed) return false;
        return true;
    }

    // Objects: root > mid > leaf, and a second root "other". The change is made by a component created
    // before all of them, so the leaf's stepper sees the change in the same frame.
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("root off", false)]
    [InlineData("mid off", false)]
    [InlineData("leaf off", false)]
    [InlineData("root off, root on", true)]
    [InlineData("mid off, leaf to other", true)]
    [InlineData("other off, leaf to other", false)]
    [InlineData("leaf to other, other off", false)]
    [InlineData("root off, leaf to top", true)]
    [InlineData("other off, mid to other", false)]
    [InlineData("destroy mid", false)]
    [InlineData("leaf off, leaf on, root off", false)]
    public void An_object_changed_mid_frame_is_active_exactly_when_it_and_its_ancestors_are(string changes, bool leafSteps)
    {
        Changer? changer = null;
        GameObject root = null!, mid = null!, leaf = null!, other = null!;
        Stepper? stepper = null;
        using var d = new HeadlessDriver(s =>
        {
            changer = s.CreateObject("changer").AddComponent<Changer>();
            root = s.CreateObject("root");
            mid = s.CreateObject("mid", parent: root);
            leaf = s.CreateObject("leaf", parent: mid);
            other = s.CreateObject("other");
            stepper = leaf.AddComponent<Stepper>();
        });
        d.Frames(2);
        var all = new[] { root, mid, leaf, other };
        // Every object is asked first, so what it remembers is the old answer.
        Assert.All(all, o => Assert.True(o.ActiveInHierarchy));
        var named = new Dictionary<string, GameObject> { ["root"] = root, ["mid"] = mid, ["leaf"] = leaf, ["other"] = other };
        changer!.Change = () =>
        {
            foreach (var step in changes.Split(", "))
            {
                var w = step.Split(' ');
                switch (w)
                {
                    case ["nothing"]: break;
                    case [var o, "off"]: named[o].SetActive(false); break;
                    case [var o, "on"]: named[o].SetActive(true); break;
                    case [var o, "to", "top"]: named[o].SetParent(null); break;
                    case [var o, "to", var p]: named[o].SetParent(named[p]); break;
                    case ["destroy", var o]: d.Scene.Destroy(named[o]); break;
                    default: throw new ArgumentException(step);
                }
                foreach (var o in all) Assert.Equal(ActiveByWalking(o), o.ActiveInHierarchy);
            }
        };
        var before = stepper!.Frames;
        d.Frames(1);
        Assert.Equal(leafSteps ? before + 1 : before, stepper.Frames);
        Assert.Equal(leafSteps, leaf.ActiveInHierarchy);
    }

    [Fact]
    public void A_component_waiting_on_an_inactive_parent_starts_once_when_the_parent_is_switched_on()
    {
        GameObject parent = null!;
        Stepper early = null!, late = null!;
        using var d = new HeadlessDriver(s =>
        {
            parent = s.CreateObject("parent");
            early = s.CreateObject("early", parent: parent).AddComponent<Stepper>();
            parent.SetActive(false);
        });
        d.Frames(2);
        late = d.Scene.CreateObject("late").AddComponent<Stepper>();
        d.Frames(1);
        Assert.Equal((0, 0, 1, 1), (early.Starts, early.Frames, late.Starts, late.Frames));
        parent.SetActive(true);
        d.Frames(2);
        Assert.Equal((1, 2, 1, 3), (early.Starts, early.Frames, late.Starts, late.Frames));
    }

    /// <summary>Runs an action from its start.</summary>
    private sealed class Starter : Component
    {
        public Action? OnStart;
        public override void onSceneStart() => OnStart?.Invoke();
    }

    // The waiting component sits under an inactive parent for a few quiet frames, then is woken; where the
    // waking comes after the frame's start pass has passed it over, it starts one frame later.
    [Theory]
    [InlineData("parent on between frames", 1, 2)]
    [InlineData("to the top between frames", 1, 2)]
    [InlineData("to an active parent between frames", 1, 2)]
    [InlineData("parent on in a later start", 0, 1)]
    [InlineData("parent on in a frame step", 0, 1)]
    [InlineData("added under the inactive parent, then parent on", 1, 2)]
    public void A_waiting_component_starts_once_its_object_comes_into_the_active_hierarchy(string how, int startsAfterOne, int framesAfterTwo)
    {
        GameObject parent = null!, waiting = null!, other = null!;
        Stepper stepper = null!;
        Changer changer = null!;
        using var d = new HeadlessDriver(s =>
        {
            changer = s.CreateObject("changer").AddComponent<Changer>();
            other = s.CreateObject("other");
            parent = s.CreateObject("parent");
            waiting = s.CreateObject("waiting", parent: parent);
            if (!how.StartsWith("added")) stepper = waiting.AddComponent<Stepper>();
            parent.SetActive(false);
        });
        d.Frames(3);
        if (how.StartsWith("added"))
        {
            stepper = waiting.AddComponent<Stepper>();
            d.Frames(2);
        }
        Assert.Equal((0, 0), (stepper.Starts, stepper.Frames));
        switch (how)
        {
            case "to the top between frames": waiting.SetParent(null); break;
            case "to an active parent between frames": waiting.SetParent(other); break;
            case "parent on in a later start":
                d.Scene.CreateObject("waker").AddComponent<Starter>().OnStart = () => parent.SetActive(true);
                break;
            case "parent on in a frame step": changer.Change = () => parent.SetActive(true); break;
            default: parent.SetActive(true); break;
        }
        d.Frames(1);
        Assert.Equal(startsAfterOne, stepper.Starts);
        d.Frames(1);
        Assert.Equal((1, framesAfterTwo), (stepper.Starts, stepper.Frames));
    }

    // Steppers s0..s4 on objects of their own, s2 switched off and s3's object inactive from the start, after
    // three quiet frames; in the fourth a changer stepping before all of them (or after them: "last", or a
    // component started before the frame steps: "start") makes the change, then one more frame. The figures are the frames each stepper has stepped, s5 when added.
    [Theory]
    [InlineData("nothing", "5 5 0 0 5")]
    [InlineData("s2 on", "5 5 2 0 5")]
    [InlineData("last: s2 on", "5 5 1 0 5")]
    [InlineData("s1 off", "5 3 0 0 5")]
    [InlineData("s3 object on", "5 5 0 1 5")]
    [InlineData("destroy s1", "5 3 0 0 5")]
    [InlineData("destroy s0, s2 on", "3 5 2 0 5")]
    [InlineData("last: destroy s0, s2 on", "4 5 1 0 5")]
    [InlineData("s4 off, s4 on", "5 5 0 0 5")]
    [InlineData("s1 object off, s1 object on, s2 on", "5 5 2 0 5")]
    [InlineData("add s5", "5 5 0 0 5 1")]
    [InlineData("last: s1 off", "5 4 0 0 5")]
    [InlineData("start: destroy s1", "5 3 0 0 5")]
    [InlineData("start: destroy s0, s3 object on", "3 5 0 1 5")]
    public void Who_steps_follows_every_change_of_who_may(string change, string expected)
    {
        var steppers = new List<Stepper>();
        var objects = new List<GameObject>();
        Changer first = null!, last = null!;
        using var d = new HeadlessDriver(s =>
        {
            first = s.CreateObject("first").AddComponent<Changer>();
            for (var i = 0; i < 5; i++)
            {
                objects.Add(s.CreateObject("s" + i));
                steppers.Add(objects[i].AddComponent<Stepper>());
            }
            last = s.CreateObject("last").AddComponent<Changer>();
            steppers[2].Enabled = false;
            objects[3].SetActive(false);
        });
        d.Frames(3);
        var by = change.Contains(": ") ? change[..change.IndexOf(": ")] : "first";
        var steps = change[(change.IndexOf(": ") + 1)..].Trim();
        void Change()
        {
            foreach (var step in steps.Split(", "))
            {
                var w = step.Split(' ');
                if (w[0] == "nothing") continue;
                if (w[0] == "add") { steppers.Add(d.Scene.CreateObject(w[1]).AddComponent<Stepper>()); continue; }
                if (w[0] == "destroy") { d.Scene.Destroy(objects[w[1][1] - '0']); continue; }
                var n = w[0][1] - '0';
                if (w[1] == "object") objects[n].SetActive(w[2] == "on");
                else steppers[n].Enabled = w[1] == "on";
            }
        }
        if (by == "start") d.Scene.CreateObject("starter").AddComponent<Starter>().OnStart = Change;
        else (by == "last" ? last : first).Change = Change;
        d.Frames(2);
        Assert.Equal(expected, string.Join(" ", steppers.Select(x => x.Frames)));
    }

    // An emitter whose particles live less than a frame, so the count is what each frame emitted; at 60 a
    // second it emits one a frame, at 30 one every second frame. Frames are separated by " | "; each frame's
    // actions are made between frames, or in the frame by a component stepping before the emitter ("early")
    // or after it ("late"). "bump" switches another object off and on, so that who steps is looked at again.
    [Theory]
    [InlineData("stop | | | play | ", "0 0 0 1 1")]
    [InlineData("stop | | | early play | ", "0 0 0 1 1")]
    [InlineData("stop | | | late play | ", "0 0 0 0 1")]
    [InlineData("rate 0 | | | early rate 60 | ", "0 0 0 1 1")]
    [InlineData("rate 0 | | | late rate 60 | ", "0 0 0 0 1")]
    [InlineData("rate 0, stop | | rate 60 | | play | ", "0 0 0 0 1 1")]
    [InlineData("rate 30 | stop, bump | play | ", "0 0 0 1")]
    [InlineData("rate 30 | | stop | bump | play | | ", "0 1 0 0 0 1 0")]
    [InlineData(" | early stop | bump | late play | early rate 0 | bump | rate 60 | ", "1 0 0 0 0 0 1 1")]
    public void An_emitter_at_rest_wakes_in_the_frame_it_is_started(string script, string expected)
    {
        ParticleEmitter emitter = null!;
        Changer early = null!, late = null!;
        GameObject other = null!;
        using var d = new HeadlessDriver(s =>
        {
            early = s.CreateObject("early").AddComponent<Changer>();
            emitter = s.CreateObject("emitter").AddComponent<ParticleEmitter>(e => { e.EmissionRate = 60; e.Lifetime = 0.01f; });
            late = s.CreateObject("late").AddComponent<Changer>();
            other = s.CreateObject("other");
        });
        void Do(string action)
        {
            var w = action.Split(' ');
            switch (w[0])
            {
                case "play": emitter.Play(); break;
                case "stop": emitter.Stop(); break;
                case "rate": emitter.EmissionRate = float.Parse(w[1], System.Globalization.CultureInfo.InvariantCulture); break;
                case "bump": other.SetActive(false); other.SetActive(true); break;
                default: throw new ArgumentException(action);
            }
        }
        var counts = new List<int>();
        foreach (var frame in script.Split('|'))
        {
            foreach (var action in frame.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (action.StartsWith("early ")) early.Change += () => Do(action[6..]);
                else if (action.StartsWith("late ")) late.Change += () => Do(action[5..]);
                else Do(action);
            }
            d.Frames(1);
            counts.Add(emitter.Count);
        }
        Assert.Equal(expected, string.Join(" ", counts));
    }

    // A clip two frames long, played after a few quiet frames between frames (from the last frame's time) or
    // by a component stepping before or after the source (from this frame's): it has stopped once two frames
    // of game time have passed since.
    [Theory]
    [InlineData("between")]
    [InlineData("early")]
    [InlineData("late")]
    public void A_sound_played_from_rest_stops_when_its_clip_ends(string by)
    {
        AudioSource source = null!;
        Changer early = null!, late = null!;
        using var d = new HeadlessDriver(s =>
        {
            early = s.CreateObject("early").AddComponent<Changer>();
            source = s.CreateObject("sound").AddComponent<AudioSource>(a => a.Clip = new AudioClip("two frames", new float[1470]));
            late = s.CreateObject("late").AddComponent<Changer>();
        });
        d.Frames(3);
        if (by == "between") source.Play();
        else (by == "early" ? early : late).Change = source.Play;
        var playing = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            d.Frames(1);
            playing.Add(source.IsPlaying);
        }
        Assert.Equal(by == "between" ? new[] { true, false, false, false } : new[] { true, true, false, false }, playing);
    }

    private static HeadlessDriver SpriteWorld(int count, Func<int, Vector3> at, Func<int, int> sortOrder) => new(s =>
    {
        s.CreateObject("cam", "MainCamera").AddComponent<Camera>();
        for (var i = 0; i < count; i++)
        {
            var go = s.CreateObject("s" + i);
            go.Transform.LocalPosition = at(i);
            var order = sortOrder(i);
            go.AddComponent<SpriteRenderer>(r => { r.Picture = Dot; r.Size = new Vector2(100, 100); r.SortOrder = order; });
        }
    });

    /// <summary>Far first, then by sort order, then by creation: the order a plain stable sort gives.</summary>
    private static string[] Expected(Scene scene) =>
        scene.FindComponents<SpriteRenderer>()
            .Where(r => r.Visible && r.Enabled && r.GameObject.ActiveInHierarchy)
            .OrderByDescending(r => r.Transform.Position.Z).ThenBy(r => r.SortOrder)
            .Select(r => r.GameObject.Name).ToArray();

    private static string[] Drawn(HeadlessDriver d) =>
        d.Platform.LastFrame.Where(c => c.Kind == DrawKind.Sprite).Select(c => c.Source!.Name).ToArray();

    // moved: how many sprites change depth between frames; spread: how far they may move (0: onto a tie).
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0f)]
    [InlineData(3, 5f)]
    [InlineData(20, 2f)]
    [InlineData(300, 1000f)]
    public void The_draw_order_follows_depth_changes_from_frame_to_frame(int moved, float spread)
    {
        var rng = new Random(7);
        using var d = SpriteWorld(300, i => new Vector3(rng.Next(-800, 800), rng.Next(-400, 400), rng.Next(0, 40)), i => rng.Next(0, 3));
        var sprites = d.Scene.FindComponents<SpriteRenderer>().ToArray();
        d.Frames(1);
        Assert.Equal(Expected(d.Scene), Drawn(d));
        for (var frame = 0; frame < 6; frame++)
        {
            for (var k = 0; k < moved; k++)
            {
                var go = sprites[rng.Next(sprites.Length)].GameObject;
                var p = go.Transform.LocalPosition;
                go.Transform.LocalPosition = p with { Z = spread == 0 ? rng.Next(0, 40) : p.Z + (float)(rng.NextDouble() * 2 - 1) * spread };
            }
            d.Frames(1);
            Assert.Equal(Expected(d.Scene), Drawn(d));
        }
    }

    [Theory]
    [InlineData("hide s1")]
    [InlineData("hide s1, show s1")]
    [InlineData("off s2, on s2")]
    [InlineData("disable s0, enable s0")]
    [InlineData("order s3 -1")]
    [InlineData("order s0 5, hide s4")]
    [InlineData("add s9 10")]
    [InlineData("add s9 10, hide s2, show s2")]
    [InlineData("destroy s1")]
    [InlineData("destroy s1, add s9 10")]
    public void Renderers_leaving_and_joining_the_drawing_take_their_creation_place_among_equals(string changes)
    {
        // Five sprites at one depth: only sort order and creation order place them.
        using var d = SpriteWorld(5, i => new Vector3(i * 120 - 240, 0, 10), _ => 0);
        d.Frames(2);
        foreach (var step in changes.Split(", "))
        {
            var w = step.Split(' ');
            var go = d.Scene.FindByName(w[1]);
            var r = go?.GetComponent<SpriteRenderer>();
            switch (w[0])
            {
                case "hide": r!.Visible = false; break;
                case "show": r!.Visible = true; break;
                case "off": go!.SetActive(false); break;
                case "on": go!.SetActive(true); break;
                case "disable": r!.Enabled = false; break;
                case "enable": r!.Enabled = true; break;
                case "order": r!.SortOrder = int.Parse(w[2]); break;
                case "destroy": d.Scene.Destroy(go!); break;
                case "add":
                    var added = d.Scene.CreateObject(w[1]);
                    added.Transform.LocalPosition = new Vector3(0, 200, float.Parse(w[2]));
                    added.AddComponent<SpriteRenderer>(x => { x.Picture = Dot; x.Size = new Vector2(100, 100); });
                    break;
            }
            d.Frames(1);
            Assert.Equal(Expected(d.Scene), Drawn(d));
        }
    }

    /// <summary>The world matrix worked out from scratch, up the whole parent chain.</summary>
    private static Matrix4x4 WorldFromScratch(Transform t)
    {
        var m = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateRotationZ(t.LocalRotation * MathF.PI / 180f) *
                Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent is { } p ? m * WorldFromScratch(p) : m;
    }

    private static float RotationFromScratch(Transform t) => (t.Parent is { } p ? RotationFromScratch(p) : 0f) + t.LocalRotation;

    private static Vector3 ScaleFromScratch(Transform t) => t.Parent is { } p ? t.LocalScale * ScaleFromScratch(p) : t.LocalScale;

    // Objects: a > b > c, and a second root d; each is asked where it is before the change, so each holds
    // an answer that the change must make stale.
    [Theory]
    [InlineData("a move 100 0 0")]
    [InlineData("a turn 90")]
    [InlineData("a scale 2")]
    [InlineData("b move 0 50 3, a turn 45")]
    [InlineData("c to d")]
    [InlineData("c to d, d move -300 0 0")]
    [InlineData("b to d, a move 10 10 0")]
    [InlineData("b to d, d scale 0.5, d turn 30")]
    [InlineData("c to top, b move 5 5 5")]
    [InlineData("b to top, b to a, a turn 180")]
    [InlineData("c place 0 0 0, a turn 90")]
    [InlineData("d place 40 40 0, a scale 0")]
    [InlineData("c place 0 0 0, a scale 0")]
    [InlineData("a move 0 0 0, b turn 0, c move 4 0 0, a move 0 0 0, a turn 15")]
    [InlineData("b scale 1, c to a, b scale 3, d turn 0, c to b")]
    public void Where_an_object_is_follows_every_change_of_it_and_its_ancestors(string changes)
    {
        using var d = new HeadlessDriver(_ => { });
        var s = d.Scene;
        var a = s.CreateObject("a");
        var b = s.CreateObject("b", parent: a);
        var c = s.CreateObject("c", parent: b);
        var e = s.CreateObject("d");
        a.Transform.LocalPosition = new Vector3(200, -100, 10);
        a.Transform.LocalRotation = 30;
        b.Transform.LocalPosition = new Vector3(50, 20, 1);
        b.Transform.LocalScale = new Vector3(1.5f, 0.5f, 1);
        c.Transform.LocalPosition = new Vector3(-30, 70, 2);
        e.Transform.LocalPosition = new Vector3(-500, 300, 4);
        var named = new Dictionary<string, GameObject> { ["a"] = a, ["b"] = b, ["c"] = c, ["d"] = e };
        var all = named.Values.Select(o => o.Transform).ToArray();
        void Check()
        {
            foreach (var t in all)
            {
                var world = WorldFromScratch(t);
                Assert.Equal(world, t.WorldMatrix);
                var expected = t.Parent is { } p ? Vector3.Transform(t.LocalPosition, WorldFromScratch(p)) : t.LocalPosition;
                Assert.Equal(expected, t.Position);
                var probe = new Vector3(7, -3, 0);
                Assert.Equal(Vector3.Transform(probe, world), t.TransformPoint(probe));
                var back = Matrix4x4.Invert(world, out var inv) ? Vector3.Transform(probe, inv) : probe - expected;
                Assert.Equal(back, t.InverseTransformPoint(probe));
                Assert.Equal(RotationFromScratch(t), t.Rotation);
                Assert.Equal(ScaleFromScratch(t), t.LossyScale);
            }
        }
        Check();
        foreach (var step in changes.Split(", "))
        {
            var w = step.Split(' ');
            var t = named[w[0]].Transform;
            float F(int i) => float.Parse(w[i], System.Globalization.CultureInfo.InvariantCulture);
            switch (w[1])
            {
                case "move": t.LocalPosition += new Vector3(F(2), F(3), F(4)); break;
                case "turn": t.LocalRotation += F(2); break;
                case "scale": t.LocalScale = new Vector3(F(2), F(2), 1); break;
                case "place":
                    // Placed in world space: through the inverse of the parent's matrix when it has one.
                    var target = new Vector3(F(2), F(3), F(4));
                    var parent = t.Parent;
                    t.Position = target;
                    var local = parent != null && Matrix4x4.Invert(WorldFromScratch(parent), out var pinv)
                        ? Vector3.Transform(target, pinv) : target;
                    Assert.Equal(local, t.LocalPosition);
                    break;
                case "to": named[w[0]].SetParent(w[2] == "top" ? null : named[w[2]]); break;
                default: throw new ArgumentException(step);
            }
            Check();
        }
    }
}
