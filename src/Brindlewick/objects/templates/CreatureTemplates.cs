using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The six creatures by kind (frog, mole, woodpecker, butterfly, lizard, homunculus). Each carries
/// a lit picture while at work, a see-through shade while idle, their outlines, and a half-seen squash
/// before and landing after the jump of a move.
/// </summary>
public static class CreatureTemplates
{
    public static readonly string[] KindTag = { "Frog_gh", "Mogura_gh", "Bird_gh", "Butterfly_gh", "Rizard_gh", "Man_gh" };
    private static readonly string[] KindName = { "Frog", "Mogura", "Bird", "Butterfly", "Rizard", "Man" };

    public const float MoveDur = 1.2f;

    /// <summary>
    /// The farthest from the middle that a creature may stand: its picture reaches up to 350 either side of where
    /// it stands, a little more as it leaps, and the screen's side edges are 6400 out, so any place farther out
    /// cuts part of it off.
    /// </summary>
    private const float FarthestX = 6400 - 400;

    /// <summary>
    /// The left end of the frogs' floor: their working zone in front of the can begins just right of it, as a new frog
    /// starts between the two, and a frog's picture is narrow enough to stand whole this far out.
    /// </summary>
    private const float FrogFloorEnd = -6100;

    /// <summary>Where an idle butterfly rests, at the left edge: its picture is narrow enough to show whole there.</summary>
    private const float ButterflyRestX = -6150;
    private const float LayerFade = 0.15f;

    /// <summary>How opaque the pictures of a move are at most (the picture itself is see-through already).</summary>
    public const float MoveAlpha = 0.75f;

    public static Template Creature(int kind, ObjectPopups popups)
    {
        var size = kind == 3 ? new Vector2(560, 480) : new Vector2(700, 600);
        var sparkle = TemplateParts.Sparkle("WorkSparkle", Palette.Gold.WithAlpha(0.8f), 50);
        return new Template(KindName[kind], KindTag[kind], go =>
        {
            go.AddComponent<BoxCollider>(c => c.Size = size * 0.85f);
            go.AddComponent<AudioSource>();
            var a = AddKind(go, kind);
            a.neededEnabledTime_l = CreatureBalance.NeededEnabledTime();
            a.stopDur_l = CreatureBalance.StopDur();
            a.stopToMoveP_l = CreatureBalance.StopToMoveP();
            a.enabledDur_l = CreatureBalance.EnabledDur();
            a.enabledToMoveP_l = CreatureBalance.EnabledToMoveP();
            a.moveDur = MoveDur;
            a.turnWaitDur = 0.3f;
            a.playEnabledSEDur = 7f;
            a.levelUp_prehab = popups.LevelUp;
            a.levelUpPosD = new Vector3(0, 500, 0);
            a.parameter_prehab_l = popups.ParameterLevel;
            a.parameter_prehab_r = popups.ParameterLevel;
            a.parameterPosD_l = new Vector3(-700, 450, 0);
            a.parameterPosD_r = new Vector3(700, 450, 0);
            a.expBar_prehab = popups.ExpBar;
            a.expBarPosD_l = a.expBarPosD_r = new Vector3(0, -250, 0);
            a.light_prehab = sparkle;
            a.mouseOn_SE = TemplateParts.Se("hover");
            a.clicked_SE = TemplateParts.Se("click");
            a.enabled_SE = TemplateParts.Se("work");
            a.remove_SE = TemplateParts.Se("release");
            a.levelUp_SE = TemplateParts.Se("levelUp");
        },
        Stop("Work", kind, size, Animal.animalState.AS_ENABLED, CreatureArt.Body(kind)),
        Stop("Idle", kind, size, Animal.animalState.AS_STOPPING, CreatureArt.Shade(kind)),
        Wire("WorkWire", kind, size, Animal.animalState.AS_ENABLED),
        Wire("IdleWire", kind, size, Animal.animalState.AS_STOPPING),
        Move("Leap", kind, size, true, 0f, new Vector3(1.15f, 0.8f, 1)),
        Move("Land", kind, size, false, MoveDur * 0.5f, new Vector3(0.9f, 1.12f, 1)))
        { Position = new Vector3(0, FloorLine(kind), FloorDepth(kind)) };
    }

    /// <summary>
    /// The height each floor kind walks at: frogs in front, moles a little behind, the homunculi further
    /// back, so that a crowd of them stands in three rows instead of one outlined mass. The other kinds
    /// start at the moles' height and go where their own places say.
    /// </summary>
    private static float FloorLine(int kind) => ObjectLayout.FloorY + kind switch { 0 => 130f, 5 => 520f, _ => 320f };

    /// <summary>Depth to match: the lower a floor row stands on the screen, the nearer it is drawn.</summary>
    private static float FloorDepth(int kind) => kind switch { 0 => -26f, 1 => -23f, _ => -20f };

    private static Animal AddKind(GameObject go, int kind)
    {
        float y = FloorLine(kind);
        var treeX = ObjectLayout.TreeX;
        Animal a = AddKindComponent(go, kind, y, treeX);
        // Every kind keeps within the screen's edges but the frogs' floor and the butterflies' rest, a little further out.
        a.reachLeft = a switch { Frog => FrogFloorEnd, Butterfly => ButterflyRestX, _ => -FarthestX };
        a.reachRight = FarthestX;
        if (a is FloorAnimal f) { f.minX = a.reachLeft; f.maxX = a.reachRight; f.Y = y; }
        return a;
    }

