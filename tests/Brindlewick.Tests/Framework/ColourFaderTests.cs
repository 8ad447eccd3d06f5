/*
 * Runs the colour faders frame by frame in a headless scene and checks the colour, target and
 * visibility they leave on a renderer. Each test gets its scene from Fader, which puts a renderer
 * and the fader under test on one object and has already run a frame when it returns. The test
 * then sets a target, advances frames or seconds and reads the result back from the fader or the
 * renderer. The driver belongs to the caller, which disposes it with using.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class ColourFaderTests
{
    private static (HeadlessDriver d, T fader, Renderer r) Fader<T>(Action<T> setup, bool sprite = true, float frameTime = 1f / 60f)
        where T : Component, new()
    {
        var scenes = new SceneRegistry();
        // Both locals are filled by the scene builder, which has to run during Load; the
        // null-forgiving returns below rely on that.
        T? fader = null;
        Renderer? renderer = null;
        scenes.Add("Test", s =>
        {
            var go = s.CreateObject("Picture");
            // The renderer goes on before the fader, so it is already on the object when the fader
            // is added.
            renderer = sprite ? go.AddComponent<SpriteRenderer>(x => x.Picture = ExitArt.Square) : go.AddComponent<MeshRenderer>(m => m.SetQuad(new(100, 100), Rgba.White));
            fader = go.AddComponent(setup);
        });
        var d = new HeadlessDriver(scenes, frameTime: frameTime).Load("Test");
        d.Frames(1);
        return (d, fader!, renderer!);
    }

    // value × (1 − k) + target × k with k = min(dt × speed, 1), for one frame from white to clear.
    [Theory]
    [InlineData(1f, 0.1f, 0.9f)]
    [InlineData(2f, 0.1f, 0.8f)]
    [InlineData(12f, 0.1f, 0f)]    // dt × speed ≥ 1 paints the target at once
    [InlineData(1f, 0.05f, 0.95f)]
    public void One_easing_step_covers_the_fraction_k_of_the_way(float speed, float dt, float alpha)
    {
        // The frame time is the dt of the row, so one frame is exactly one easing step. With speed
        // 2 and dt 0.1, k is 0.2 and alpha goes from 1 to 1 × 0.8 + 0 × 0.2 = 0.8.
        var (d, f, r) = Fader<ChangeColor>(c => { c.isUseSprite = true; c.colorChangeSpeed = speed; }, frameTime: dt);
        using (d)
        {
            f.SetColor(new Rgba(0.5f, 1, 1, 0));
            d.Frames(1);
            Assert.Equal(alpha, f.currentColor.A, 4);
            // Red only travels from 1 to 0.5, so it loses half of k: 0.9 for k = 0.2, and 0.5 when
            // 12 × 0.1 = 1.2 is cut to 1.
            Assert.Equal(1 - MathF.Min(dt * speed, 1) * 0.5f, f.currentColor.R, 4);
        }
    }

    [Fact]
    public void A_sprite_fading_out_snaps_to_clear_and_is_hidden_from_the_frame_it_falls_below_the_threshold()
    {
        var (d, f, r) = Fader<ChangeColor>(c => c.isUseSprite = true);
        using (d)
        {
            f.SetColor(new Rgba(1, 1, 1, 0));
            var frames = 0;
            // Visibility is checked before each frame, while alpha is still at or above the
            // threshold, so the loop ends right after the frame that must have hidden the sprite.
            // The count of 1000 keeps a fader that never gets there from hanging the test.
            while (f.currentColor.A >= 0.005f && frames++ < 1000)
            {
                Assert.True(r.Visible);
                d.Frames(1);
            }
            Assert.False(r.Visible);
            // Hiding is checked on the frame that crosses the threshold, the exact zero one frame
            // later.
            d.Frames(1);
            Assert.Equal(0f, f.currentColor.A);
            // Settled on the target: the step no longer touches the renderer.
            r.Visible = true;
            d.Frames(5);
            Assert.True(r.Visible);
        }
    }

    [Fact]
    public void Material_mode_snaps_only_the_alpha()
    {
        var (d, f, _) = Fader<ChangeColor>(_ => { }, sprite: false);
        using (d)
        {
            f.SetColor(new Rgba(0.5f, 0.5f, 0.5f, 0.5f));
            // Eight seconds bring alpha to exactly 0.5, while red is equal to two decimals only:
            // the colour channels keep easing towards the target and are not set to it.
            d.Seconds(8);
            Assert.Equal(0.5f, f.currentColor.A);
            Assert.NotEqual(0.5f, f.currentColor.R);
            Assert.Equal(0.5f, f.currentColor.R, 2);
        }
    }

    [Fact]
    public void An_alpha_only_target_keeps_the_colour_and_SetMaterialColor_leaves_the_target()
    {
        var (d, f, _) = Fader<ChangeColor>(c => { c.isUseSprite = true; c.initColor = new Rgba(1, 0, 0, 1); });
        using (d)
        {
            // The overload taking a single number replaces the alpha of the target and keeps its
            // red, green and blue, here those of initColor.
            f.SetColor(0.25f);
            Assert.Equal(new Rgba(1, 0, 0, 0.25f), f.DestColor);
            // Only the shown colour becomes white. The target stays, so the fader eases back to
            // it, and in sprite mode all four channels end exactly on it.
            f.SetMaterialColor(Rgba.White);
            Assert.Equal(Rgba.White, f.currentColor);
            d.Seconds(10);
            Assert.Equal(new Rgba(1, 0, 0, 0.25f), f.currentColor);
        }
    }

    [Fact]
    public void The_auto_fader_moves_to_the_next_colour_every_two_seconds_and_comes_round()
    {
        Rgba a = new(1, 0, 0, 1), b = new(0, 1, 0, 1), c = new(0, 0, 1, 1);
        var (d, f, _) = Fader<ChangeColorAuto>(x => { x.isUseSprite = true; x.col = new List<Rgba> { a, b, c }; });
        using (d)
        {
            Assert.Equal(a, f.currentColor);
            var targets = new List<Rgba>();
            // The short lead moves the samples to about 2.1, 4.1, 6.1 and 8.1 seconds, just after
            // each change and not on its edge. The third change wraps from the last colour to the
            // first.
            d.Seconds(0.1f);
            for (var i = 0; i < 4; i++)
            {
                d.Seconds(2);
                targets.Add(f.DestColor);
            }
            Assert.Equal(new[] { b, c, a, b }, targets);
        }
    }

    [Fact]
    public void The_linear_sprite_fader_reaches_clear_after_its_fade_time_whatever_its_colour_speed()
    {
        // At speed 50 an easing step would cover 50 / 60, about 0.83 of the way, in one frame.
        // Alpha at about one half after half a second shows that the speed plays no part in the
        // alpha fade.
        var (d, f, r) = Fader<ChangeColorLinerSprite>(x => x.colorChangeSpeed = 50f);
        using (d)
        {
            f.SetAlpha(0f);
            d.Seconds(0.5f);
            Assert.Equal(0.5f, ((SpriteRenderer)r).Colour.A, 1);
            f.SetColor(new Rgba(0, 0, 0, 1));           // a colour change keeps the running alpha fade
            // The total is now 1.02 seconds, just past the end of the fade. Alpha is 0 although
            // the new colour has alpha 1, so SetColor neither restarts nor redirects the fade.
            d.Seconds(0.52f);
            Assert.Equal(0f, ((SpriteRenderer)r).Colour.A);
            Assert.False(r.Visible);
        }
    }

    [Fact]
    public void The_mesh_liner_restarts_an_alpha_fade_from_the_alpha_shown()
    {
        var (d, f, r) = Fader<ChangeColorLiner>(x => x.initColor = Rgba.White.WithAlpha(0), sprite: false);
        using (d)
        {
            var mesh = (MeshRenderer)r;
            f.SetAlpha(0.5f);
            d.Seconds(0.5f);
            var halfway = mesh.Colours[0].A;
            // Half a second into a fade from 0 to 0.5 gives about 0.25.
            Assert.InRange(halfway, 0.2f, 0.3f);
            f.SetAlpha(1f);
            d.Frames(1);
            // One frame of a fade from 0.25 to 1 adds only about 0.0125. Starting again from 0, or
            // jumping to the old target 0.5, would fall outside the 0.03 margin.
            Assert.InRange(mesh.Colours[0].A, halfway - 0.03f, halfway + 0.03f);
            d.Seconds(1.1f);
            Assert.Equal(1f, mesh.Colours[0].A);
        }
    }

    [Fact]
    public void The_vertex_fader_writes_visible_steps_only_and_ends_on_exactly_opaque()
    {
        var (d, f, r) = Fader<ChangeColorVertex>(x => x.initColor = Rgba.White.WithAlpha(0), sprite: false);
        using (d)
        {
            var mesh = (MeshRenderer)r;
            f.SetColor(Rgba.White);
            // Collects each new alpha of the first vertex over 600 frames, ten seconds at the
            // default frame time; frames that leave it unchanged add nothing.
            var written = new List<float> { mesh.Colours[0].A };
            for (var i = 0; i < 600; i++)
            {
                d.Frames(1);
                if (mesh.Colours[0].A != written[^1]) written.Add(mesh.Colours[0].A);
            }
            Assert.Equal(1f, written[^1]);
            // Pairs each written alpha with the next one. Each rise must exceed 0.02, except the
            // last, which may be smaller because it lands on 1.
            Assert.All(written.Zip(written.Skip(1)), p => Assert.True(p.Second - p.First > 0.02f || p.Second == 1f));
            Assert.True(r.Visible);
        }
    }

    [Fact]
    public void The_vertex_fader_stops_writing_within_a_step_of_a_colour_target()
    {
        var (d, f, r) = Fader<ChangeColorVertex>(x => x.initColor = new Rgba(1, 0, 0, 1), sprite: false);
        using (d)
        {
            var mesh = (MeshRenderer)r;
            f.SetColor(new Rgba(0, 0, 1, 1));
            d.Seconds(10);
            var settled = mesh.Colours;
            Assert.InRange(settled[0].R, 0f, 0.03f);
            Assert.InRange(settled[0].B, 0.97f, 1f);
            d.Seconds(2);
            // Same compares references, so assigning a new set of colours would fail here even if
            // the values were equal. The colour rests up to 0.03 away from its target and stays
            // there.
            Assert.Same(settled, mesh.Colours);
        }
    }

    [Fact]
    public void The_lit_fader_sets_its_material_colour_at_once()
    {
        var (d, f, r) = Fader<ChangeColorVertexLit>(_ => { }, sprite: false);
        using (d)
        {
            f.SetColorInstantly(new Rgba(0.2f, 0.4f, 0.6f, 1));
            Assert.Equal(new Rgba(0.2f, 0.4f, 0.6f, 1), ((MeshRenderer)r).MaterialColour);
            // The second check, a second later, shows that no easing pulls the material away from
            // the colour that was set.
            d.Seconds(1);
            Assert.Equal(new Rgba(0.2f, 0.4f, 0.6f, 1), ((MeshRenderer)r).MaterialColour);
        }
    }
}
