namespace Brindlewick;

/// <summary>The count of the mince pieces in stock.</summary>
public class InventorySlot_mince : InventorySlot_inner
{
    protected override float TextFx => CountLabelRules.Japanese ? 0.45f : 0.432f;
}
