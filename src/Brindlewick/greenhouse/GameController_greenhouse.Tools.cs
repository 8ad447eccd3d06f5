using Brindlewick.Engine;

namespace Brindlewick;

// The harvest scissors, the meat sweeper and putting fruit into a pickling jar.
public partial class GameController_greenhouse
{
    /// <summary>
    /// Harvests every ripe fruit at once and cuts unripe fruit into the mince machine while it has room.
    /// Only fruit actually harvested count for the trader and the translators: ripe sap fruit stay on the tree.
    /// </summary>
    private void UseScissors()
    {
        var machine = MinceComponent;
        if (machine == null) return;
        int room = machine.MaxMeat - machine.CurrentMeat;
        var trees = Enumerable.Range(0, 5).Select(TreeComponent).ToArray();
        bool usable = trees.Any(t => t != null && t.CanGetFruit)
            || (room != 0 && trees.Any(t => t != null && t.IsFruitExist()));
        if (!usable)
        {
            Broadcast(scissor, "CantUse");
            return;
        }
        // Counted before any tree is cut: every ripe fruit, a ripe sap fruit (which the shears leave) included.
        var harvested = trees.Select(t => t == null ? 0 : t.CanGetFruitNum).ToArray();
        for (int o = 0; o < 5; o++)
            for (int k = 0; k < harvested[o]; k++) incFruitNum_trader();
        for (int o = 0; o < 5; o++)
            if (trees[o] != null) addLingualPoint_getFruit(o, harvested[o]);
        Broadcast(scissor, "Use");
        int left = room;
        for (int o = 0; o < 5; o++)
        {
            var tree = trees[o];
            if (tree == null) continue;
            int cut = tree.UseScissor(left);
            addLingualPoint_removeFruit(o, cut);
            left -= cut;
        }
        Send(mince, "AddMeats", room - left);
        useScissorNum++;
    }

    private void UseSweeper()
    {
        var machine = MinceComponent;
        if (machine == null) return;
        if (!machine.CanGetMince)
        {
            Broadcast(autoMince, "CantUse");
            return;
        }
        Broadcast(autoMince, "Use");
        machine.GetMinceAll();
        useAutoMinceNum++;
    }

    /// <summary>Bucket mode: an average ripe fruit goes into a jar; any other fruit is refused.</summary>
    private void PickleFruit(GameObject? target)
    {
        int organ = IndexOfTag(FruitTags, target);
        if (organ < 0 || target == null) return;
        var fruit = target.GetComponent<Fruit>();
        if (fruit != null && fruit.Level == 0 && !fruit.IsHelper && fruit.CanGet)
        {
            Send(getTree(target), "RemoveFruit_poison", fruit.Index);
            Send(bucket, "AddOrgan", organ);
            addLingualPoint_makeOrgan(organ);
        }
        else
        {
            Send(bucket, "TooMuchGrow");
        }
    }
}
