/*
 * Tests two small effects in scenes that hold only the objects they need. Filling builds a bar,
 * runs one frame and hands back the driver with it; its caller must dispose the driver. The bar's
 * results are read straight after UpdateParam, while the level-up sign is read at set moments as
 * time runs.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Panels;

/// <summary>The experience bar's filling and the level-up sign, on small fixtures without the greenhouse camera.</summary>
public class PopupTests
{
    private static (HeadlessDriver, ExpBarInside) Filling()
    {
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Fill", "Fill");
            go.AddComponent<MeshRenderer>(m => m.SetQuad(new Vector2(1, 1), Rgba.White));
            go.AddComponent<ExpBarInside>(b => { b.initScale = 1000; b.posD = new Vector2(0, -50); });
        });
        d.Frames(1);
        return (d, d.Scene.FindWithTag("Fill")!.GetComponent<ExpBarInside>()!);
    }

    /// <summary>
    /// A span of 0 must give width 0, not the infinity that a plain float division would.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, 10, 500)]
    [InlineData(10, 10, 1000)]
    public void The_filling_is_the_gained_share_of_the_level_with_its_left_end_fixed(float gained, float span, float width)
    {
        var (d, fill) = Filling();
        // A deconstructed tuple cannot be declared with using, so this second variable disposes
        // the driver.
        using var _ = d;
        fill.SetPos(new Vector3(200, 100, 0));
        fill.UpdateParam(new[] { gained, span });
        Assert.Equal(width, fill.Transform.LocalScale.X, 2);
        // The left end stays half the full width of 1000 left of the given X. For 5 of 10 the
        // width is 500 and the centre -50, so the end is at -50 - 250 = -300.
        Assert.Equal(200 - 500, fill.Transform.Position.X - width / 2, 2);
        Assert.Equal(50, fill.Transform.Position.Y, 2);
        var uv = fill.GetComponent<MeshRenderer>()!.Uvs;
        // The texture's right edge follows the width, 0.5 for a half bar, so the picture is cut
        // off instead of squeezed.
        Assert.Equal(width / 1000, uv.Max(u => u.X), 3);
    }

    [Fact]
    public void The_level_up_sign_waits_fades_in_rises_fades_out_and_removes_its_object()
    {
        using var d = new HeadlessDriver(scene =>
        {
            var holder = scene.CreateObject("Level Up", "LevelUp");
            var sign = scene.CreateObject("Sign", "Untagged", holder);
            sign.AddComponent<SpriteRenderer>(s => s.Picture = new Picture(4, 4));
            sign.AddComponent<levelUp>();
        });
        d.Frames(1);
        var holder = d.Scene.FindWithTag("LevelUp")!;
        var sign = holder.GetComponentInChildren<levelUp>()!;
        var sprite = sign.GetComponent<SpriteRenderer>()!;
        holder.BroadcastMessage("SetPosition", new Vector3(300, 400, 0));
        // Counted from the message, the sign is still unseen at 0.05 s, opaque at 0.55 s, 100
        // units higher at 0.7 s and gone by 1.1 s.
        d.Seconds(0.05f);
        Assert.Equal(0f, sprite.Colour.A);
        Assert.Equal(400, sign.Transform.Position.Y, 1);
        d.Seconds(0.5f);
        Assert.Equal(1f, sprite.Colour.A);
        d.Seconds(0.15f);
        Assert.Equal(500, sign.Transform.Position.Y, 1);
        d.Seconds(0.4f);
        // The tag belongs to the holder, so the sign must remove its parent and not only itself.
        Assert.Null(d.Scene.FindWithTag("LevelUp"));
    }
}