    /// <summary>
    /// A woodpecker's resting points on a tree (x from the trunk, y in the world): six perches about the
    /// crown, facing into it, so that a flock
    /// spreads over the trees instead of stacking on two points. Each stands at least the reach of
    /// work (100) from the place left of the mince machine, or a bird on the colon tree would count as at work (and
    /// that place stays where older saves put their birds at work).
    /// </summary>
    private static readonly (Vector2 At, bool Left)[] Perches =
    {
        (new(-650, 150), false), (new(650, 450), true), (new(-820, -250), false),
        (new(640, -150), true), (new(-380, 560), false), (new(360, 620), true),
    };

    private static Animal AddKindComponent(GameObject go, int kind, float y, float[] treeX)
    {
        switch (kind)
        {
            case 0:
                // In front of the can, and a little past it on the right: a crowd of frogs at work stands in a
                // row there rather than in one heap.
                return go.AddComponent<Frog>(f => { f.Y = y; f.minX_e = FrogFloorEnd + 50; f.maxX_e = -4600; });
            case 1:
                return go.AddComponent<Mogura>(m =>
                {
                    m.Y = y;
                    // Along most of each tree's bed (the beds are 1760 wide), so that the moles at work spread out.
                    m.minX_e = treeX.Select(x => x - 700).ToArray();
                    m.maxX_e = treeX.Select(x => x + 700).ToArray();
                });
            case 2:
                return go.AddComponent<Bird>(b =>
                {
                    // Working birds peck either side of the mince machine, anywhere up its height and the
                    // sweeper's, the right-hand ones whole inside the screen's edge, tail and all.
                    b.enabled_Xleft = 4850;
                    b.enabled_Xright = FarthestX;
                    b.enabled_Ymin = -2100;
                    b.enabled_Ymax = -350;
                    b.movePoint = treeX.SelectMany(x => Perches.Select(p => new Vector2(x + p.At.X, p.At.Y))).ToArray();
                    b.movePoint_isLeft = treeX.SelectMany(_ => Perches.Select(p => p.Left)).ToArray();
                    b.movePoint_treeNum = Enumerable.Range(0, 5).SelectMany(i => Perches.Select(_ => i)).ToArray();
                });
            case 3:
                return go.AddComponent<Butterfly>(b => { b.move_Xleft = ButterflyRestX; b.move_Ymin = 200; b.move_Ymax = 2600; });
            case 4:
                return go.AddComponent<Rizard>(r =>
                {
                    r.moveRects = new[] { new RectF(1200, -3500, FarthestX - 1200, 350) };
                    r.Y_e = -2850;
                    r.XD_e = 250;
                    r.XRight_e = 6000;
                    r.range_min = 300;
                    r.range_max = 4000;
                });
            default:
                return go.AddComponent<Man>(m =>
                {
                    m.Y = y;
                    m.XD_e = 250;
                    m.minX_e = treeX.Select(x => x - 350).Concat(new[] { -6150f, 4950f, 0f }).ToArray();
                    m.maxX_e = treeX.Select(x => x + 350).Concat(new[] { -4850f, 6250f, 0f }).ToArray();
                });
        }
    }

    private static Template Stop(string name, int kind, Vector2 size, Animal.animalState state, Picture picture) =>
        new(name, build: go =>
        {
            TemplateParts.Sprite(go, picture, size);
            go.AddComponent<AnimalAnimation_stop>(l =>
            {
                l.state = state;
                l.initColor = new Rgba(1, 1, 1, 0);
                l.alphaChangeDur = LayerFade;
                l.colorChangeSpeed = 4f;
                l.fadeDur = LayerFade;
                l.offCol = new Rgba(0.5f, 0.5f, 0.5f, 0.6f);
            });
        });

    private static Template Wire(string name, int kind, Vector2 size, Animal.animalState state) =>
        new(name, build: go =>
        {
            TemplateParts.Sprite(go, CreatureArt.Outline(kind), size);
            go.AddComponent<AnimalAnimation_wire>(l =>
            {
                l.state = state;
                l.initColor = new Rgba(1, 1, 1, 0);
                l.alphaChangeDur = LayerFade;
                l.colorChangeSpeed = 6f;
                l.fadeDur = LayerFade;
                l.mouseOnCol = Palette.Accent;
            });
        }) { Position = new Vector3(0, 0, -0.1f) };

    private static Template Move(string name, int kind, Vector2 size, bool beforeJump, float wait, Vector3 squash) =>
        new(name, build: go =>
        {
            TemplateParts.Sprite(go, CreatureArt.Passing(kind), size);
            go.AddComponent<AnimalAnimation_fade>(l =>
            {
                l.state = Animal.animalState.AS_MOVING;
                l.initColor = new Rgba(1, 1, 1, 0);
                l.alphaChangeDur = LayerFade;
                l.colorChangeSpeed = 8f;
                l.isBeforeMove = beforeJump;
                l.waitDur = wait;
                l.dispDur = MoveDur * 0.5f - 2 * LayerFade;
                l.turnWaitDur = 0.3f;
                // Seen through: a creature on its way passes over the greenhouse like a shadow with its eyes open
                // (dark unless it lands at work), never as a solid shape.
                l.maxA = MoveAlpha;
            });
        }) { Scale = squash, Position = new Vector3(0, 0, 0.05f) };
}
