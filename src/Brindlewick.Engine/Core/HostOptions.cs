namespace Brindlewick.Engine;

public sealed class HostOptions
{
    public int RandomSeed { get; init; } = Environment.TickCount;
    /// <summary>The data folder; null means <see cref="DataFolder.DefaultRoot"/>.</summary>
    public string? DataRoot { get; init; }
    public Rgba ClearColour { get; init; } = Rgba.Black;
}
