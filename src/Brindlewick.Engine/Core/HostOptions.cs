namespace Brindlewick.Engine;

public sealed class HostOptions
{
    public int RandomSeed { get; init; } = Environment.TickCount;
    /// <summary>The data folder; null means <see cref="DataFolder.DefaultRoot"/>.</summary>
    public string? DataRoot { get; init; }
    public Rgba ClearColour { get; init; } = Rgba.Black;
    /// <summary>Keep a list of the named messages that reached no handler (a misspelt name is dropped silently otherwise).</summary>
    public bool ReportUnansweredMessages { get; init; }
    /// <summary>
    /// Draw the sprites of pictures placed on an atlas from the atlas's shared texture
    /// (<see cref="PictureAtlas.Pack"/>); off draws each from its own, to compare the two.
    /// </summary>
    public bool PackPictures { get; init; } = true;
}
