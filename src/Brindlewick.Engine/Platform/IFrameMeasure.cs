namespace Brindlewick.Engine;

/// <summary>
/// What one drawn frame cost the backend: things drawn, changes of the bound texture, and the things
/// drawn without blending.
/// </summary>
public readonly record struct FrameCounters(int Draws, int TextureSwitches, int Unblended = 0);

/// <summary>
/// A backend that can be measured: it counts what each frame drew and can draw the floor frame, the
/// cheapest frame that still fills the screen with a picture: a clear and one full-screen texture
/// drawn point-sampled and without blending.
/// </summary>
public interface IFrameMeasure
{
    /// <summary>The counters of the last frame presented.</summary>
    FrameCounters LastFrame { get; }

    /// <summary>Draws one floor frame and shows it.</summary>
    void PresentFloorFrame();

    /// <summary>Shows the frame presented last if it is still on its way to the window.</summary>
    void ShowPresented();

    /// <summary>
    /// While set, the game's clock advances by this many seconds every frame, however long the frame took;
    /// null for the wall clock.
    /// </summary>
    float? SteadyFrameTime { get; set; }
}
