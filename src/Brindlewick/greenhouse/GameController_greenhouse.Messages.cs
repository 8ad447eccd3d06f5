using Brindlewick.Engine;

namespace Brindlewick;

// Broadcasts to objects that may be absent, and the groups of objects the routing works on.
public partial class GameController_greenhouse
{
    protected static void Broadcast(GameObject? target, string message)
    {
        target?.BroadcastMessage(message);
    }

    protected static void Broadcast(GameObject? target, string message, object? arg)
    {
        target?.BroadcastMessage(message, arg);
    }

    /// <summary>The tag of an object, or "" when there is none.</summary>
    protected static string TagOf(GameObject? obj) => obj?.Tag ?? "";

    /// <summary>The five trees by organ, absent ones as null.</summary>
    protected GameObject?[] Trees => new[] { zinzou, shinzou, stomache, kanzou, chou };

    protected GameObject?[] TreeWires => new[] { zinzou_wire, shinzou_wire, stomache_wire, kanzou_wire, chou_wire };

    protected GameObject?[] Linguals => new[] { zinzou_l, shinzou_l, stomache_l, kanzou_l, chou_l };

    protected IEnumerable<GameObject> AllAnimals => animal.SelectMany(list => list);
}
