using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The zoom scale of the greenhouse camera, which pop-ups and signs follow; 1 without that camera.</summary>
internal static class PopupScale
{
    public static CameraGreenhouse? Find(Scene scene) => TaggedComponent<CameraGreenhouse>.Find(scene, "MainCamera");

    public static float Of(CameraGreenhouse? cam) => cam?.scale ?? 1f;

    /// <summary>Moves a pop-up to the anchor (keeping its depth) and scales its initial size by the zoom.</summary>
    public static void Place(Transform t, Vector3 p, Vector3 initScale, float s)
    {
        t.LocalPosition = new Vector3(p.X, p.Y, t.LocalPosition.Z);
        t.LocalScale = new Vector3(initScale.X * s, initScale.Y * s, initScale.Z);
    }
}
