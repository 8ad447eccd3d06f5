using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>How a scene wants its shared objects: its music, its fades, and the greenhouse's variants.</summary>
public sealed record SharedSceneOptions
{
    /// <summary>The tune the music player starts with (a <see cref="SoundBank.MusicCues"/> name); null for a scene without music.</summary>
    public string? Music { get; init; }

    /// <summary>The tunes a scene's music cues choose by number; when empty, the list holds <see cref="Music"/> alone.</summary>
    public IReadOnlyList<string> MusicClips { get; init; } = Array.Empty<string>();

    /// <summary>False for a short piece played once (a sting) instead of a tune that loops.</summary>
    public bool MusicLoops { get; init; } = true;

    /// <summary>The music's volume before the player's setting scales it.</summary>
    public float MusicVolume { get; init; } = 0.6f;

    public float FadeinTime { get; init; } = 1f;
    public float FadeoutTime { get; init; } = 1f;
    public float FadeStartWaitDur { get; init; }
    public float FadeEndWaitDur { get; init; }

    /// <summary>The greenhouse's input manager, with the tap, pinch and flick gestures, instead of the plain one.</summary>
    public bool GreenhouseInput { get; init; }

    /// <summary>
    /// Puts the exit dialogue and the fade plane on the menu layer and adds the menu camera
    /// ("MenuCamra_gh") that draws and picks them, so they stay put while the main camera zooms and pans.
    /// </summary>
    public bool UseMenuLayer { get; init; }

    /// <summary>The colour the main camera clears to, behind everything.</summary>
    public Rgba? ClearColour { get; init; }
}
