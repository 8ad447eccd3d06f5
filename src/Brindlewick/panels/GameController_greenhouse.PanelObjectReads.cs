namespace Brindlewick;

// What the panels read of the greenhouse objects. Each read answers "none" while the object is absent.
public partial class GameController_greenhouse
{
    /// <summary>The watering can's water units; 0 without a can.</summary>
    protected int panelCanWater() => 0;

    /// <summary>The tree of an organ bears a fruit.</summary>
    protected bool panelTreeHasFruit(int organ) => false;

    /// <summary>The tree of an organ has a ripe fruit.</summary>
    protected bool panelTreeHasRipe(int organ) => false;

    /// <summary>The tree of an organ exists and can take more water.</summary>
    protected bool panelTreeCanPour(int organ) => false;

    /// <summary>The tree's stock by quality (Average, Great, Excellent), or null without the tree.</summary>
    protected int[]? panelTreeStock(int organ) => null;

    /// <summary>All fruit ever harvested from the tree; 0 without it.</summary>
    protected int panelTreeFruitSum(int organ) => 0;

    /// <summary>The mince machine exists and has room for more meat.</summary>
    protected bool panelMinceHasRoom() => false;

    /// <summary>The mince stock, or null without the machine.</summary>
    protected int? panelMinceStock() => null;

    /// <summary>The pickled organs in stock by organ, or null without the bucket.</summary>
    protected int[]? panelPickledStock() => null;

    /// <summary>Some jar of the bucket can take an organ.</summary>
    protected bool panelBucketCanAdd() => false;

    /// <summary>The hovered jar holds an organ ready to take.</summary>
    protected bool panelJarCanGet(Brindlewick.Engine.GameObject jar) => false;

    /// <summary>The hovered fruit: ripe, level and the highest level it can still reach.</summary>
    protected (bool CanGet, int Level, int MaxLevel) panelFruit(Brindlewick.Engine.GameObject fruit) => (false, 0, 0);

    /// <summary>The greenhouse camera can be panned (it is zoomed in).</summary>
    protected bool panelCameraCanMove() => camera?.GameObject.GetComponent<CameraGreenhouse>()?.canMove ?? false;
}
