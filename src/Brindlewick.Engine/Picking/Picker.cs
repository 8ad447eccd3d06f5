using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>Ray picking through orthographic cameras: the nearest collider (smallest z) under a screen point.</summary>
public static class Picker
{
    /// <summary>
    /// The first object hit by a ray from <paramref name="camera"/> through the screen point, among the
    /// layers the camera sees; null when nothing is hit.
    /// </summary>
    public static GameObject? Raycast(Camera camera, Vector2 screenPoint)
    {
        var world = camera.ScreenToWorld(screenPoint);
        var p = new Vector2(world.X, world.Y);
        var camZ = camera.Transform.Position.Z;
        GameObject? best = null;
        var bestZ = float.MaxValue;
        foreach (var col in camera.Scene.Colliders)
        {
            if (col.Removed || !col.Enabled) continue;
            var go = col.GameObject;
            if (!go.ActiveInHierarchy || !camera.Sees(go)) continue;
            var z = go.Transform.Position.Z;
            if (z < camZ || z >= bestZ) continue;
            if (!col.ContainsWorld(p)) continue;
            best = go;
            bestZ = z;
        }
        return best;
    }

    /// <summary>
    /// Picking with a menu layer: through the menu camera first, where only a menu-layer object counts;
    /// otherwise through the main camera, where a menu-layer object in front hides what lies behind it.
    /// </summary>
    public static GameObject? PickWithMenu(Camera main, Camera? menu, Vector2 screenPoint)
    {
        if (menu != null)
        {
            var hit = RaycastAll(menu, screenPoint);
            if (hit != null && hit.Layer == GameObject.MenuLayer) return hit;
        }
        var first = RaycastAll(main, screenPoint);
        return first != null && first.Layer != GameObject.MenuLayer ? first : null;
    }

    /// <summary>The nearest hit on any layer, seen from the camera's position.</summary>
    private static GameObject? RaycastAll(Camera camera, Vector2 screenPoint)
    {
        var mask = camera.CullingMask;
        camera.CullingMask = ~0;
        try { return Raycast(camera, screenPoint); }
        finally { camera.CullingMask = mask; }
    }
}
