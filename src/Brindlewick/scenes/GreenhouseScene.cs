using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The "Greenhouse" scene: the glass house, its controller, its camera and its panels.</summary>
public sealed class GreenhouseScene : ISceneSource
{
    public const string Name = "Greenhouse";

    public void Register(SceneRegistry registry) => registry.Add(Name, Build);

    /// <summary>The greenhouse's own tune, long and calm: the player spends hours here.</summary>
    public const string Tune = "tending";

    /// <summary>Builds the scene's objects; the controller starts with the scene's first frame.</summary>
    public static void Build(Scene scene)
    {
        var shared = SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = Tune, GreenhouseInput = true, UseMenuLayer = true, ClearColour = Palette.GlassDeep });
        shared.MainCamera.GameObject.AddComponent<CameraGreenhouse>();

        var room = scene.CreateObject("Greenhouse Room", "background");
        room.Transform.LocalPosition = new Vector3(0, 0, 500);
        room.AddComponent<SpriteRenderer>(s => { s.Picture = GreenhouseArt.Backdrop(); s.Size = new Vector2(12800, 7200); });
        room.AddComponent<BoxCollider>(b => b.Size = new Vector2(40000, 30000));

        GreenhousePanelsSceneData.Add(scene);

        var controller = scene.CreateObject("Greenhouse Controller", "GameController");
        controller.AddComponent<GameController_greenhouse>(GreenhouseTemplates.Fill);
    }
}
