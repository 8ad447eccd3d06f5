/*
 * Builds the mince machine and the bucket as nested templates. Mince hands MincePiece to its
 * component as the piece to create; Bucket hands over Jar, and Jar hands over five Organ
 * templates. Level tables come from MinceBalance and BucketBalance, places from ObjectLayout, and
 * the pop-ups record is passed down through each level that shows digits or labels. Most visible
 * parts are child layers, told apart by small negative z offsets.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The mince machine with its gauge and pieces, and the bucket with its jars and organs.</summary>
public static class MachineTemplates
{
    /// <summary>
    /// Shared by the collider, the body and the outline, so resizing the machine here keeps the
    /// three in step.
    /// </summary>
    private static readonly Vector2 GrinderSize = new(1190, 1050);
    private static readonly Vector2 PieceSize = new(300, 280);

    public static Template MincePiece(ObjectPopups popups) =>
        new("MinceMeat", "MinceMeat_gh", go =>
        {
            // The circle is 280 across: the full height of PieceSize, and 10 units short of its
            // width on either side.
            go.AddComponent<CircleCollider>(c => c.Radius = 140);
            go.AddComponent<MinceMeat>(m => { m.prehabNum = popups.Digits; m.prehabExp = popups.ExpLabel; });
        },
        TemplateParts.Layer<MinceMeatInside>("Inside", ToolArt.MincePiece(), PieceSize, TemplateParts.Clear, i =>
        {
            i.mouseOn_SE = TemplateParts.Se("hover");
            i.get_SE = TemplateParts.Se("collect");
            i.create_SE = TemplateParts.Se("meatAdd");
        }, 0, sound: true),
        TemplateParts.Layer<MinceMeatWire>("Wire", ToolArt.MincePieceOutline(), PieceSize, TemplateParts.Clear, null, -0.1f));

    /// <summary>
    /// T picks which MinceScale subclass drives the bar; the rest of the setup is common. Mince
    /// passes x 680 for both bars and z is fixed at -0.3, so they stand in the same column. The
    /// sprite is only 1 unit high, with 900 given separately as initScale.
    /// </summary>
    private static Template Bar<T>(string name, Rgba colour, float x) where T : MinceScale, new() =>
        new(name, build: go =>
        {
            TemplateParts.Sprite(go, ToolArt.Bar(), new Vector2(110, 1));
            // Has to follow the Sprite call, which adds the renderer fetched here and takes no
            // colour of its own.
            go.GetComponent<SpriteRenderer>()!.Colour = colour;
            // centerPos is the machine's world y (-2050), while the bar's own Position is relative
            // to the machine. Taking it from ObjectLayout keeps the two in step when the machine
            // is moved.
            go.AddComponent<T>(b => { b.centerPos = ObjectLayout.Mince.Y; b.initScale = 900; });
        }) { Position = new Vector3(x, 0, -0.3f) };

    public static Template Mince(ObjectPopups popups) =>
        new("Mince", "Mince_gh", go =>
        {
            go.AddComponent<BoxCollider>(c => c.Size = GrinderSize);
            go.AddComponent<AudioSource>();
            go.AddComponent<Mince>(m =>
            {
                m.neededMinceSum_levelUp = MinceBalance.NeededMinceSum();
                // The cast in MaxMeat drops the fraction: level 50 gives 5 + (int)(55 * 49 / 99) =
                // 5 + 27 = 32, and level 100 reaches 60 exactly.
                m.maxMeat_levelUp = MinceBalance.MaxMeat();
                m.maxMince_levelUp = MinceBalance.MaxMince();
                m.makeDur_levelUp = MinceBalance.MakeDur();
                m.mince_prehab = MincePiece(popups);
                m.mincePosCenterX = -1000;
                m.mincePosCenterY = -750;
                m.mincePosWidth = 420;
                m.mincePosHeight = 130;
                m.levelUp_prehab = popups.LevelUp;
                m.levelUpPosD = new Vector3(0, 900, 0);
                m.parameter_prehab = popups.Parameter;
                // Shifted left because there is little room on the right: the machine's edge is at
                // 5600 + 595 = 6195 and the screen ends at 6400.
                m.parameterPosD = new Vector3(-1200, 1300, 0);
                m.expBar_prehab = popups.ExpBar;
                m.expBarPosD = new Vector3(0, -350, 0);
                m.mouseOn_SE = TemplateParts.Se("hover");
                m.add_SE = TemplateParts.Se("meatAdd");
                m.levelUp_SE = TemplateParts.Se("levelUp");
            });
        },
        TemplateParts.Layer<MinceMachine>("Body", ToolArt.Grinder(), GrinderSize, Rgba.White, b =>
        {
            // The layer starts at Rgba.White, equal to minCol, so the body shows from the start at
            // the low end of its range, where the piece's layers start clear.
            b.maxCol = Palette.Heart.Shade(0.5f);
            b.minCol = Rgba.White;
            b.offCol = new Rgba(0.5f, 0.5f, 0.5f);
        }),
        TemplateParts.Layer<MinceMachineWire>("Wire", ToolArt.GrinderOutline(), GrinderSize, Palette.Ink, w => w.offCol = Palette.Ink, -0.1f),
        Bar<MinceScaleMeat>("Meat", Palette.Heart, 680),
        Bar<MinceScaleBranch>("Empty", Palette.Frame.WithAlpha(0.4f), 680))
        { Position = ObjectLayout.Mince };

    /// <summary>
    /// Jar slots are 560 apart, so a width of 480 leaves 80 units between neighbours; a jar wider
    /// than 560 would overlap the next one's collider.
    /// </summary>
    private static readonly Vector2 JarSize = new(480, 624);
    private static readonly Vector2 OrganSize = new(300, 300);

    /// <summary>
    /// An organ has no collider of its own. At y -60 and 300 high it spans -210 to 90, well within
    /// a jar's -312 to 312.
    /// </summary>
    public static Template Organ(int organ) =>
        new("Organ", "Untagged", go => go.AddComponent<Organ>(),
            TemplateParts.Layer<OrganInside>("Inside", OrganArt.Fill(organ), OrganSize, TemplateParts.Clear, i =>
            {
                // The range starts at the organ's own colour, which is where a slot fruit's range
                // ends (its maxCol).
                i.minCol = OrganArt.Colour(organ);
                i.maxCol = OrganArt.Colour(organ).Shade(-0.35f);
            }),
            TemplateParts.Layer<OrganWire>("Wire", OrganArt.Outline(organ), OrganSize, TemplateParts.Clear, null, -0.1f))
        { Position = new Vector3(0, -60, 0) };

    /// <summary>
    /// The fill and outline sit at z -0.2 and -0.3, which leaves 0 and -0.1 to the two layers of an
    /// organ inside the jar. The template's x is only a placeholder of 0; the bucket receives the
    /// real slots as poisonPos.
    /// </summary>
    public static Template Jar(ObjectPopups popups) =>
        new("Poison", "Poison_gh", go =>
        {
            go.AddComponent<BoxCollider>(c => c.Size = JarSize);
            go.AddComponent<AudioSource>();
            go.AddComponent<Poison>(p =>
            {
                // The array index is the organ number, 0 to 4, so the order must stay. The cast
                // only sets the element type to a nullable Template; no entry is null.
                p.organ_prehab = Enumerable.Range(0, 5).Select(o => (Template?)Organ(o)).ToArray();
                p.light_prehab = new Template("JarLight", build: l =>
                {
                    l.AddComponent<MeshRenderer>(m => m.SetQuad(new Vector2(160, 160), Rgba.White));
                    l.AddComponent<FruitLight>(f => { f.color = Palette.Gold; f.lifeDur = 0.8f; });
                });
                p.prehabNum = popups.Digits;
                p.prehabExp = popups.ExpLabel;
                p.mouseOn_SE = TemplateParts.Se("hover");
                p.get_SE = TemplateParts.Se("jarGet");
            });
        },
        TemplateParts.Layer<PoisonInside>("Inside", ToolArt.JarFill(), JarSize, TemplateParts.Clear, null, -0.2f),
        TemplateParts.Layer<PoisonWire>("Wire", ToolArt.JarOutline(), JarSize, TemplateParts.Clear, w =>
        {
            // Off and enabled share one colour, so only the on state changes the outline.
            w.offCol = w.enabledCol = Palette.Frame;
            w.onCol = Palette.Accent;
        }, -0.3f))
        { Position = new Vector3(0, ObjectLayout.JarY, 0) };

    public static Template Bucket(ObjectPopups popups) =>
        new("Bucket", "Bucket_gh", go =>
        {
            TemplateParts.Sprite(go, ToolArt.Bucket(), new Vector2(800, 650));
            go.AddComponent<AudioSource>();
            go.AddComponent<Bucket>(b =>
            {
                // Ten places at the bucket's own y, from x -4700 to -4700 + 9 * 560 = 340. A level
                // table asking for more than ten jars would need more slots here.
                b.poisonPos = ObjectLayout.JarSlots();
                b.poison_prehab = Jar(popups);
                b.neededOrganSum_levelUp = BucketBalance.NeededOrganSum();
                b.poisonNum_levelUp = BucketBalance.PoisonNum();
                b.deadDur_levelUp = BucketBalance.DeadDur();
                b.levelUp_prehab = popups.LevelUp;
                b.levelUpPosD = new Vector3(0, 800, 0);
                b.parameter_prehab = popups.ParameterLevel;
                // Shifted right, the opposite way to the mince machine's, as the bucket stands
                // near the left edge: its side is at -5600 - 400 = -6000 and the screen ends at
                // -6400.
                b.parameterPosD = new Vector3(600, 1200, 0);
                b.expBar_prehab = popups.ExpBar;
                b.expBarPosD = new Vector3(0, -300, 0);
                b.levelUp_SE = TemplateParts.Se("levelUp");
                b.cantAdd_SE = TemplateParts.Se("refuse");
                b.tooMuchGrow_SE = TemplateParts.Se("tooMuch");
            });
        }) { Position = ObjectLayout.Bucket };
}
