using Brindlewick.Engine;

namespace Brindlewick;

// What the story rules read of the trees and the mince machine: null while the object is absent, and a missing
// value compares false with any bound.
public partial class GameController_greenhouse
{
    private OrganTree? organTree(int organ) => treeObject(organ)?.GetComponent<OrganTree>();

    protected int? treeStock(int organ, int quality) => organTree(organ)?.FruitInventory[quality];

    protected int? treeFruitSum(int organ) => organTree(organ)?.FruitSum;

    protected int? treeLevel(int organ) => organTree(organ)?.Level;

    protected int? minceSum() => mince?.GetComponent<Mince>()?.MinceSum;
}
