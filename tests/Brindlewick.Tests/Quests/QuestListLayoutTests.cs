/*
 * Checks the arrangement of quest icons, first as plain arithmetic in QuestListLayout.Place, then
 * through setQuestListIcon, which turns the open quests into icon objects. The build tests run on
 * a hand-made controller whose three layouts start at clearly different heights, so an icon's Y
 * reveals which layout was chosen. The remaining tests cover rebuilding, sparkle points for
 * deliverable quests, and the table that maps a quest to its icon kind.
 */
using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Quests;

public class QuestListLayoutTests
{
    /// <summary>
    /// Seven columns 100 apart, with the first row at Y 500 and each further row 80 lower.
    /// </summary>
    private static readonly QuestListGrid Seven = new(7, 100, -80, 500);

    [Fact]
    public void No_icons_lay_out_nothing() => Assert.Empty(QuestListLayout.Place(0, 0, Seven));

    /// <summary>
    /// A row of n icons spans (n - 1) * 100 around the centre: four span 300, so they run from -150
    /// to 150.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { -50, 50 })]
    [InlineData(3, new float[] { -100, 0, 100 })]
    [InlineData(4, new float[] { -150, -50, 50, 150 })]
    public void The_first_row_is_centred(int count, float[] xs)
    {
        var p = QuestListLayout.Place(count, 0, Seven);
        Assert.Equal(xs, p.Select(v => v.X));
        Assert.All(p, v => Assert.Equal(500, v.Y));
    }

    /// <summary>
    /// Seven icons span 600 around 1000, giving 700 to 1300. The two left over start at 700 again
    /// instead of being centred, one row down at 500 - 80 = 420.
    /// </summary>
    [Fact]
    public void A_short_last_row_starts_under_the_first_icon()
    {
        var p = QuestListLayout.Place(9, 1000, Seven);
        Assert.Equal(new Vector2(700, 500), p[0]);
        Assert.Equal(new Vector2(1300, 500), p[6]);
        Assert.Equal(new Vector2(700, 420), p[7]);
        Assert.Equal(new Vector2(800, 420), p[8]);
    }

    [Fact]
    public void An_overflowing_list_keeps_adding_rows()
    {
        var p = QuestListLayout.Place(45, 0, new QuestListGrid(10, 90, -80, 250));
        // Index 44 in ten columns is row 4, column 4, so Y is 250 - 320 = -70 and X lies four
        // steps of 90 right of the first icon.
        Assert.Equal(250 - 4 * 80, p[44].Y);
        Assert.Equal(p[0].X + 4 * 90, p[44].X);
    }

    /// <summary>
    /// Zero columns behaves like one: each icon gets its own row, 80 below the last.
    /// </summary>
    [Fact]
    public void A_grid_without_columns_stacks_its_icons()
    {
        var p = QuestListLayout.Place(3, 0, new QuestListGrid(0, 100, -80, 0));
        Assert.Equal(new[] { 0f, -80f, -160f }, p.Select(v => v.Y));
    }
}

public sealed class QuestListBuildTests : IDisposable
{
    private readonly HeadlessDriver _d = new(_ => { });
    private readonly QuestGreenhouse _gh;

    public QuestListBuildTests()
    {
        _gh = QuestGreenhouse.In(_d);
        // Up to 14 open quests use the first layout, 15 to 21 the second, and 22 or more the
        // third. The row heights 1000, 2000 and 3000 are far enough apart to identify each.
        _gh.questList2Num = 14;
        _gh.questList3Num = 21;
        _gh.questListIconCenterX = 0;
        _gh.questListIconCenterY = 1000;
        _gh.questListIconDX = 100;
        _gh.questListIconCenterY2 = 2000;
        _gh.questListIconDX2 = 80;
        _gh.questListMaxX2 = 7;
        _gh.questListIconCenterY3 = 3000;
        _gh.questListIconDX3 = 60;
        _gh.questListMaxX3 = 10;
        _gh.questListMaxY3 = 4;
    }

    public void Dispose() => _d.Dispose();

