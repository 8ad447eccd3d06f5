namespace Brindlewick;

/// <summary>The first conversation of a new game; everything it plays comes from its data file.</summary>
[ConversationScene("Conversation_opening")]
public class GameController_conversation_opening : GameController_conversation_script
{
}
