/*
 * Fills the controller's template fields for the greenhouse's trees, tools, machines and
 * creatures. ObjectTemplates reads Popups and passes that one record to the builders that take
 * pop-ups, so Popups has to be set before it runs: the can, the mince machine and the bucket hold
 * on to the record they were given.
 */
namespace Brindlewick;

/// <summary>The greenhouse scene's templates for the trees, tools, machines, devices and creatures.</summary>
internal static partial class GreenhouseTemplates
{
    /// <summary>The pop-up templates the objects show; the panels hand theirs in here.</summary>
    public static ObjectPopups Popups { get; set; } = ObjectPopups.None;

    static partial void ObjectTemplates(GameController_greenhouse gh)
    {
        var p = Popups;
        gh.zyouro_prehab = ToolTemplates.Zyouro(p);
        gh.zyouro_wire_prehab = ToolTemplates.ZyouroWire();
        gh.hose_prehab = ToolTemplates.Hose();
        gh.hose_wire_prehab = ToolTemplates.HoseWire();
        gh.zinzou_prehab = TreeTemplates.Tree(0, p);
        gh.shinzou_prehab = TreeTemplates.Tree(1, p);
        gh.stomache_prehab = TreeTemplates.Tree(2, p);
        gh.kanzou_prehab = TreeTemplates.Tree(3, p);
        gh.chou_prehab = TreeTemplates.Tree(4, p);
        gh.zinzou_wire_prehab = TreeTemplates.Wire(0);
        gh.shinzou_wire_prehab = TreeTemplates.Wire(1);
        gh.stomache_wire_prehab = TreeTemplates.Wire(2);
        gh.kanzou_wire_prehab = TreeTemplates.Wire(3);
        gh.chou_wire_prehab = TreeTemplates.Wire(4);
        // Writes into an array the controller must already hold, with room for indices 0 to 4.
        for (int organ = 0; organ < 5; organ++) gh.treeWater_prehab[organ] = TreeTemplates.Water(organ);
        // The number must match the organ in the field's name, as it picks word, picture and
        // place: Lingual(2) is named "Stomache_l" and stands at x 100 - 650 = -550.
        gh.zinzou_l_prehab = ToolTemplates.Lingual(0);
        gh.shinzou_l_prehab = ToolTemplates.Lingual(1);
        gh.stomache_l_prehab = ToolTemplates.Lingual(2);
        gh.kanzou_l_prehab = ToolTemplates.Lingual(3);
        gh.chou_l_prehab = ToolTemplates.Lingual(4);
        gh.mince_prehab = MachineTemplates.Mince(p);
        gh.bucket_prehab = MachineTemplates.Bucket(p);
        gh.scissor_prehab = ToolTemplates.Scissor();
        gh.autoMince_prehab = ToolTemplates.AutoMince();
        for (int kind = 0; kind < 6; kind++) gh.animal_prehab[kind] = CreatureTemplates.Creature(kind, p);
    }
}
