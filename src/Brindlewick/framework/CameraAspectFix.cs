using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Fits the camera on its object so that the whole 1280 × 720 base screen is visible: a wider window
/// shows more at the sides, a taller one more above and below. Its statics are the base size of all
/// immediate-mode text layout.
/// </summary>
public class CameraAspectFix : Component
{
    public static readonly int height = 720;
    public static readonly int width = 1280;

    public override void onCreate()
    {
        if (GetComponent<Camera>() is not { } cam) return;
        cam.OrthographicSize = (float)OrthographicSizeFor(Host.Screen.Width, Host.Screen.Height);
    }

    /// <summary>Half the visible height in world units for a screen of the given size.</summary>
    public static double OrthographicSizeFor(double screenWidth, double screenHeight)
    {
        var aspect = screenWidth / Math.Max(1.0, screenHeight);
        return aspect >= (double)width / height ? height * 5.0 : width / aspect * 5.0;
    }
}
