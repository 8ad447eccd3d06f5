namespace Brindlewick;

/// <summary>
/// Which figure speaks a line, by the label it begins with (either language), so the balloon's tail
/// can point at them: each label names the figures that may stand for the speaker, with the offset
/// from the figure's middle to the speaker's head in world units (two speakers share some pictures).
/// Labels missing here (the apprentice, who is never drawn, and unlabelled voices) get no tail.
/// </summary>
public static class SpeakerFigures
{
    public readonly record struct Aim(string Figure, float Dx);

    private static readonly Aim[] Rozir = [new("figure_zurevo1", 0), new("figure_zurevo2", 0), new("figure_zurevo3", 0)];
    private static readonly Aim[] Hamomoru = [new("figure_hamo1", 0)];
    private static readonly Aim[] Black = [new("figure_black1", 0), new("figure_black2", 0), new("figure_black3", 0)];
    private static readonly Aim[] Boy = [new("figure_boy1", 0), new("figure_dollboy1", -1100)];
    private static readonly Aim[] Doll = [new("figure_doll1", 0), new("figure_dollboy1", 1580)];
    private static readonly Aim[] Stoat = [new("figure_animal1", 0)];
    private static readonly Aim[] StoatCouple = [new("figure_animal1", 0), new("figure_animal2", 0)];
    private static readonly Aim[] StoatFamily = [.. StoatCouple, new("figure_animal3", 0), new("figure_animal4", 0)];

    private static readonly Dictionary<string, Aim[]> ByLabel = new(StringComparer.Ordinal)
    {
        ["Rozir"] = Rozir, ["zava"] = Rozir, ["Rozir-Doll"] = Rozir, ["zava人形"] = Rozir,
        ["Hamomoru"] = Hamomoru, ["はももる"] = Hamomoru, ["Hamomoru-Doll"] = Hamomoru, ["はももる人形"] = Hamomoru,
        ["Woman in Black"] = Black, ["黒い女"] = Black, ["Chika"] = Black, ["チカ"] = Black,
        ["Merchant"] = [new("figure_trader1", 0)], ["商人"] = [new("figure_trader1", 0)],
        ["Man"] = [new("figure_man1", 0)], ["男"] = [new("figure_man1", 0)],
        ["Old Woman"] = [new("figure_oldlady1", 0)], ["おばあさん"] = [new("figure_oldlady1", 0)],
        ["Quiet Villager"] = [new("figure_murabito1", 0)], ["無口な村人"] = [new("figure_murabito1", 0)],
        ["Witch"] = [new("figure_witch1", 0)], ["魔女"] = [new("figure_witch1", 0)],
        ["Girl"] = [new("figure_cat1", -100)], ["女の子"] = [new("figure_cat1", -100)],
        ["Cat"] = [new("figure_cat1", 600)], ["猫"] = [new("figure_cat1", 600)],
        ["Boy"] = Boy, ["少年"] = Boy,
        ["Young Girl"] = [new("figure_rain1", 0)], ["少女"] = [new("figure_rain1", 0)],
        ["Doll"] = Doll, ["人形"] = Doll,
        ["Arm"] = [new("figure_arm1", 0), new("figure_arm2", 0)], ["腕"] = [new("figure_arm1", 0), new("figure_arm2", 0)],
        ["Mr. Stoat"] = Stoat, ["オコジョのオス"] = Stoat,
        ["Stoat Couple"] = StoatCouple, ["オコジョ夫婦"] = StoatCouple,
        ["Stoat Family"] = StoatFamily, ["オコジョ家族"] = StoatFamily, ["オコジョ大家族"] = StoatFamily,
    };

    /// <summary>Every figure some label aims at.</summary>
    public static IEnumerable<Aim> Aims => ByLabel.Values.SelectMany(a => a).Distinct();

    /// <summary>The label a line begins with: everything before its first colon, bracket or quote, trimmed.</summary>
    public static string Label(string line)
    {
        int end = line.IndexOfAny([':', '「', '（', '(', '"', '*']);
        return (end < 0 ? "" : line[..end]).Trim();
    }

    /// <summary>The figures that may stand for the speaker of <paramref name="line"/>; empty when nobody is drawn.</summary>
    public static Aim[] For(string line) => ByLabel.TryGetValue(Label(line), out var aims) ? aims : [];
}
