using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Sits on the scene's input manager. Leaving a scene switches input off ("endInput") just before the working
/// save is written, so this is where clear notices still waiting in the queue get their rewards paid.
/// </summary>
public class ClearNoticeSettlement : Component
{
    public GameController_greenhouse? controller;

    public void endInput() => controller?.settleQueuedRewards();
}
