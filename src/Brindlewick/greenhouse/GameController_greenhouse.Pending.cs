namespace Brindlewick;

// Members that read the greenhouse objects, answered without them until those objects exist.
public partial class GameController_greenhouse
{
    public int getAnimalMaxLevel(int index) => 0;

    public int getHelperSum() => 0;
}
