using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The mince machine's body: its colour shows how full of meat it is.</summary>
public class MinceMachine : ChangeColor
{
    public Rgba maxCol = Palette.Kidney;
    public Rgba minCol = Palette.Frame;
    public Rgba offCol = new(0.4f, 0.4f, 0.4f, 1f);
    public float r;

    private Rgba Fill => ObjectColours.Mix(maxCol, minCol, r);

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(Fill);
        SetMaterialColor(Fill);
    }

    private void _setRatio(float ratio) { r = ratio; SetColor(Fill); }
    private void _on() => SetColor(Fill);
    private void _off() => SetColor(offCol);
}