    /// <summary>
    /// Asks for the component as well as the tag, so a tagged object without a QuestIcon is not
    /// counted.
    /// </summary>
    private List<GameObject> Icons => _d.Scene.AllObjects().Where(o => o.Tag == "QuestListIcon_gh" && o.GetComponent<QuestIcon>() != null).ToList();

    private void OfferLevelQuests(int count)
    {
        // Relies on consecutive enum values from QID_ZINZOU_LEVEL1 on; renumbering them would
        // offer other quests.
        for (var i = 0; i < count; i++) _gh.Offer(questID.QID_ZINZOU_LEVEL1 + i);
    }

    /// <summary>
    /// The counts sit on both sides of each limit, 14 and 15, then 21 and 22. The last, 45, exceeds
    /// the third layout's 10 by 4 grid, and all 45 icons must still be built.
    /// </summary>
    [Theory]
    [InlineData(1, 1000f)]
    [InlineData(14, 1000f)]
    [InlineData(15, 2000f)]
    [InlineData(21, 2000f)]
    [InlineData(22, 3000f)]
    [InlineData(45, 3000f)]
    public void The_density_follows_the_number_of_open_quests(int count, float firstRowY)
    {
        OfferLevelQuests(Math.Min(count, 15));
        // The first 15 quests come from one run of ids and the rest from another, so a count of 45
        // takes 30 from QID_WATER_LEVEL1 on.
        for (var i = 15; i < count; i++) _gh.Offer(questID.QID_WATER_LEVEL1 + i - 15);
        _gh.setQuestListIcon();
        var icons = Icons;
        Assert.Equal(count, icons.Count);
        Assert.Equal(firstRowY, icons[0].GetComponent<QuestIcon>()!.pos.Y);
        Assert.Equal(questID.QID_ZINZOU_LEVEL1, icons[0].GetComponent<QuestIcon>()!.questID);
    }

    [Fact]
    public void Rebuilding_replaces_the_icons_and_shows_only_open_quests()
    {
        OfferLevelQuests(5);
        _gh.setQuestListIcon();
        _d.Frames(1);
        // The order matters: checkClearQuest clears the quest named in Ended, and only a rebuild
        // after that drops it from the list.
        _gh.Ended = questID.QID_ZINZOU_LEVEL2;
        _gh.checkClearQuest();
        _gh.setQuestListIcon();
        _d.Frames(1);
        var ids = Icons.Select(i => i.GetComponent<QuestIcon>()!.questID).ToList();
        Assert.Equal(new[] { questID.QID_ZINZOU_LEVEL1, questID.QID_ZINZOU_LEVEL3, questID.QID_ZINZOU_LEVEL4, questID.QID_ZINZOU_LEVEL5 }, ids);
    }

    [Fact]
    public void An_icon_stands_in_front_of_its_template_on_the_menu_layer_and_fades_in()
    {
        _gh.Offer(questID.QID_CAT1);
        _gh.setQuestListIcon();
        _d.Frames(1);
        var icon = Icons.Single();
        // It rides on the list: where the list is closed (slid away), it stands as far away as the list.
        var list = _d.Scene.FindWithTag("QuestListBG_gh")?.GetComponent<SlidingPanel>();
        // Distance of the list from its open place. The list's own Z is used on both sides, so
        // only X and Y can differ; with no list in the scene the offset is zero.
        var off = list == null ? System.Numerics.Vector3.Zero : list.Transform.Position - new System.Numerics.Vector3(list.appPos, list.Transform.Position.Z);
        Assert.Equal(new System.Numerics.Vector3(0, 1000, -100) + off, icon.Transform.LocalPosition);
        Assert.Equal(1.2f, icon.Transform.LocalScale.X);
        Assert.Equal(GameObject.MenuLayer, icon.Layer);
        Assert.True(icon.GetComponent<Collider>()!.Enabled);
        Assert.Equal(Rgba.White, icon.GetComponentInChildren<QuestIconInside>()!.DestColor);
    }

