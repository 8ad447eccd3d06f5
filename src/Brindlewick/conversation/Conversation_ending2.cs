using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The true ending's middle part: the master's remembered thoughts over glass water that changes colour
/// every few seconds. The glass wire keeps its colour.
/// </summary>
[ConversationScene("Conversation_ending2")]
public class Conversation_ending2 : GameController_conversation_script
{
    public float bgColChangeDur;
    public Rgba[] bgCol = [];
    protected float restTime;
    protected int currentCol;

    public Conversation_ending2()
    {
        bgColChangeDur = 3f;
    }

    public override void _setConversation()
    {
        restTime = 0;
        base._setConversation();
    }

    public override void _setConversation_EN()
    {
        restTime = 0;
        base._setConversation_EN();
    }

    public override void BuildSceneData(Scene scene) =>
        bgCol = [ConversationMoods.Dusk, ConversationMoods.Rose, Palette.Water, ConversationMoods.Dawn];

    public override void _update()
    {
        base._update();
        int k = ColourCycle.Step(ref restTime, ref currentCol, bgCol.Length, bgColChangeDur, Time.DeltaTime);
        if (k >= 0) BG_glassWater?.BroadcastMessage("SetColor", bgCol[k]);
    }
}
