/*
 * Builds three templates from one organ index: the tree itself, its outline and its watering spot.
 * The index picks the name word and the position and, for the tree, the art, the fruit, the sap
 * and the great and excellent levels. Tree and outline read the same size and place from the
 * layout, which keeps them lined up. The callbacks only add components and fill in their fields.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The organ trees, their outlines and their watering systems.</summary>
public static class TreeTemplates
{
    public static Template Tree(int organ, ObjectPopups popups)
    {
        var word = FruitTemplates.OrganWord[organ];
        return new Template(word, word + "_gh", go =>
        {
            TemplateParts.Sprite(go, TreeArt.Body(organ), ObjectLayout.TreeSize);
            // A wide box above the origin and a narrow one below it follow the crown and trunk, so
            // the empty space beside the trunk takes no hits.
            go.AddComponent<BoxCollider>(c => { c.Size = new Vector2(1500, 1500); c.Center = new Vector2(0, 900); });
            go.AddComponent<BoxCollider>(c => { c.Size = new Vector2(400, 1700); c.Center = new Vector2(0, -800); });
            go.AddComponent<AudioSource>();
            go.AddComponent<OrganTree>(t =>
            {
                t.isUseSprite = true;
                t.colorChangeSpeed = 3f;
                // Equal to minCol, so a tree starts at the low end of its colour range; change the
                // two together.
                t.initColor = new Rgba(0.8f, 0.72f, 0.6f);
                t.maxCol = Rgba.White;
                t.minCol = new Rgba(0.8f, 0.72f, 0.6f);
                t.disabledCol = new Rgba(0.5f, 0.5f, 0.5f);
                t.treeIndex = organ;
                // Cloned so that a write to one tree's slots cannot reach the shared layout array
                // or the other trees.
                t.fruitPos = (Vector2[])ObjectLayout.FruitSlots.Clone();
                // Index 0 stands for level 1. This table has 99 entries, one fewer than the
                // per-level ones, because no level follows 100. In maxFruitNum, for example, level
                // 12 gives 3 + 10 / 5 = 5 slots.
                t.neededFruitSum_levelUp = TreeBalance.NeededFruitSum();
                t.maxWater_levelUp = TreeBalance.MaxWater();
                t.maxFruitNum_levelUp = TreeBalance.MaxFruitNum();
                t.fruitCreateDur_levelUp = TreeBalance.FruitCreateDur();
                t.fruitGrowDur_levelUp = TreeBalance.FruitGrowDur();
                // The only level table that differs by organ: organ 0 gets 10 and 22, organ 4 gets
                // 23 and 33.
                t.growLevelIncLevel_levelUp = TreeBalance.GrowLevelIncLevel(organ);
                t.maxGrowPowerRatio_levelUp = TreeBalance.MaxGrowPowerRatio();
                t.fruit_prehab = FruitTemplates.Slot(organ, popups);
                t.helper_prehab = FruitTemplates.Sap(organ, popups);
                t.helperPosD = new Vector3(0, 0, -1);
                t.butterflyPosD = new Vector3(120, 160, 0);
                t.levelUp_prehab = popups.LevelUp;
                t.levelUpPosD = new Vector3(0, 2000, 0);
                t.parameter_prehab = popups.Parameter;
                t.parameterPosD = new Vector3(0, 2300, 0);
                t.expBar_prehab = popups.ExpBar;
                t.expBarPosD = new Vector3(0, -350, 0);
                t.isPosLeft = organ >= 3;
                t.mouseOn_SE = TemplateParts.Se("hover");
                t.cantPour_SE = TemplateParts.Se("refuse");
                t.pour_SE = TemplateParts.Se("pour");
                t.levelUp_SE = TemplateParts.Se("levelUp");
            });
        }) { Position = ObjectLayout.Tree(organ) };
    }

    /// <summary>
    /// The 0.5 taken from z separates the outline in depth from the body at the same spot.
    /// initColor equals offCol, so it starts in its off look.
    /// </summary>
    public static Template Wire(int organ) =>
        new(FruitTemplates.OrganWord[organ] + "Wire", build: go =>
        {
            TemplateParts.Sprite(go, TreeArt.Outline(), ObjectLayout.TreeSize);
            go.AddComponent<TreeWire>(w =>
            {
                w.isUseSprite = true;
                w.colorChangeSpeed = 6f;
                w.initColor = Palette.Stem;
                w.offCol = Palette.Stem;
                w.onCol = Rgba.White;
                w.disabledCol = Palette.Stem.WithAlpha(0.3f);
            });
        }) { Position = ObjectLayout.Tree(organ) - new Vector3(0, 0, 0.5f) };

    public static Template Water(int organ)
    {
        var size = new Vector2(400, 550);
        var word = FruitTemplates.OrganWord[organ];
        return new Template(word + "Water", word + "Water_gh", go =>
        {
            // Collider, fill and outline share one size, so the area that reacts matches the
            // picture.
            go.AddComponent<BoxCollider>(c => c.Size = size);
            go.AddComponent<AudioSource>();
            go.AddComponent<TreeWater>(w => w.mouseOn_SE = TemplateParts.Se("hover"));
        },
        TemplateParts.Layer<TreeWaterInside>("Inside", ToolArt.Spout(), size, TemplateParts.Clear,
            i => { i.offCol = new Rgba(0.5f, 0.5f, 0.5f, 0.5f); }),
        TemplateParts.Layer<TreeWaterWire>("Wire", ToolArt.SpoutOutline(), size, TemplateParts.Clear,
            w => { w.onCol = Palette.Accent; w.offCol = Palette.Ink; w.enabledCol = Palette.Ink; w.disabledCol = Palette.Ink.WithAlpha(0.2f); }, -0.1f))
        { Position = ObjectLayout.TreeWater(organ) };
    }
}
