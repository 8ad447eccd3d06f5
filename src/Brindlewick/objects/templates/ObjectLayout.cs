using System.Numerics;

namespace Brindlewick;

/// <summary>
/// Where the greenhouse objects stand, in world units (the base screen spans x -6400..6400 and
/// y -3600..3600). The five trees stand in a row on the bed, the watering can and the hose on the
/// left, the mince machine on the right, the jars in a row along the front.
/// </summary>
public static class ObjectLayout
{
    public static readonly float[] TreeX = { -3900, -1900, 100, 2100, 4100 };
    public const float TreeY = -1100;
    public const float FloorY = -2950;
    public static readonly Vector2 TreeSize = new(1800, 3400);

    /// <summary>The ten fruit slots in a crown, relative to the tree.</summary>
    public static readonly Vector2[] FruitSlots =
    {
        new(-300, 1300), new(300, 1300), new(0, 900), new(-600, 800), new(600, 800),
        new(-300, 500), new(300, 500), new(-700, 300), new(700, 300), new(0, 1550),
    };

    public static readonly Vector3 Zyouro = new(-5500, -2350, 0);
    public static readonly Vector3 Hose = new(-5950, -900, 0);
    public static readonly Vector3 Scissor = new(-5500, 700, 0);
    public static readonly Vector3 Mince = new(5600, -2050, 0);
    public static readonly Vector3 AutoMince = new(6050, -600, 0);
    public static readonly Vector3 Bucket = new(-5600, -3250, 0);
    public const float JarY = -3250;

    public static Vector2[] JarSlots() => Enumerable.Range(0, 10).Select(i => new Vector2(-4700 + i * 560, JarY)).ToArray();

    public static Vector3 Tree(int organ) => new(TreeX[organ], TreeY, 10);
    public static Vector3 TreeWater(int organ) => new(TreeX[organ] + 600, -2450, 5);
    public static Vector3 Lingual(int organ) => new(TreeX[organ] - 650, -2500, 5);
}
