using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The fill of a tool: normal, dark while the tool has nothing to do, off colour while switched off.</summary>
public abstract class ToolInside : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = new(0.45f, 0.45f, 0.45f, 1f);
    public bool isOn = true;

    private void On() { SetColor(onCol); isOn = true; }
    private void Off() { SetColor(offCol); isOn = false; }
    /// <summary>The "Enabled" message: the tool has work. It hides the component's on/off switch, which this layer never uses.</summary>
    private new void Enabled() { if (isOn) SetColor(onCol); }

    private void Disabled() { if (isOn) SetColor(Rgba.Black); }
}
