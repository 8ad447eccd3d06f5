/*
 * Builds the tools and translator devices in two shapes. The can and the hose are each a pair of
 * separate templates, body and outline, whose components do their own colour changes, so the
 * settings that TemplateParts.Layer normally makes are written out by hand. The scissors, the
 * sweeper and the devices are single templates with an "Inside" and a "Wire" child made by Layer.
 * Resting places come from ObjectLayout, and each size field is shared by picture, outline and
 * collider.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The watering can, the hose, the scissors, the meat sweeper and the translator devices.</summary>
public static class ToolTemplates
{
    private static readonly Vector2 CanSize = new(1330, 910);

    public static Template Zyouro(ObjectPopups popups) =>
        new("Zyouro", "Zyouro_gh", go =>
        {
            TemplateParts.Sprite(go, ToolArt.Can(), CanSize);
            go.AddComponent<BoxCollider>(c => c.Size = CanSize);
            go.AddComponent<AudioSource>();
            go.AddComponent<Zyouro>(z =>
            {
                z.isUseSprite = true;
                z.colorChangeSpeed = 4f;
                z.maxCol = Rgba.White;
                z.minCol = new Rgba(0.7f, 0.7f, 0.72f);
                // Reads minCol back, so it must come after that assignment; placed earlier it
                // would copy the component's default.
                z.initColor = z.minCol;
                z.offCol = new Rgba(0.45f, 0.45f, 0.45f);
                z.posChangeSpeed = 5f;
                z.levelUp_prehab = popups.LevelUp;
                z.parameter_prehab = popups.Parameter;
                z.expBar_prehab = popups.ExpBar;
                z.expBarPosD = new Vector3(0, -350, 0);
                // Above the can, clear of the tree to its right.
                z.parameterPosD = new Vector2(200, 1300);
                z.prehabNum = popups.Digits;
                z.prehabExp = popups.ExpLabel;
                z.mouseOn_SE = TemplateParts.Se("hover");
                z.cantSel_SE = TemplateParts.Se("refuse");
                z.waterAdd_SE = TemplateParts.Se("waterAdd");
                z.levelUp_SE = TemplateParts.Se("levelUp");
            });
        }) { Position = ObjectLayout.Zyouro };

    /// <summary>
    /// Not a child of the can, so it does not follow it by itself: it gets the same layout
    /// position, moved by -0.5 in z to keep it apart from the body.
    /// </summary>
    public static Template ZyouroWire() =>
        new("ZyouroWire", build: go =>
        {
            TemplateParts.Sprite(go, ToolArt.CanOutline(), CanSize);
            go.AddComponent<ZyouroWire>(w =>
            {
                w.isUseSprite = true;
                w.colorChangeSpeed = 6f;
                w.initColor = Palette.Frame;
                w.offCol = Palette.Frame;
                w.onCol = Rgba.White;
                // Equal to the can's posChangeSpeed, so body and outline move at the same rate;
                // change both together.
                w.posChangeSpeed = 5f;
            });
        }) { Position = ObjectLayout.Zyouro - new Vector3(0, 0, 0.5f) };

    private static readonly Vector2 HoseSize = new(1020, 780);

    public static Template Hose() =>
        new("Hose", "Hose_gh", go =>
        {
            TemplateParts.Sprite(go, ToolArt.Hose(), HoseSize);
            // The collider starts switched off, so nothing can hit the hose until it is enabled at
            // run time.
            go.AddComponent<BoxCollider>(c => { c.Size = HoseSize; c.Enabled = false; });
            go.AddComponent<AudioSource>();
            go.AddComponent<Hose>(h =>
            {
                h.isUseSprite = true;
                h.colorChangeSpeed = 5f;
                // The same grey as offCol, so the hose begins in its off look with no colour
                // change at the start.
                h.initColor = new Rgba(0.6f, 0.6f, 0.6f);
                h.offCol = new Rgba(0.6f, 0.6f, 0.6f);
                h.onCol = Rgba.White;
                h.mouseOn_SE = TemplateParts.Se("hover");
                h.sel_SE = TemplateParts.Se("select");
            });
        }) { Position = ObjectLayout.Hose };

    public static Template HoseWire() =>
        new("HoseWire", build: go =>
        {
            TemplateParts.Sprite(go, ToolArt.HoseOutline(), HoseSize);
            go.AddComponent<HoseWire>(w =>
            {
                w.isUseSprite = true;
                w.colorChangeSpeed = 6f;
                // Only the starting colour is set, a faint frame at alpha 0.3; any other colours
                // of the component keep their defaults.
                w.initColor = Palette.Frame.WithAlpha(0.3f);
            });
        }) { Position = ObjectLayout.Hose - new Vector3(0, 0, 0.5f) };

    private static readonly Vector2 ScissorSize = new(840, 780);

    /// <summary>
    /// Makes two templates: the tool the player sees at its resting place, and a smaller copy with
    /// its own animation, which the tool's component receives as scissorAnimation together with the
    /// x of each tree.
    /// </summary>
    public static Template Scissor()
    {
        var copy = new Template("ScissorCopy", build: go =>
        {
            TemplateParts.Sprite(go, ToolArt.Scissor(), ScissorSize * 0.8f);
            go.AddComponent<ScissorAnimation>(a =>
            {
                // Must equal the copy's Position below, so that it appears where its animation
                // begins. It runs down from y 2600 to 1000, and restartPos lies above both at
                // 3400. x is 0 in all three, as the trees' x values go to the Scissor component
                // instead.
                a.startPos = new Vector3(0, 2600, -60);
                a.endPos = new Vector3(0, 1000, -60);
                a.restartPos = new Vector3(0, 3400, -60);
                a.animationDur = 1.2f;
            });
        }) { Position = new Vector3(0, 2600, -60) };
        return new Template("Scissor", "Scissor_gh", go =>
        {
            go.AddComponent<BoxCollider>(c => c.Size = ScissorSize);
            go.AddComponent<AudioSource>();
            go.AddComponent<Scissor>(s =>
            {
                s.startPos = ObjectLayout.Scissor;
                // Offsets from the layout position, so the path moves with the tool: from y 700 up
                // to 2300, with the restart point below the resting place at -200.
                s.endPos = ObjectLayout.Scissor + new Vector3(0, 1600, 0);
                s.restartPos = ObjectLayout.Scissor + new Vector3(0, -900, 0);
                // The same length as the copy's animation; keep the two equal if they are to stay
                // in time.
                s.animationDur = 1.2f;
                s.scissorAnimation = copy;
                // Cloned because TreeX is a shared array whose elements can still be written: a
                // change made through the component would otherwise shift the places ObjectLayout
                // works out for trees, water and devices.
                s.scissorPosX = (float[])ObjectLayout.TreeX.Clone();
                s.mouseOn_SE = TemplateParts.Se("hover");
                s.use_SE = TemplateParts.Se("snip");
            });
        },
        TemplateParts.Layer<ScissorInside>("Inside", ToolArt.Scissor(), ScissorSize, TemplateParts.Clear),
        TemplateParts.Layer<ScissorWire>("Wire", ToolArt.ScissorOutline(), ScissorSize, TemplateParts.Clear, w => w.offCol = w.enabledCol = Palette.Ink, -0.1f))
        { Position = ObjectLayout.Scissor };
    }

    private static readonly Vector2 BroomSize = new(840, 840);

    public static Template AutoMince() =>
        new("AutoMince", "AutoMince_gh", go =>
        {
            go.AddComponent<BoxCollider>(c => c.Size = BroomSize);
            go.AddComponent<AudioSource>();
            go.AddComponent<AutoMince>(a =>
            {
                a.startPos = ObjectLayout.AutoMince;
                // The sweep goes 1450 left and 2000 down from the resting place in one second,
                // keeping its z. The x of 4600 is 1000 left of the mince machine, the same -1000
                // that Mince gets as mincePosCenterX, but it is a literal: if the machine moves,
                // this must be changed by hand.
                a.endPos = new Vector3(4600, -2600, ObjectLayout.AutoMince.Z);
                a.animationDur = 1f;
                a.mouseOn_SE = TemplateParts.Se("hover");
                a.use_SE = TemplateParts.Se("sweep");
            });
        },
        TemplateParts.Layer<AutoMinceInside>("Inside", ToolArt.Broom(), BroomSize, TemplateParts.Clear),
        TemplateParts.Layer<AutoMinceWire>("Wire", ToolArt.BroomOutline(), BroomSize, TemplateParts.Clear, w => w.offCol = w.enabledCol = Palette.Ink, -0.1f))
        { Position = ObjectLayout.AutoMince };

    private static readonly Vector2 DeviceSize = new(600, 500);

    /// <summary>
    /// organ must be 0 to 4; anything else throws on the OrganWord lookup before a template is
    /// made. The word gives both name and tag, so organ 1 becomes "Shinzou_l" with "Shinzou_l_gh",
    /// standing at x -1900 - 650 = -2550, left of its tree.
    /// </summary>
    public static Template Lingual(int organ)
    {
        var word = FruitTemplates.OrganWord[organ];
        return new Template(word + "_l", word + "_l_gh", go =>
        {
            go.AddComponent<BoxCollider>(c => c.Size = DeviceSize);
            go.AddComponent<AudioSource>();
            go.AddComponent<Lingual>(l => { l.mouseOn_SE = TemplateParts.Se("hover"); l.talk_SE = TemplateParts.Se("talk"); });
        },
        TemplateParts.Layer<LingualInside>("Inside", ToolArt.Device(organ), DeviceSize, TemplateParts.Clear),
        TemplateParts.Layer<LingualWire>("Wire", ToolArt.DeviceOutline(), DeviceSize, TemplateParts.Clear, null, -0.1f))
        { Position = ObjectLayout.Lingual(organ) };
    }
}
