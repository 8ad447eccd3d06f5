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

    /// <summary>Whether any creature lives in the greenhouse.</summary>
    protected bool AnyCreature()
    {
        foreach (var list in animal)
            if (list.Count > 0) return true;
        return false;
    }

    protected IEnumerable<GameObject> AllAnimals => animal.SelectMany(list => list);

    /// <summary>The door, its outline and the blue bird together.</summary>
    protected void SwitchDoorAndBird(string message)
    {
        Send(door, message);
        Send(door_wire, message);
        Broadcast(blueBird, message);
    }

    /// <summary>Takes the watering can out of play (and its outline), or the opposite.</summary>
    protected void SwitchCan(bool on)
    {
        if (on)
        {
            Send(zyouro, "On");
            Send(zyouro, "Restart");
        }
        else
        {
            Send(zyouro, "Off");
            Send(zyouro, "Stop");
        }
        Send(zyouro_wire, on ? "On" : "Off");
    }

    /// <summary>Pauses and switches off the mince machine, the bucket and the meat sweeper where they exist.</summary>
    protected void StopMachines()
    {
        if (mince != null)
        {
            Send(mince, "Stop");
            Send(mince, "Off");
        }
        if (bucket != null)
        {
            Broadcast(bucket, "Stop");
            Broadcast(bucket, "Off");
        }
        Broadcast(autoMince, "Off");
    }
}
