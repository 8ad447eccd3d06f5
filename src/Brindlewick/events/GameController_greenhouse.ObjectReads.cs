namespace Brindlewick;

// What the story rules read of the trees and the mince machine: null while the object is absent, and a missing
// value compares false with any bound.
public partial class GameController_greenhouse
{
    protected int? treeStock(int organ, int quality) => null;

    protected int? treeFruitSum(int organ) => null;

    protected int? treeLevel(int organ) => null;

    protected int? minceSum() => null;
}
