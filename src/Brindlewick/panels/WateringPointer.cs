using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// While the player waters, the can they took up hangs at the pointer, tipped toward it, and water falls from
/// its spout onto the point under the pointer whenever the can gives water. On a phone the finger shows where
/// the water goes; at a desktop this is what shows it. The can's own object has gone out of view by then.
/// </summary>
public class WateringPointer : Component
{
    /// <summary>Where the can hangs from the pointer, and where its spout ends, in world units of the menu layer.</summary>
    public static readonly Vector3 CanFromPointer = new(-351, 548, 0);
    public static readonly Vector3 SpoutFromPointer = new(0, 300, 0);
    /// <summary>How long water keeps falling after the can last gave some.</summary>
    public float pourShowDur = 0.35f;

    private GameController_greenhouse? gh;
    private Zyouro? can;
    private Camera? menuCamera;
    private SpriteRenderer? sprite;
    /// <summary>The water falling from the spout.</summary>
    public ParticleEmitter? water;
    private int lastWater = -1;
    private float pourTime;

    public bool IsShown => sprite is { Visible: true };
    public bool IsPouring => water is { IsPlaying: true };

    public override void onSceneStart()
    {
        gh = Scene.FindWithTag("GameController")?.GetComponent<GameController_greenhouse>();
        menuCamera = Scene.FindWithTag("MenuCamra_gh")?.GetComponent<Camera>();
        sprite = GetComponent<SpriteRenderer>();
        Show(false, null);
    }

    public override void onFrame()
    {
        can ??= Scene.FindWithTag("Zyouro_gh")?.GetComponent<Zyouro>();
        var current = can?.CurrentWater ?? 0;
        if (lastWater >= 0 && current < lastWater) pourTime = pourShowDur;
        lastWater = current;
        pourTime -= Time.DeltaTime;

        var watering = gh?.CurrentMode == GameController_greenhouse.gh_mode.GM_WATER;
        Vector3? at = watering && Input.PointerPosition is { } p && menuCamera != null ? menuCamera.ScreenToWorld(p) : null;
        Show(at != null, at);
    }

    private void Show(bool shown, Vector3? pointer)
    {
        if (sprite != null) sprite.Visible = shown;
        if (pointer is { } p) Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z) + CanFromPointer;
        if (water == null) return;
        if (pointer is { } q) water.Transform.Position = new Vector3(q.X, q.Y, water.Transform.Position.Z) + SpoutFromPointer;
        if (shown && pourTime > 0) water.Play();
        else water.Stop();
    }
}
