namespace Brindlewick.Tests.Player;

/// <summary>The automatic player could not go on: the message holds where it stood, what it pursued, its last actions and the screen.</summary>
public sealed class PlayerStuckException : Exception
{
    public PlayerStuckException(string message) : base(message) { }
}
