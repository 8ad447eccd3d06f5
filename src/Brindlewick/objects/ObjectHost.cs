using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Finds the <see cref="IObjectHost"/> of a scene: a component implementing it, else the greenhouse controller.</summary>
public static class ObjectHost
{
    public static IObjectHost? Find(Scene scene) =>
        scene.FindComponent<IObjectHost>()
        ?? TaggedComponent<GameController_greenhouse>.Find(scene, "GameController")?.ObjectHost;
}
