using Brindlewick.Engine;
using Brindlewick.Tests.Player;
using Xunit.Abstractions;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>
/// The greenhouse that real play reaches draws with few changes of texture: the objects, creatures of
/// every kind and their outlines among them, share textures. Counted in the recorded draw list, as a
/// backend binds textures: a picture each, one glyph atlas per text size, and the plain texture for
/// rectangles and meshes without a picture (the window keeps still parts of a frame and draws fewer).
/// </summary>
public class GreenhouseTextureTests(ITestOutputHelper output)
{
    private const int MostChanges = 40;

    private static HeadlessDriver Chapter(int chapter, string? panel, float seconds = 2.5f)
    {
        var d = GreenhouseRun.Driver();
        d.Write(GameController_greenhouse.tempFileName, ChapterFixtureTests.ChapterEnd(chapter));
        GreenhouseRun.Start(d);
        if (panel != null) Assert.True(d.RunUntil(() => d.Controller().OpenPanelNamed(panel), 600), "the panel did not open");
        d.Seconds(seconds);
        return d;
    }

    private static object? TextureOf(DrawCommand c) => c.Kind switch
    {
        DrawKind.Text or DrawKind.GuiText => c.FontPx,
        DrawKind.Sprite or DrawKind.GuiPicture or DrawKind.Mesh when c.Picture != null => c.Picture,
        DrawKind.Clear => null,
        _ => "plain",
    };

    internal static int TextureChanges(IReadOnlyList<DrawCommand> frame)
    {
        object? bound = null;
        var changes = 0;
        foreach (var c in frame)
        {
            if (TextureOf(c) is not { } t || t.Equals(bound)) continue;
            changes++;
            bound = t;
        }
        return changes;
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, null)]
    [InlineData(4, null)]
    [InlineData(5, null)]
    [InlineData(6, null)]
    [InlineData(6, "quests")]
    [InlineData(6, "inventory")]
    [InlineData(6, "shop")]
    public void The_greenhouse_of_each_kept_chapter_changes_texture_only_a_few_times_a_frame(int chapter, string? panel)
    {
        using var d = Chapter(chapter, panel);
        var changes = TextureChanges(d.Platform.LastFrame);
        output.WriteLine($"chapter {chapter}{(panel != null ? " with " + panel : "")}: {changes} changes of texture in {d.Platform.LastFrame.Count} commands");
        Assert.True(changes < MostChanges, $"{changes} changes of texture");
    }

    [Theory]
    [InlineData(3, null)]
    [InlineData(6, null)]
    [InlineData(6, "quests")]
    [InlineData(6, "inventory")]
    [InlineData(6, "shop")]
    public void A_picture_on_a_shared_texture_is_never_drawn_so_small_that_it_samples_a_size_unlike_its_own(int chapter, string? panel)
    {
        using var d = Chapter(chapter, panel, seconds: 0);
        var atlases = SharedTextures.All.ToDictionary(a => a.Texture);
        var checkedSprites = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            d.Frames(1);
            foreach (var c in d.Platform.LastFrame)
            {
                if (c.Kind != DrawKind.Sprite || c.Picture == null || !atlases.TryGetValue(c.Picture, out var atlas)) continue;
                float tw = atlas.Texture.Width, th = atlas.Texture.Height;
                var member = atlas.Members.Single(m => m.AtlasX <= c.Uv.X * tw + 0.01f && c.Uv.X * tw < m.AtlasX + m.Width
                    && m.AtlasY <= c.Uv.Y * th + 0.01f && c.Uv.Y * th < m.AtlasY + m.Height);
                var scale = MathF.Min(c.Size.X / (c.Uv.W * tw), c.Size.Y / (c.Uv.H * th));
                // Sampling takes the nearest smaller size: level n from 2^-(n - 0.5) of the size down.
                var smallest = MathF.Pow(2, -(PictureAtlas.ExactLevels(member) + 0.5f));
                Assert.True(scale >= smallest, $"{member.Name} drawn at {scale:F3} of its size");
                checkedSprites++;
            }
        }
        Assert.True(checkedSprites > 0);
    }
}
