using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The level pop-up and experience bar of an object that rises in level (bucket, mince machine,
/// watering can, organ tree): made at scene start beside the object, placed on hover so they stay
/// on screen at any zoom, shown, refreshed and hidden. Each such object holds one.
/// </summary>
public sealed class LevelGauge
{
    public Template? parameter_prehab;
    public GameObject? parameter;
    public Vector3 parameterPosD;
    public Template? expBar_prehab;
    public GameObject? expBar;
    public Vector3 expBarPosD;

    /// <summary>The entry of a per-level table for a zero-based level index, the last entry past its end, the fallback for an empty table.</summary>
    public static T At<T>(T[] table, int i, T fallback) =>
        table.Length == 0 ? fallback : table[Math.Clamp(i, 0, table.Length - 1)];

    /// <summary>Makes the pop-up and the bar, placed from <paramref name="at"/> by their offsets times <paramref name="scale"/>.</summary>
    public void Create(Scene scene, Vector3 at, float scale = 1f)
    {
        if (parameter_prehab != null)
        {
            parameter = scene.Instantiate(parameter_prehab);
            parameter.SendMessage("SetPos", new Vector3(at.X + parameterPosD.X * scale, at.Y + parameterPosD.Y * scale, 0));
        }
        if (expBar_prehab != null)
        {
            expBar = scene.Instantiate(expBar_prehab);
            expBar.BroadcastMessage("SetPos", new Vector3(at.X + (parameterPosD.X + expBarPosD.X) * scale,
                at.Y + (parameterPosD.Y + expBarPosD.Y) * scale, 0));
        }
    }

    /// <summary>Places both for the pointer on an object at <paramref name="at"/>, offset for the zoom and kept inside the view.</summary>
    public void Place(Vector3 at, IObjectHost? host, bool isPosLeft, bool isPosBottom)
    {
        float s = host?.CameraScale ?? 1f;
        var o = parameter != null ? PopupPlacement.ZoomOffset(parameter_prehab!.Scale, s, isPosLeft, isPosBottom) : Vector2.Zero;
        var p = new Vector2(at.X + parameterPosD.X + o.X, at.Y + parameterPosD.Y + o.Y);
        if (host != null) p = PopupPlacement.Clamp(p, host.DisplayRect, s);
        parameter?.SendMessage("SetPos", new Vector3(p.X, p.Y, 0));
        expBar?.BroadcastMessage("SetPos", new Vector3(p.X + expBarPosD.X * s, p.Y + expBarPosD.Y * s, 0));
    }

    /// <summary>Shows the pop-up with <paramref name="values"/>, and the bar with <paramref name="bar"/> unless it is null.</summary>
    public void Show(object values, float[]? bar)
    {
        parameter?.SendMessage("MouseOn", values);
        if (bar != null) expBar?.BroadcastMessage("MouseOn", bar);
    }

    public void Hide()
    {
        parameter?.SendMessage("MouseOff");
        expBar?.BroadcastMessage("MouseOff");
    }

    /// <summary>Refreshes the pop-up with <paramref name="values"/>.</summary>
    public void Refresh(object values) => parameter?.SendMessage("UpdateParam", values);

    /// <summary>
    /// Refreshes the pop-up's level and amount of max when either has changed since the last refresh
    /// (kept in <paramref name="levelPre"/> and <paramref name="amountPre"/>), and the bar every frame.
    /// </summary>
    public void Refresh(int level, int amount, int max, ref int levelPre, ref int amountPre, float[] bar)
    {
        if ((level != levelPre || amount != amountPre) && parameter != null)
        {
            Refresh(new[] { level, amount, max });
            levelPre = level;
            amountPre = amount;
        }
        RefreshBar(level, bar);
    }

    /// <summary>Refreshes the bar; the bar stands still from level 100 on.</summary>
    public void RefreshBar(int level, float[] bar)
    {
        if (level <= 99) expBar?.BroadcastMessage("UpdateParam", bar);
    }
}
