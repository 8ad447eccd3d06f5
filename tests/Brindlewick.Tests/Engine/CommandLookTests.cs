using System.Numerics;
using System.Reflection;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// A kept picture (the backdrop, a still heap) is drawn again only when a command's look changes: every
/// field of a command that changes its pixels must change its look, or a kept picture goes stale.
/// </summary>
public class CommandLookTests
{
    // The fields a look leaves out, and why each may: nothing else of a command may be left out.
    private static readonly Dictionary<string, string> NotInTheLook = new()
    {
        [nameof(DrawCommand.Source)] = "the object that asked for it, for tests and debugging",
        [nameof(DrawCommand.Vertices)] = "a mesh's corners, compared beside the look",
        [nameof(DrawCommand.VertexColours)] = "a mesh's corners, compared beside the look",
        [nameof(DrawCommand.VertexUvs)] = "a mesh's corners, compared beside the look",
        [nameof(DrawCommand.Indices)] = "a mesh's corners, compared beside the look",
    };

    private static readonly PropertyInfo[] Fields = typeof(DrawCommand).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    private static DrawCommand Sprite()
    {
        var c = new DrawCommand();
        c.Reset(DrawKind.Sprite);
        c.Picture = new Picture(4, 4, "a");
        c.Position = new Vector2(10, 20);
        c.Size = new Vector2(30, 40);
        c.Text = "a";
        c.FontPx = 12;
        return c;
    }

    /// <summary>A value of the field's type other than <paramref name="now"/>.</summary>
    private static object? Other(Type type, object? now) => type switch
    {
        _ when type == typeof(DrawKind) => (DrawKind)now! == DrawKind.Text ? DrawKind.GuiText : DrawKind.Text,
        _ when type == typeof(Picture) => new Picture(4, 4, "b"),
        _ when type == typeof(Vector2) => (Vector2)now! + new Vector2(0.5f, 0),
        _ when type == typeof(float) => (float)now! + 0.5f,
        _ when type == typeof(bool) => !(bool)now!,
        _ when type == typeof(Rgba) => (Rgba)now! with { G = 0.5f },
        _ when type == typeof(RectF) => (RectF)now! with { W = 0.5f },
        _ when type == typeof(string) => now + "b",
        _ => throw new InvalidOperationException($"no other value of {type} to try: teach the test one"),
    };

    public static TheoryData<string> Drawn() => new(Fields.Select(f => f.Name).Where(n => !NotInTheLook.ContainsKey(n)));

    [Theory]
    [MemberData(nameof(Drawn))]
    public void Changing_a_field_that_draws_changes_the_look(string field)
    {
        var property = typeof(DrawCommand).GetProperty(field)!;
        var c = Sprite();
        var before = CommandLook.Of(c);
        property.SetValue(c, Other(property.PropertyType, property.GetValue(c)));
        Assert.NotEqual(before, CommandLook.Of(c));
    }

    /// <summary>The hash a command keeps for finding its look again must be the hash of its look now.</summary>
    [Theory]
    [MemberData(nameof(Drawn))]
    [InlineData("repainted")]
    public void The_kept_hash_follows_the_look(string field)
    {
        var c = Sprite();
        var before = c.LookHash;
        if (field == "repainted") c.Picture!.MarkChanged();
        else
        {
            var property = typeof(DrawCommand).GetProperty(field)!;
            property.SetValue(c, Other(property.PropertyType, property.GetValue(c)));
        }
        Assert.Equal(CommandLook.Of(c).GetHashCode(), c.LookHash);
        Assert.NotEqual(before, c.LookHash);
    }

    [Fact]
    public void The_fields_left_out_of_the_look_are_fields_of_a_command()
    {
        var names = Fields.Select(f => f.Name).ToHashSet();
        Assert.All(NotInTheLook.Keys, n => Assert.Contains(n, names));
    }

    [Fact]
    public void Repainting_the_picture_changes_the_look_and_a_copy_looks_the_same()
    {
        var c = Sprite();
        var before = CommandLook.Of(c);
        Assert.Equal(before, CommandLook.Of(c.Copy()));
        c.Picture!.MarkChanged();
        Assert.NotEqual(before, CommandLook.Of(c));
    }

    [Fact]
    public void A_tint_a_hair_either_side_of_the_same_bytes_looks_the_same()
    {
        var c = Sprite();
        c.Colour = new Rgba(0.78823537f, 0.28235295f, 0.30980393f, 1f);
        var before = CommandLook.Of(c);
        // Where an easing colour settles: a step of the last float bit, frame to frame.
        c.Colour = new Rgba(MathF.BitIncrement(0.78823537f), 0.28235295f, MathF.BitDecrement(0.30980393f), MathF.BitDecrement(1f));
        Assert.Equal(before, CommandLook.Of(c));
    }

    public static TheoryData<string, RectF> Moves => new()
    {
        { "moved", new RectF(85, 0, 30, 40) }, { "resized", new RectF(5, 0, 10, 40) }, { "turned", new RectF(-15, -5, 50, 50) },
        { "other kind", new RectF(10, 20, 30, 40) }, { "reused", new RectF(0, 0, 8, 6) },
    };

    /// <summary>A command's bounds are asked for by several passes of a frame: they must follow it when it is changed in place.</summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void The_bounds_follow_a_command_changed_in_place(string change, RectF expected)
    {
        var c = Sprite();
        Assert.Equal(new RectF(-5, 0, 30, 40), ScreenCulling.Bounds(c));
        switch (change)
        {
            case "moved": c.Position = new Vector2(100, 20); break;
            case "resized": c.Size = new Vector2(10, 40); break;
            case "turned": c.Rotation = 90; break;
            case "other kind": c.Kind = DrawKind.GuiRect; break;
            // Handed out again for the next frame's first use.
            case "reused": c.Reset(DrawKind.GuiRect); c.Size = new Vector2(8, 6); break;
        }
        Assert.Equal(expected, ScreenCulling.Bounds(c));
    }

    [Fact]
    public void A_mesh_refilled_in_place_has_the_bounds_of_its_corners_now()
    {
        var corners = new[] { new Vector2(0, 0), new Vector2(10, 0), new Vector2(0, 10) };
        var c = new DrawCommand { Kind = DrawKind.Mesh, Vertices = corners, VertexColours = new[] { Rgba.White, Rgba.White, Rgba.White }, Indices = new[] { 0, 1, 2 } };
        Assert.Equal(new RectF(0, 0, 10, 10), ScreenCulling.Bounds(c));
        corners[1] = new Vector2(30, 0);
        Assert.Equal(new RectF(0, 0, 30, 10), ScreenCulling.Bounds(c));
    }
}
