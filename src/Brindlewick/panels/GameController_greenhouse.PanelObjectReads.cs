using Brindlewick.Engine;

namespace Brindlewick;

// What the panels read of the greenhouse objects. Each read answers "none" while the object is absent.
public partial class GameController_greenhouse
{
    protected int panelCanWater() => ZyouroComponent?.CurrentWater ?? 0;

    protected bool panelTreeHasFruit(int organ) => TreeComponent(organ)?.IsFruitExist() ?? false;

    protected bool panelTreeHasRipe(int organ) => TreeComponent(organ)?.CanGetFruit ?? false;

    protected bool panelTreeCanPour(int organ) => TreeComponent(organ)?.canPourWater ?? false;

    /// <summary>The tree's stock by quality (Average, Great, Excellent), or null without the tree.</summary>
    protected int[]? panelTreeStock(int organ) => TreeComponent(organ)?.FruitInventory;

    /// <summary>All fruit ever harvested from the tree; 0 without it.</summary>
    protected int panelTreeFruitSum(int organ) => TreeComponent(organ)?.FruitNumSum ?? 0;

    /// <summary>The mince machine exists and is not full.</summary>
    protected bool panelMinceHasRoom() => MinceComponent is { } m && m.CurrentMeat != m.MaxMeat;

    protected int? panelMinceStock() => MinceComponent?.MinceInventory;

    protected int[]? panelPickledStock() => BucketComponent?.OrganInventory;

    protected bool panelBucketCanAdd() => BucketComponent?.CanAdd ?? false;

    protected bool panelJarCanGet(GameObject jar) => jar.GetComponent<Poison>()?.CanGet ?? false;

    /// <summary>The hovered fruit: ripe, level and the highest level it can still reach.</summary>
    protected (bool CanGet, int Level, int MaxLevel) panelFruit(GameObject fruit) =>
        fruit.GetComponent<Fruit>() is { } f ? (f.CanGet, f.Level, f.CurrentMaxGrowLevel) : (false, 0, 0);

    protected bool panelCameraCanMove() => camera?.GameObject.GetComponent<CameraGreenhouse>()?.canMove ?? false;
}