    [Fact]
    public void Only_deliverable_quests_get_a_sparkle_point()
    {
        var tree = _gh.AddTree(0);
        tree.fruitInventory[1] = 3;
        _gh.Offer(questID.QID_TUTORIAL1_1);
        _gh.Offer(questID.QID_DOLL1);
        _gh.Offer(questID.QID_ZINZOU_Q2_1);
        _gh.Offer(questID.QID_ZINZOU_Q2_2);
        _gh.setQuestListIcon();
        // Light positions share the icons' order. Four icons stand at -150, -50, 50 and 150, so
        // the two deliverable ones, at indexes 1 and 2, are lit at -50 and 50, and the others stay
        // null.
        Assert.Null(_gh.questList_lightPos[0]);
        Assert.Equal(new Vector3(-50, 1000, QuestListLightZ), _gh.questList_lightPos[1]);
        Assert.Equal(new Vector3(50, 1000, QuestListLightZ), _gh.questList_lightPos[2]);
        Assert.Null(_gh.questList_lightPos[3]);
    }

    /// <summary>
    /// The _ru kinds belong to particular levels that differ by organ and don't carry on upwards:
    /// ZINZOU has one at level 4 but the plain kind at level 5.
    /// </summary>
    [Theory]
    [InlineData(questID.QID_TUTORIAL1_2_1, QuestIconKind.gf_zinzou)]
    [InlineData(questID.QID_TUTORIAL_Q2, QuestIconKind.gf_zinzou)]
    [InlineData(questID.QID_TUTORIAL_DEAD_2, QuestIconKind.go_zinzou)]
    [InlineData(questID.QID_ZINZOU_LEVEL4, QuestIconKind.levelUp_zinzou_ru)]
    [InlineData(questID.QID_ZINZOU_LEVEL5, QuestIconKind.levelUp_zinzou)]
    [InlineData(questID.QID_SHINZOU_LEVEL8, QuestIconKind.levelUp_shinzou_ru)]
    [InlineData(questID.QID_STOMACHE_LEVEL7, QuestIconKind.levelUp_stomache_ru)]
    [InlineData(questID.QID_KANZOU_LEVEL5, QuestIconKind.levelUp_kanzou_ru)]
    [InlineData(questID.QID_CHOU_LEVEL7, QuestIconKind.levelUp_chou_ru)]
    [InlineData(questID.QID_CHOU_LEVEL6, QuestIconKind.levelUp_chou)]
    [InlineData(questID.QID_DOCTOR5_CLEAR, QuestIconKind.doctor)]
    [InlineData(questID.QID_MINCE10, QuestIconKind.mince)]
    [InlineData(questID.QID_MINCE_LEVEL1, QuestIconKind.levelUp_mince)]
    [InlineData(questID.QID_BLUEBIRD, QuestIconKind.present)]
    [InlineData(questID.QID_BLACK6, QuestIconKind.black)]
    [InlineData(questID.QID_LINGUAL3_2, QuestIconKind.stomache_l)]
    [InlineData(questID.QID_ED_DELI3_3, QuestIconKind.challenge_deli)]
    [InlineData(questID.QID_DEAD_ETERNAL, QuestIconKind.e_dead)]
    [InlineData(questID.QID_ARM4_CLEAR, QuestIconKind.addStory_arm)]
    public void Each_quest_wears_its_icon(questID id, QuestIconKind kind) => Assert.Equal(kind, QuestIconTable.Of(id));

    [Fact]
    public void Every_icon_kind_is_used_and_has_a_template()
    {
        // Walks quest ids 0 to 506 and collects distinct kinds, so a kind no quest maps to makes
        // the count fall short. Ids from 507 up are not visited unless this bound is raised.
        var used = Enumerable.Range(0, 507).Select(i => QuestIconTable.Of((questID)i)).ToHashSet();
        Assert.Equal(Enum.GetValues<QuestIconKind>().Length, used.Count);
        Assert.All(Enum.GetValues<QuestIconKind>(), k => Assert.NotNull(_gh.IconTemplate(k)));
    }
}
