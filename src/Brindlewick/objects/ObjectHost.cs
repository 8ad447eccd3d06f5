using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Finds the <see cref="IObjectHost"/> of a scene: a component implementing it, else the greenhouse controller.</summary>
public static class ObjectHost
{
    public static IObjectHost? Find(Scene scene)
    {
        var own = scene.FindComponent<IObjectHost>();
        if (own != null) return own;
        var controller = scene.FindWithTag("GameController")?.GetComponent<GameController_greenhouse>();
        return controller == null ? null : new GreenhouseObjectHost(controller, scene);
    }
}
