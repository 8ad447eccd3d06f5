namespace Brindlewick;

/// <summary>Switches auto mode on or off.</summary>
public class MenuButton_conversation_auto : MenuButton_conversation
{
    protected override void _sendMessage() => gameController?.SendMessage("SwitchAuto");
}

/// <summary>One text speed slower (wrapping from the slowest to the fastest).</summary>
public class MenuButton_conversation_speedDown : MenuButton_conversation
{
    protected override void _sendMessage() => gameController?.SendMessage("TextSpeedDown");
}

/// <summary>One text speed faster (wrapping from the fastest to the slowest).</summary>
public class MenuButton_conversation_speedUp : MenuButton_conversation
{
    protected override void _sendMessage() => gameController?.SendMessage("TextSpeedUp");
}
