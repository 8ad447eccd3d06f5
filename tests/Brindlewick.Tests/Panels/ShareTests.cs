/*
 * Follows a share from the tap on BlueBird to the platform's share call, then tests the preview
 * and the link setting apart. In the greenhouse the mode goes from GM_SELECT to GM_TWEET_PREPARE
 * during the capture, then to GM_TWEET, and back after a tap elsewhere. Preview builds a scene
 * with only a ShareImage, so that its tests can write the screenshot file themselves.
 * ShareSettings.Resolve needs no scene.
 */
using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>The screenshot share: capture, share view, the hand-over to the share sheet, and the preview's reads.</summary>
public class ShareTests
{
    [Fact]
    public void The_blue_bird_captures_shows_the_share_view_and_hands_text_link_and_picture_over()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        var gh = d.Controller();
        var bird = d.Tagged("BlueBird_gh");
        bird.BroadcastMessage("Appear");
        d.Frames(2);
        string shot = BlueBird.screenshotPath;
        Assert.StartsWith(d.DataRoot, shot);
        // An old file is planted so that the tap can be seen to delete it; the file found later
        // must then be the new capture.
        File.WriteAllText(shot, "an old picture");

        d.TapObject(bird);
        Assert.Equal(gh_mode.GM_TWEET_PREPARE, gh.CurrentMode);
        Assert.False(File.Exists(shot));
        Assert.Equal("Now growing organs! Brindlewick", gh.HelpLine);
        // After 0.15 s the picture is taken and the preview has been told to appear, but the mode
        // moves on only during the next half second.
        d.Seconds(0.15f);
        Assert.Contains(shot, d.Platform.Screenshots);
        Assert.True(File.Exists(shot));
        var preview = d.Comp<ShareImage>("ShareImage_gh");
        Assert.True(preview.IsApp);
        Assert.Equal(gh_mode.GM_TWEET_PREPARE, gh.CurrentMode);
        d.Seconds(0.5f);
        Assert.Equal(gh_mode.GM_TWEET, gh.CurrentMode);
        Assert.NotNull(preview.Shown);
        d.Seconds(1f);
        Assert.True(preview.Transform.Position.Y > 0);

        var button = d.Tagged("ShareButton_gh");
        d.TapObject(button);
        // The second tap shows that the view stays open and that each tap makes a share of its
        // own.
        d.TapObject(button);
        Assert.Equal(gh_mode.GM_TWEET, gh.CurrentMode);
        Assert.Equal(2, d.Platform.Shares.Count);
        var share = d.Platform.Shares[0];
        // The count in the text adds up FruitNumSum over the trees that exist, skipping empty
        // places.
        int harvested = gh.TreeObjects.Where(t => t != null).Sum(t => t!.GetComponent<OrganTree>()!.FruitNumSum);
        Assert.Equal("温室でこれまで" + harvested + "個の臓物を収穫したよ。 #Brindlewick", share.Text);
        Assert.Equal(ShareSettings.DefaultLink, share.Link);
        Assert.Equal(shot, share.ImagePath);

        d.TapMenuWorld(new Vector3(-3000, 3000, 0));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        Assert.False(preview.IsApp);
    }

    private static (HeadlessDriver Driver, ShareImage Image) Preview()
    {
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Preview", "ShareImage_gh");
            go.AddComponent<SpriteRenderer>(s => s.Size = new Vector2(100, 100));
            // The two heights lie far apart, so a rough limit such as -8000 or 0 is enough to tell
            // hidden from shown.
            go.AddComponent<ShareImage>(s => { s.appY = 500; s.disappY = -9000; });
        });
        d.Frames(1);
        return (d, d.Scene.FindWithTag("ShareImage_gh")!.GetComponent<ShareImage>()!);
    }

    [Fact]
    public void A_partly_written_screenshot_is_read_again_until_it_decodes()
    {
        var (d, image) = Preview();
        using var _ = d;
        var png = PngCodec.Encode(new Picture(32, 18));
        // Half a PNG stands for a file still being written. The path lies under the driver's data
        // root, so Preview must come first.
        File.WriteAllBytes(BlueBird.screenshotPath, png[..(png.Length / 2)]);
        image.Appear();
        d.Frames(1);
        Assert.Null(image.Shown);
        File.WriteAllBytes(BlueBird.screenshotPath, png);
        d.Seconds(0.3f);
        Assert.Equal(32, image.Shown!.Width);
        // The height is fixed at 4000 and the width follows the picture's ratio: 32 / 18 * 4000 is
        // about 7111.
        Assert.Equal(new Vector2(32f / 18 * 4000, 4000), image.GetComponent<SpriteRenderer>()!.Size);
        d.Seconds(1.5f);
        Assert.True(image.Transform.Position.Y > 300);
    }

    [Fact]
    public void A_screenshot_that_never_decodes_leaves_the_preview_as_it_was_and_slides_in_after_five_reads()
    {
        var (d, image) = Preview();
        using var _ = d;
        File.WriteAllBytes(BlueBird.screenshotPath, new byte[] { 1, 2, 3 });
        image.Appear();
        d.Seconds(1.2f);
        // At 1.2 s the reads still hold the preview back; by 2.7 s it has given up and slid in
        // without a picture.
        Assert.True(image.Transform.Position.Y < -8000);
        d.Seconds(1.5f);
        Assert.Null(image.Shown);
        Assert.True(image.Transform.Position.Y > 0);
    }

    [Fact]
    public void Leaving_the_share_view_while_the_preview_loads_keeps_it_hidden()
    {
        var (d, image) = Preview();
        using var _ = d;
        image.Appear();
        image.Disappear();
        // Three seconds outlast the failed reads and the slide of the test above, so a load that
        // ignored Disappear would show by now.
        d.Seconds(3f);
        Assert.True(image.Transform.Position.Y < -8000);
    }

    /// <summary>
    /// An unset or empty setting falls back to the default link without a complaint, while a
    /// refused one falls back and gives a reason. A control character is refused even at the very
    /// end.
    /// </summary>
    [Theory]
    [InlineData(null, ShareSettings.DefaultLink, null)]
    [InlineData("", ShareSettings.DefaultLink, null)]
    [InlineData("https://shop.example/page", "https://shop.example/page", null)]
    [InlineData("http://shop.example/", "http://shop.example/", null)]
    [InlineData("https://shop.example/\nfake line", ShareSettings.DefaultLink, "control character")]
    [InlineData("https://shop.example/\r", ShareSettings.DefaultLink, "control character")]
    [InlineData("https://shop.example/\t", ShareSettings.DefaultLink, "control character")]
    [InlineData("ftp://shop.example/", ShareSettings.DefaultLink, "not an http")]
    [InlineData("shop.example", ShareSettings.DefaultLink, "not an http")]
    public void The_share_link_setting_is_used_only_as_one_clean_web_address(string? setting, string link, string? why)
    {
        Assert.Equal(link, ShareSettings.Resolve(setting, out string? problem));
        if (why == null) Assert.Null(problem);
        else
        {
            Assert.Contains(why, problem);
            Assert.Contains(ShareSettings.DefaultLink, problem);
            // The refused setting may hold a line break, but the message about it must stay on one
            // line.
            Assert.DoesNotContain('\n', problem!);
        }
    }
}
