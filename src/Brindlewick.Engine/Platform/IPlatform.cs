using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>What the host needs of a backend: a clock, input, drawing, sound, fonts and the outside world.</summary>
public interface IPlatform : IDisposable
{
    string Name { get; }
    /// <summary>Drawable size in pixels.</summary>
    Vector2 ScreenSize { get; }
    /// <summary>The player closed the window.</summary>
    bool CloseRequested { get; }
    IAudioBackend Audio { get; }
    IFontMetrics Fonts { get; }

    /// <summary>Seconds since the previous frame.</summary>
    float NextFrameTime();
    RawInput PollInput();

    /// <summary>The host is ready: the backend may use its log and data folder.</summary>
    void Attach(GameHost host);

    /// <summary>
    /// Draws one frame's commands (in base pixels) in order, scaled into <paramref name="viewport"/> (window
    /// pixels) with plain bars around it, then writes the drawn frame as a PNG to each of
    /// <paramref name="screenshots"/> (full paths). Returns the paths that could not be written.
    /// </summary>
    IReadOnlyList<string> Present(IReadOnlyList<DrawCommand> frame, Rgba clear, RectF viewport, IReadOnlyList<string> screenshots);

    void Share(ShareRequest request);
    void OpenUrl(string url);
}
