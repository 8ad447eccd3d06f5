namespace Brindlewick.Tests.Frontend;

/// <summary>Switches the process-wide language for a test (the game itself never changes it).</summary>
internal sealed class GameControllerLanguage : GameController
{
    public static void Set(languageID l) => language = l;

    public static languageID Get() => language;
}
