/*
 * Paints the round quest icons, one picture per kind, as a coloured badge with a large glyph and
 * sometimes a small corner mark. Inside looks in the cache and on a miss calls Paint, which asks
 * Design for the badge colour and two drawing delegates, then runs those delegates on pens placed
 * over the canvas. Design turns runs of neighbouring enum values into organ or creature numbers by
 * subtraction, so the order of the quest enum is part of the drawing data. Ring is a separate
 * picture of the same size, cached on its own and meant to be layered with the badge.
 */
using Brindlewick.Engine;
using K = Brindlewick.QuestIconKind;
using A = Brindlewick.GameController_greenhouse.animalID;

namespace Brindlewick;

/// <summary>
/// The quest-list icons: a round badge whose colour tells the family (fruit, pickles, forever, levels,
/// creatures, customers, challenges), a large glyph for what the quest is about and a corner mark.
/// Baked once per kind.
/// </summary>
internal static class QuestIconArt
{
    public const int Size = 128;

    /// <summary>
    /// Indexed by the enum's integer value and filled lazily by Inside. The length is the number of
    /// enum names, so the values must run from 0 without gaps; a value at or above that count would
    /// throw on lookup.
    /// </summary>
    private static readonly Picture?[] Baked = new Picture?[Enum.GetValues<K>().Length];
    private static Picture? _ring;

    private static readonly Rgba FruitBadge = Palette.Paper;
    private static readonly Rgba PickleBadge = Palette.GlassLight;
    private static readonly Rgba ForeverBadge = Rgba.Hex("#F6E7B8");
    private static readonly Rgba LevelBadge = Rgba.Hex("#D9E8F4");
    private static readonly Rgba CreatureBadge = Rgba.Hex("#E3F1DC");
    private static readonly Rgba TalkBadge = Rgba.Hex("#E8DFF5");
    private static readonly Rgba CustomerBadge = Rgba.Hex("#F1E0CE");
    private static readonly Rgba StoryBadge = Rgba.Hex("#F6D9DB");
    private static readonly Rgba ChallengeBadge = Rgba.Hex("#3E5C52");
    private static readonly Rgba DarkBadge = Rgba.Hex("#4A3A4F");
    /// <summary>
    /// Shared by the two jar icons without an organ, e_dead and challenge_dead. The liquid in
    /// ToolGlyphs.Bucket has the same hex written out separately, so changing one leaves the other
    /// as it was.
    /// </summary>
    private static readonly Rgba JarPurple = Rgba.Hex("#9C5FB5");

    /// <summary>The icon's fill: badge, glyph and mark.</summary>
    public static Picture Inside(K kind) => Baked[(int)kind] ??= SharedTextures.QuestIcons.Share(Paint(kind));

    /// <summary>The icon's outline: a white ring that the outline layer tints.</summary>
    public static Picture Ring()
    {
        if (_ring != null) return _ring;
        var c = new Canvas(Size, Size, "quest-icon-ring");
        // Radius 58 is just over the badge's 56 and both are centred at 64, so the ring lies along
        // the badge's rim when the two pictures are stacked.
        c.StrokeCircle(Size / 2f, Size / 2f, 58, 7, Rgba.White);
        return _ring = SharedTextures.QuestIcons.Share(c.Target);
    }

    private static Picture Paint(K kind)
    {
        var (badge, glyph, mark) = Design(kind);
        var c = new Canvas(Size, Size, "quest-icon-" + kind);
        const float mid = Size / 2f;
        c.FillCircle(mid, mid, 56, badge);
        // The pale highlight goes on before the glyph, so it brightens the badge and not the
        // drawing on it.
        c.FillEllipse(mid - 12, mid - 22, 34, 20, Rgba.White.WithAlpha(0.18f));
        glyph(new GlyphPen(c, mid, mid - 2, 33));
        if (mark != null)
        {
            // Milestone levels sit on a red disc so they stand apart from the ordinary level steps.
            var milestone = kind is >= K.levelUp_zinzou_ru and <= K.levelUp_chou_ru;
            // The disc overhangs the badge on purpose of layout: its centre is about 48 pixels
            // from the middle and its radius 21 reaches 69, past the badge's 56, yet its right and
            // lower edges stop at 119 of 128. The milestone range above repeats the one in Design,
            // so the two must change together.
            c.FillCircle(98, 98, 21, milestone ? Palette.Accent : Palette.Paper);
            c.StrokeCircle(98, 98, 21, 3, milestone ? Palette.Gold : Palette.PaperEdge);
            mark(new GlyphPen(c, 98, 98, 14));
        }
        return c.Target;
    }

