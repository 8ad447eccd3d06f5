namespace Brindlewick.Tests.Player;

/// <summary>A play-through too long for every run: it runs when BRINDLEWICK_FULL_PLAY is set, and is skipped otherwise.</summary>
public sealed class FullPlayFactAttribute : FactAttribute
{
    public const string Variable = "BRINDLEWICK_FULL_PLAY";

    public FullPlayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) Skip = $"the whole game is played only when {Variable} is set";
    }
}
