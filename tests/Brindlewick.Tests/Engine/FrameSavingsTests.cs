/*
 * Checks how names given as text become a FrameSavings value with those savings turned off. Names
 * go through FrameSavings.Without directly, or through CommandLine.Parse after --savings-off, and
 * the result is compared with All, None or a changed copy of All. The bool properties are read by
 * reflection, so a saving added later is checked without a list to keep up.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class FrameSavingsTests
{
    [Theory]
    [InlineData("partial", "PartialFrames")]
    [InlineData("kept", "KeptLayer")]
    [InlineData("fold", "Fold")]
    [InlineData("tight", "TightSprites")]
    [InlineData("mipmaps", "LateMipmaps")]
    [InlineData(" Handover ", "HandOverInParts")]
    [InlineData("texels", "NearestTexels")]
    [InlineData("shader", "PlainTint")]
    [InlineData("unblended", "Unblended")]
    public void A_saving_named_is_the_only_one_turned_off(string name, string saving)
    {
        var s = FrameSavings.Without(name, out var error);
        Assert.Null(error);
        // AllBut gets the name already trimmed and in lower case, so " Handover " shows that
        // Without accepts spaces and capitals.
        Assert.Equal(s, FrameSavings.AllBut(name.Trim().ToLowerInvariant()));
        foreach (var p in typeof(FrameSavings).GetProperties().Where(p => p.PropertyType == typeof(bool)))
            Assert.Equal(p.Name != saving, (bool)p.GetValue(s)!);
    }

    [Fact]
    public void All_turns_every_saving_off_and_a_list_turns_off_each_named()
    {
        Assert.Equal(FrameSavings.None, FrameSavings.Without("all", out _));
        Assert.Equal(FrameSavings.All with { KeptLayer = false, Fold = false }, FrameSavings.Without("kept,fold", out _));
        // A bool left false in All or true in None fails here, with its name as the message.
        Assert.All(typeof(FrameSavings).GetProperties().Where(p => p.PropertyType == typeof(bool)),
            p => Assert.True((bool)p.GetValue(FrameSavings.All)! && !(bool)p.GetValue(FrameSavings.None)!, p.Name));
    }

    [Theory]
    [InlineData("blur")]
    [InlineData("")]
    [InlineData(",")]
    public void An_unknown_or_missing_name_is_refused_with_the_names_there_are(string list)
    {
        // A lone comma names nothing and is refused like an unknown word.
        Assert.Null(FrameSavings.Without(list, out var error));
        Assert.Contains("fold", error);
    }

    [Fact]
    public void The_command_line_takes_the_savings_to_leave_out()
    {
        Assert.Equal(FrameSavings.All with { LateMipmaps = false }, CommandLine.Parse(["--savings-off", "mipmaps"]).Savings);
        Assert.Equal(FrameSavings.All, CommandLine.Parse([]).Savings);
        Assert.Contains("not a saving", CommandLine.Parse(["--savings-off", "fog"]).Error);
    }
}