    private static (Rgba Badge, Action<GlyphPen> Glyph, Action<GlyphPen>? Mark) Design(K k)
    {
        // In the range cases the offset from the first member is the organ or creature number: the
        // first member gives 0, the next 1, and so on. Inserting or reordering enum members inside
        // a range shifts the pictures of those after it.
        switch (k)
        {
            case >= K.gf_zinzou and <= K.gf_chou:
                return (FruitBadge, Organ(k - K.gf_zinzou), MarkGlyphs.Leaf);
            case >= K.go_zinzou and <= K.go_chou:
                return (PickleBadge, PickledOrgan(k - K.go_zinzou), null);
            // Draws the same organ as the gf_ range for the same offset; only the badge colour and
            // the corner mark tell the two families apart.
            case >= K.e_zinzou and <= K.e_chou:
                return (ForeverBadge, Organ(k - K.e_zinzou), MarkGlyphs.Forever);
            case K.e_dead: return (ForeverBadge, g => ToolGlyphs.Jar(g, JarPurple), MarkGlyphs.Forever);
            case K.e_mince: return (ForeverBadge, ToolGlyphs.Grinder, MarkGlyphs.Forever);
            case K.mince: return (FruitBadge, ToolGlyphs.Grinder, null);
            case K.water: return (Rgba.Hex("#D6EEF7"), ToolGlyphs.WateringCan, null);
            // The offset is later cast to the animal enum, so this range and the levelUp_frog one
            // must both list creatures in that enum's order, counting from 0.
            case >= K.frog and <= K.man:
                return (CreatureBadge, Creature(k - K.frog), null);
            case >= K.zinzou_l and <= K.chou_l:
                return (TalkBadge, Organ(k - K.zinzou_l), MarkGlyphs.Talk);
            case K.present: return (Rgba.Hex("#DDE9F8"), ToolGlyphs.Present, null);
            case >= K.levelUp_zinzou and <= K.levelUp_chou:
                return (LevelBadge, Organ(k - K.levelUp_zinzou), MarkGlyphs.LevelUp);
            // Shares badge and organ with the ordinary level range above, so the mark, and the
            // disc colours Paint picks for it, are the only difference.
            case >= K.levelUp_zinzou_ru and <= K.levelUp_chou_ru:
                return (LevelBadge, Organ(k - K.levelUp_zinzou_ru), MarkGlyphs.Milestone);
            case K.levelUp_water: return (LevelBadge, ToolGlyphs.WateringCan, MarkGlyphs.LevelUp);
            case K.levelUp_mince: return (LevelBadge, ToolGlyphs.Grinder, MarkGlyphs.LevelUp);
            case K.levelUp_poison: return (LevelBadge, ToolGlyphs.Bucket, MarkGlyphs.LevelUp);
            case >= K.levelUp_frog and <= K.levelUp_man:
                return (LevelBadge, Creature(k - K.levelUp_frog), MarkGlyphs.LevelUp);
            case K.conv: return (FruitBadge, g => ToolGlyphs.Bubble(g, Rgba.White), null);
            case K.doll: return (CustomerBadge, CustomerGlyphs.Doll, null);
            case K.cat: return (CustomerBadge, CustomerGlyphs.Cat, null);
            case K.animal: return (CustomerBadge, CustomerGlyphs.StoatFamily, null);
            case K.murabito: return (CustomerBadge, CustomerGlyphs.Villager, null);
            case K.witch: return (CustomerBadge, CustomerGlyphs.Witch, null);
            case K.doctor: return (CustomerBadge, CustomerGlyphs.Doctor, null);
            case K.boy: return (CustomerBadge, CustomerGlyphs.Boy, null);
            case K.trader: return (CustomerBadge, CustomerGlyphs.Trader, null);
            case K.black: return (DarkBadge, CustomerGlyphs.WomanInBlack, null);
            case K.helper: return (Rgba.Hex("#FBEFD0"), ToolGlyphs.SapDrop, null);
            case K.scissor: return (FruitBadge, ToolGlyphs.Scissors, null);
            case K.time: return (Rgba.Hex("#E9E4F2"), ToolGlyphs.Clock, null);
            case K.challenge_deli: return (ChallengeBadge, OrganTrio, MarkGlyphs.Star);
            case K.challenge_dead: return (ChallengeBadge, g => ToolGlyphs.Jar(g, JarPurple), MarkGlyphs.Star);
            case K.challenge_mince: return (ChallengeBadge, ToolGlyphs.Grinder, MarkGlyphs.Star);
            case K.challenge_level: return (ChallengeBadge, g => ToolGlyphs.Arrow(g, Palette.Gold), MarkGlyphs.Star);
            case K.challenge_animal: return (ChallengeBadge, ToolGlyphs.Paw, MarkGlyphs.Star);
            case K.challenge_helper: return (ChallengeBadge, ToolGlyphs.SapDrop, MarkGlyphs.Star);
            case K.addStory_oldlady: return (StoryBadge, CustomerGlyphs.OldLady, MarkGlyphs.NewStory);
            case K.addStory_rain: return (StoryBadge, CustomerGlyphs.RainGirl, MarkGlyphs.NewStory);
            // A kind with no case of its own also ends here and gets the arm on a story badge
            // without any error, so a newly added kind needs its own case above.
            default: return (StoryBadge, CustomerGlyphs.Arm, MarkGlyphs.NewStory);
        }
    }

    /// <summary>
    /// Returns a closure that holds the organ number; nothing is drawn until Paint calls it with a
    /// pen.
    /// </summary>
    private static Action<GlyphPen> Organ(int organ) => g => OrganGlyphs.Draw(g, organ);

    private static Action<GlyphPen> Creature(int kind) => g => CreatureGlyphs.Draw(g, (A)kind);

    private static Action<GlyphPen> PickledOrgan(int organ) => g =>
    {
        // The jar is drawn first and the organ over it, so the liquid does not tint the organ. The
        // same number picks both liquid colour and shape, so it must be a valid index into
        // Colours.
        ToolGlyphs.Jar(g, OrganGlyphs.Colours[organ]);
        OrganGlyphs.Draw(g.Inner(0f, 0.2f, 0.48f), organ);
    };

    /// <summary>Kidney, heart and liver together: every tree's fruit at once.</summary>
    private static void OrganTrio(GlyphPen g)
    {
        // The lower pair is drawn before the upper organ, which therefore covers them wherever
        // they overlap.
        OrganGlyphs.Draw(g.Inner(-0.45f, 0.35f, 0.5f), 0);
        OrganGlyphs.Draw(g.Inner(0.45f, 0.35f, 0.5f), 3);
        OrganGlyphs.Draw(g.Inner(0f, -0.4f, 0.55f), 1);
    }
}
