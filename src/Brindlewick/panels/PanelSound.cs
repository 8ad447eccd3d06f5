using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>One-shot plays on a panel's own sound source, skipping a missing source or clip.</summary>
internal static class PanelSound
{
    public static void Play(AudioSource? audio, AudioClip? clip)
    {
        if (audio != null && clip != null) audio.PlayOneShot(clip);
    }
}
