using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The share button that the woodpeckers bring.</summary>
public class BlueBird : Component
{
    /// <summary>The screenshot file of the share, in the data folder.</summary>
    public static string screenshotPath => "/Twitter.png";
}
