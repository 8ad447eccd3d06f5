/*
 * Sends one named message to a whole group, so that a change of mode can halt, hide or wake the
 * greenhouse in a few calls. The private helpers choose the receivers, and the public methods fix
 * the message, mostly in opposite pairs. Nothing here records what is on or off, so callers such
 * as CloseRelease must undo each group they switched themselves.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// Switching whole groups of greenhouse objects on and off with one named message.
public partial class GameController_greenhouse
{
    private void ToTrees(string message)
    {
        foreach (var tree in Trees) Send(tree, message);
    }

    private void ToTreesAndWires(string message)
    {
        var trees = Trees;
        var wires = TreeWires;
        for (int i = 0; i < 5; i++)
        {
            // Tree and wire share an index. Without its tree a wire gets no message either.
            if (trees[i] == null) continue;
            Send(trees[i], message);
            Send(wires[i], message);
        }
    }

    private void ToAnimals(string message)
    {
        // Goes over a copy, since a creature may leave its list while it handles the message.
        foreach (var a in AllAnimals.ToList()) Broadcast(a, message);
    }

    private void ToMenus(string message, bool withRelease)
    {
        Send(menu_save, message);
        Send(menu_config, message);
        Send(menu_questList, message);
        Send(menu_inventory, message);
        Send(menu_achievement, message);
        Send(menu_shop, message);
        // Left out by the two InRelease methods, so the release bar keeps its state while the
        // other bars change.
        if (withRelease) Send(menu_release, message);
    }

    /// <summary>
    /// Stop and Restart go to the trees alone, while On and Off reach their wires too; waking a
    /// stopped and switched-off tree takes both calls.
    /// </summary>
    public void stopTree() => ToTrees("Stop");
    public void startTree() => ToTrees("Restart");
    public void onTree() => ToTreesAndWires("On");
    public void offTree() => ToTreesAndWires("Off");

    public void onFruit()
    {
        ToTrees("OnFruit");
        // The scissor follows the fruit: it is switched on and off together with it.
        Broadcast(scissor, "On");
    }

    public void offFruit()
    {
        ToTrees("OffFruit");
        Broadcast(scissor, "Off");
    }

    public void onFruitPoison() => ToTrees("OnFruitPoison");
    public void offFruitPoison() => ToTrees("OffFruitPoison");

    public void onTreeWater()
    {
        foreach (var w in treeWater) Broadcast(w, "On");
    }

    public void offTreeWater()
    {
        foreach (var w in treeWater) Broadcast(w, "Off");
    }

    public void stopAnimal() => ToAnimals("Stop");
    public void startAnimal() => ToAnimals("Restart");
    public void onAnimal() => ToAnimals("On");
    public void offAnimal() => ToAnimals("Off");

    public void onMenu() => ToMenus("On", true);
    public void offMenu() => ToMenus("Off", true);
    public void onMenuInRelease() => ToMenus("On", false);
    public void offMenuInRelease() => ToMenus("Off", false);

    public void onLingual()
    {
        foreach (var l in Linguals) Broadcast(l, "On");
    }

    public void offLingual()
    {
        foreach (var l in Linguals) Broadcast(l, "Off");
    }
}
