using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// What the greenhouse objects ask of the scene around them: the controller's pointer tests, story
/// gates, work multiplier and water callback, and the camera's zoom. The greenhouse scene answers
/// through <see cref="GreenhouseObjectHost"/>; a scene may instead carry a component implementing
/// this interface (the tests do).
/// </summary>
public interface IObjectHost
{
    bool IsOnTree(int organ);
    bool IsOnMince { get; }
    bool IsMoveStart { get; }
    bool IsBucketMode { get; }
    bool CanMakeHelper { get; }
    bool CanIncGrowLevel1 { get; }
    bool CanIncGrowLevel2 { get; }
    bool[] HaveTree { get; }
    bool[] HaveObject { get; }
    /// <summary>Whether the tree of that organ stands, without a new array each time.</summary>
    bool HasTree(int organ) => HaveTree is { } h && organ >= 0 && organ < h.Length && h[organ];
    /// <summary>Whether that work target (see <see cref="HaveObject"/>) exists, without a new array each time.</summary>
    bool HasObject(int target) => HaveObject is { } h && target >= 0 && target < h.Length && h[target];
    GameObject?[] Tree { get; }
    float ManMultiply(int count);
    void DecWater();
    /// <summary>Water units in the watering can now.</summary>
    int CanWaterUnits { get; }
    /// <summary>The greenhouse camera's pop-up scale: 1 in the full view, 0.6 at the closest zoom.</summary>
    float CameraScale { get; }
    /// <summary>The visible world rectangle; Y is its lower edge, Y + H its upper edge.</summary>
    RectF DisplayRect { get; }
}
