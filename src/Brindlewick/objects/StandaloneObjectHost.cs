using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Answers the objects' questions in a scene without a greenhouse controller (the object showcase
/// and the tests): every gate and pointer test is a plain field, and the watering can is found by tag.
/// </summary>
public sealed class StandaloneObjectHost : Component, IObjectHost
{
    public bool[] onTree = new bool[5];
    public bool isOnMince, isMoveStart, isBucketMode;
    public bool canMakeHelper, canIncGrowLevel1, canIncGrowLevel2;
    public bool[] haveTree = { true, false, false, false, false };
    public bool[] haveObject = { true, false, false, false, false, true, false, false };
    public GameObject?[] tree = new GameObject?[5];
    public float cameraScale = 1f;
    public RectF displayRect = new(-6400, -3600, 12800, 7200);
    public int decWaterCalls;

    public bool IsOnTree(int organ) => organ >= 0 && organ < onTree.Length && onTree[organ];
    public bool IsOnMince => isOnMince;
    public bool IsMoveStart => isMoveStart;
    public bool IsBucketMode => isBucketMode;
    public bool CanMakeHelper => canMakeHelper;
    public bool CanIncGrowLevel1 => canIncGrowLevel1;
    public bool CanIncGrowLevel2 => canIncGrowLevel2;
    public bool[] HaveTree => (bool[])haveTree.Clone();
    public bool[] HaveObject => (bool[])haveObject.Clone();
    public GameObject?[] Tree => (GameObject?[])tree.Clone();
    public float ManMultiply(int count) => GameController_greenhouse.manMultiply(count);
    public float CameraScale => cameraScale;
    public RectF DisplayRect => displayRect;

    private Zyouro? Can => Scene.FindWithTag("Zyouro_gh")?.GetComponent<Zyouro>();

    public int CanWaterUnits => Can?.CurrentWater ?? int.MaxValue;

    public void DecWater()
    {
        decWaterCalls++;
        Can?.DecWater();
    }
}
