namespace Brindlewick;

/// <summary>Where the game begins.</summary>
public static class SceneFlow
{
    /// <summary>
    /// The road a new player walks, in order. The game starts at the first of these scenes that exists,
    /// so the start moves forward on its own as scenes are added.
    /// </summary>
    public static readonly string[] MainRoad = { "OpCredit", "Start", "Conversation_plolog", "Conversation_opening", "Greenhouse" };

    /// <summary>Shown when none of the main road exists yet.</summary>
    public const string FallbackScene = "EngineDemo";

    public static string FirstScene(Engine.SceneRegistry scenes) =>
        MainRoad.FirstOrDefault(scenes.Contains) ?? FallbackScene;

    /// <summary>
    /// Closing the window goes through the scene's own exit (as the exit dialogue's "yes" does), so the
    /// working save and the settings are written before the game quits.
    /// </summary>
    public static void LeaveProperlyOnClose(Engine.GameHost host) =>
        host.CloseRequested += () => host.Scene?.FindWithTag("GameController")?.SendMessage("Exit");
}
