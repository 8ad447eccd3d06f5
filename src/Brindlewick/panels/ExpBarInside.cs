/*
 * Draws the gained share exp / destExp as a bar that grows from a fixed left end. MouseOn and
 * UpdateParam take the two numbers and SetPos the place, and all three pass through updateWidth,
 * which derives position, scale and texture cut afresh. Only MouseOn and MouseOff start a fade;
 * onFrame runs it and disables the component when the colour has arrived.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The filling of an experience bar: its width is the share of the level's experience gained, cut from its left end.</summary>
public class ExpBarInside : ChangeColorVertex
{
    protected float exp;
    protected float destExp;
    protected bool isSetPos, isApp;
    public Vector2 posD;
    public float initScale = 1f;
    /// <summary>
    /// The x of the full bar's centre. updateWidth starts from it and not from the current x, so
    /// repeated updates do not add up their shifts.
    /// </summary>
    protected float centerPos;
    protected bool isInitCamera;
    protected CameraGreenhouse? cameraGreenhouse;
    protected Vector3 initScaleAll;
    private Vector2[] _uv = Array.Empty<Vector2>();

    public float Exp => exp;
    public float DestExp => destExp;

    public override void onSceneStart()
    {
        base.onSceneStart();
        cameraGreenhouse = PopupScale.Find(Scene);
        initScaleAll = Transform.LocalScale;
        isInitCamera = true;
        centerPos = Transform.LocalPosition.X;
        updateWidth();
        Enabled = false;
    }

    public override void onFrame()
    {
        if (RendererColour.Same(currentColor, destColor)) Enabled = false;
        base.onFrame();
    }

    /// <summary>Width, place and texture cut of the filling for the current share and zoom.</summary>
    protected void updateWidth()
    {
        // With no experience to reach the share is 0, which avoids a division by zero in the
        // width.
        float a = destExp == 0 ? 0 : exp / destExp;
        float s = PopupScale.Of(cameraGreenhouse);
        var p = Transform.LocalPosition;
        // Scaling works about the centre, so a shorter bar moves left by half of what it lost.
        // With initScale 1, zoom 1 and a share of 0.25, the centre moves by -0.375 and the width
        // is 0.25, so a mesh one unit wide keeps its left end at -0.5. The posD term makes the
        // sideways offset shrink with the zoom.
        float x = centerPos - posD.X * (1 - s) - 0.5f * s * (initScale - a * initScale);
        Transform.LocalPosition = p with { X = x };
        Transform.LocalScale = new Vector3(a * initScale * s, initScaleAll.Y * s, Transform.LocalScale.Z);
        if (mesh is { Vertices.Length: > 0 } m)
        {
            // The bar's own cut, made once and refilled: the mesh may have come with corners it shares.
            if (_uv.Length != m.Vertices.Length) _uv = new Vector2[m.Vertices.Length];
            // Right-hand corners take the share as their u, so the texture is cut off at that
            // point, not squeezed into the narrower bar.
            for (int i = 0; i < _uv.Length; i++) _uv[i] = new Vector2(m.Vertices[i].X > 0 ? a : 0, m.Vertices[i].Y > 0 ? 1 : 0);
            m.Uvs = _uv;
        }
    }

    public void SetPos(Vector3 p)
    {
        Transform.LocalPosition = new Vector3(p.X + posD.X, p.Y + posD.Y, Transform.LocalPosition.Z);
        centerPos = Transform.LocalPosition.X;
        isSetPos = true;
        if (!isInitCamera)
        {
            cameraGreenhouse = PopupScale.Find(Scene);
            isInitCamera = true;
        }
        updateWidth();
    }

    public void MouseOn(float[] v)
    {
        // An array of fewer than two numbers keeps the old share, but the bar still fades in.
        if (v.Length > 1)
        {
            (exp, destExp) = (v[0], v[1]);
            updateWidth();
        }
        if (!isApp)
        {
            SetColor(new Rgba(1, 1, 1, 1));
            Enabled = true;
        }
        isApp = true;
    }

    public void MouseOff()
    {
        if (isApp)
        {
            SetColor(new Rgba(1, 1, 1, 0));
            Enabled = true;
        }
        isApp = false;
    }

    public void UpdateParam(float[] v)
    {
        if (v.Length <= 1) return;
        (exp, destExp) = (v[0], v[1]);
        updateWidth();
    }
}
