using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A scene marker of the doll's delivery conversation; it does nothing by itself.</summary>
public class GameContoroller_conversation_doll1_clear : Component
{
    public override void onSceneStart() { }
    public override void onFrame() { }
}
