using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The greenhouse's quest scene data: the icon templates, the sparkle, the quest-list grid and the
/// panels of the quest list and of the quest boxes. Values the scene already gave are kept.
/// </summary>
internal static class QuestSceneData
{
    /// <summary>World size of an icon's picture before the icon enlarges itself.</summary>
    public const float IconSize = 520f;

    private static readonly Rgba IconEdge = Palette.Frame;
    private static readonly Rgba IconHover = Palette.Accent;

    public static void Fill(GameController_greenhouse gh)
    {
        foreach (var kind in Enum.GetValues<QuestIconKind>())
            gh.IconTemplate(kind) ??= IconTemplate(kind);
        gh.questList_canDeli_prehab ??= SparkleTemplate();
        if (gh.questList2Num == 0 && gh.questList3Num == 0) FillGrid(gh);
    }

    /// <summary>
    /// Three densities in the tray along the bottom of the sheet (world y -600 to -3450), each spread over
    /// the tray's width and centred in its height: two rows of seven, three rows of seven, then the full
    /// ten by four, which still stands inside the tray.
    /// </summary>
    private static void FillGrid(GameController_greenhouse gh)
    {
        gh.questListIconCenterX = -650;
        gh.questListIconCenterY = -1575;
        gh.questListIconDX = 1300;
        gh.questListIconDY = -900;
        gh.questListMaxX = 7;
        gh.questList2Num = 14;
        gh.questListIconCenterY2 = -1225;
        gh.questListIconDX2 = 1250;
        gh.questListIconDY2 = -800;
        gh.questListMaxX2 = 7;
        gh.questList3Num = 21;
        gh.questListIconCenterY3 = -980;
        gh.questListIconDX3 = 900;
        gh.questListIconDY3 = -670;
        if (gh.questListMaxX3 == 0) gh.questListMaxX3 = 10;
        if (gh.questListMaxY3 == 0) gh.questListMaxY3 = 4;
    }

    public static Template IconTemplate(QuestIconKind kind)
    {
        var size = new Vector2(IconSize, IconSize);
        var inside = new Template("Inside", "Untagged", go =>
        {
            go.AddComponent<SpriteRenderer>(s => { s.Picture = QuestIconArt.Inside(kind); s.Size = size; });
            go.AddComponent<QuestIconInside>(c => { c.isUseSprite = true; c.initColor = Rgba.Clear; });
        }) { Layer = GameObject.MenuLayer };
        var wire = new Template("Wire", "Untagged", go =>
        {
            go.AddComponent<SpriteRenderer>(s => { s.Picture = QuestIconArt.Ring(); s.Size = size; });
            go.AddComponent<QuestIconWire>(c => { c.isUseSprite = true; c.initColor = Rgba.Clear; c.offCol = IconEdge; c.onCol = IconHover; });
        }) { Layer = GameObject.MenuLayer, Position = new Vector3(0, 0, -1) };
        return new Template("Quest Icon " + kind, "QuestListIcon_gh", go =>
        {
            go.AddComponent<AudioSource>(a => a.Volume = 0.6f);
            go.AddComponent<CircleCollider>(c => c.Radius = IconSize / 2);
            go.AddComponent<QuestIcon>(q => q.mouseOn_SE = SoundBank.Ui("hover"));
        }, inside, wire) { Layer = GameObject.MenuLayer };
    }

    public static Template SparkleTemplate() => new("Quest Sparkle", "Untagged", go =>
    {
        go.AddComponent<SpriteRenderer>(s => { s.Picture = QuestPanelArt.Sparkle(); s.Size = new Vector2(280, 280); });
        go.AddComponent<QuestList_canDeli>(c => { c.isUseSprite = true; c.initColor = Rgba.Clear; });
        go.AddComponent<QuestListSparkle>();
    }) { Layer = GameObject.MenuLayer, Position = new Vector3(0, 0, GameController_greenhouse.QuestListLightZ) };
}
