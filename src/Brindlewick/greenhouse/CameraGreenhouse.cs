using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The greenhouse camera: zooms between the full view and a close view, follows a dragging finger,
/// glides after a flick, and always keeps the visible area inside the greenhouse picture.
/// </summary>
public sealed class CameraGreenhouse : Component
{
    private Camera? camera;
    private bool isSetOrth;
    private float maxOrth;
    private float minOrth;
    private float r = 1f;
    private float destR = 1f;
    private Vector2 rCenterPos;
    private Vector2 rStartPos;
    private Vector2 rStartScreenPos;
    private RectF cameraRect;
    private Vector3 cameraDestPos;
    private bool isMove;
    private Vector3 preMovePos;
    private readonly float height = Screen.BaseHeight;
    private readonly float width = Screen.BaseWidth;

    /// <summary>Size factor for pop-ups: 1 in the full view, 0.6 in the closest.</summary>
    public float scale => r + (1f - r) * 0.6f;

    /// <summary>The visible world area at the current zoom, centred on the camera.</summary>
    public RectF displayRect
    {
        get
        {
            float k = 10f * (r + (1f - r) * 0.4f);
            var p = Transform.Position;
            return new RectF(p.X - k * width / 2f, p.Y - k * height / 2f, k * width, k * height);
        }
    }

    /// <summary>The view is zoomed in and can be panned.</summary>
    public bool canMove => r != 1f;

    /// <summary>Current zoom: 1 full view, 0 closest.</summary>
    public float Zoom => r;

    /// <summary>Where the camera glides to.</summary>
    public Vector3 DestinationPosition => cameraDestPos;

    /// <summary>The range allowed for the camera's centre at the current zoom.</summary>
    public RectF AllowedRange => cameraRect;

    public override void onSceneStart()
    {
        camera = Scene.FindWithTag("MainCamera")?.GetComponent<Camera>();
        maxOrth = camera?.OrthographicSize ?? Screen.BaseHeight * Screen.UnitsPerBasePixel / 2f;
        minOrth = maxOrth * 0.4f;
        cameraDestPos = Transform.Position;
    }

    public void PinchStart(Vector2 startPos)
    {
        isMove = false;
        rCenterPos = startPos;
        var p = Transform.Position;
        rStartPos = new Vector2(p.X, p.Y);
        rStartScreenPos = camera?.WorldToScreen(new Vector3(rStartPos, p.Z)) ?? Vector2.Zero;
    }

    public void Pinch(float dist)
    {
        isMove = false;
        isSetOrth = true;
        destR = Math.Clamp(r + dist, 0f, 1f);
    }

    public void MoveStart(Vector3 worldPos)
    {
        preMovePos = worldPos;
        isMove = true;
    }

    public void Move(Vector3 worldPos)
    {
        if (!isMove) MoveStart(worldPos);
        var p = Clamp(Transform.Position + (preMovePos - worldPos));
        cameraDestPos = p;
        Transform.Position = p;
    }

    public void MoveEnd() => isMove = false;

    public void Flick(Vector2 dist)
    {
        isMove = false;
        float widthRatio = Host.Screen.Width / Screen.BaseWidth;
        var p = Transform.Position + new Vector3(-dist * 5f, 0f) * (r + 1f) * widthRatio;
        cameraDestPos = Clamp(p);
        Log.Write($"flicked. screen width: {Host.Screen.Width} width R: {widthRatio}", nameof(CameraGreenhouse));
    }

    public override void onFrame()
    {
        float dt = Time.DeltaTime;
        if (isSetOrth)
        {
            float b = MathF.Abs(r - destR) * dt * 30f;
            if (r < destR)
            {
                r += b;
                if (r > destR - 0.01f) { r = destR; isSetOrth = false; }
            }
            else
            {
                r -= b;
                if (r < destR + 0.01f) { r = destR; isSetOrth = false; }
            }
            if (camera != null) camera.OrthographicSize = minOrth + (maxOrth - minOrth) * r;
            RecomputeRange();
        }
        if (isMove) return;
        var pos = Transform.Position;
        Transform.Position = pos + (cameraDestPos - pos) * MathF.Min(dt * 15f, 1f);
    }

    /// <summary>New allowed range for the zoom, and a glide target at the pinch centre.</summary>
    private void RecomputeRange()
    {
        float orth = camera?.OrthographicSize ?? maxOrth;
        float k = maxOrth > 0f ? orth / maxOrth : 1f;
        float x = -5f * (width - width * k);
        float y = -5f * (height - k * height);
        cameraRect = new RectF(x, y, 2f * MathF.Abs(x), 2f * MathF.Abs(y));
        var now = camera?.ScreenToWorld(rStartScreenPos) ?? Transform.Position;
        var target = Transform.Position - (new Vector3(now.X, now.Y, 0f) - new Vector3(rCenterPos, 0f));
        cameraDestPos = Clamp(target);
    }

    private Vector3 Clamp(Vector3 p) =>
        new(Math.Clamp(p.X, cameraRect.X, cameraRect.X + cameraRect.W),
            Math.Clamp(p.Y, cameraRect.Y, cameraRect.Y + cameraRect.H),
            Transform.Position.Z);
}
