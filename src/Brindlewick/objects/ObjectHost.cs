using System.Runtime.CompilerServices;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Finds the <see cref="IObjectHost"/> of a scene: a component implementing it, else the greenhouse controller.</summary>
public static class ObjectHost
{
    // One greenhouse host per scene: every creature, tree and mince piece asks on its first move or
    // touch, and looking the controller and camera up by tag walks the whole scene each time.
    private static readonly ConditionalWeakTable<Scene, GreenhouseObjectHost> Greenhouses = new();

    public static IObjectHost? Find(Scene scene)
    {
        var own = scene.FindComponent<IObjectHost>();
        if (own != null) return own;
        if (Greenhouses.TryGetValue(scene, out var known) && known.IsLive) return known;
        var controller = scene.FindWithTag("GameController")?.GetComponent<GameController_greenhouse>();
        if (controller == null) return null;
        var host = new GreenhouseObjectHost(controller, scene);
        Greenhouses.AddOrUpdate(scene, host);
        return host;
    }
}
