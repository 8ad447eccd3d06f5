/*
 * Flies between the left edge at move_Xleft and the fruits that exist on the organ trees. Each
 * choice of target first rebuilds the fruit list with setEnabledPoint, since fruits come and go,
 * then draws from it. FruitPoint takes a fruit and its tree, and AimAt leaves the turn to
 * FlyingAnimal during the move.
 */
using System.Numerics;

namespace Brindlewick;

/// <summary>The butterfly: works at a fruit of an organ tree and speeds that tree's growth.</summary>
public class Butterfly : FlyingAnimal
{
    public float move_Xleft = -6000, move_Ymin = -500, move_Ymax = 2500;
    public bool isEnabled_b;
    public List<Vector2> enabledPoint = new();
    public List<int> enabledPointIndex = new();
    public Vector2 enabledPosD;
    public int currentTreeIndex = -1;

    public int EnabledIndex => currentTreeIndex;

    public void setEnabledPoint()
    {
        // enabledPoint and enabledPointIndex run in step, entry k of one belonging to entry k of
        // the other, so they are cleared and filled together. Without trees both stay empty.
        enabledPoint.Clear();
        enabledPointIndex.Clear();
        var trees = Host2?.Tree;
        if (trees == null) return;
        for (int organ = 0; organ < trees.Length; organ++)
        {
            var tree = trees[organ]?.GetComponent<OrganTree>();
            if (tree == null) continue;
            var pos = tree.FruitPos;
            for (int i = 0; i < pos.Length; i++)
            {
                if (!tree.IsFruitExist(i)) continue;
                enabledPoint.Add(pos[i] + new Vector2(tree.butterflyPosD.X, tree.butterflyPosD.Y) + enabledPosD);
                enabledPointIndex.Add(organ);
            }
        }
    }

    /// <summary>
    /// Anywhere but the left edge counts as at work; the 0.1 allows for rounding.
    /// </summary>
    protected override bool isEnabled() => MathF.Abs(Transform.Position.X - move_Xleft) >= 0.1f;

    protected override void _initPosition()
    {
        setEnabledPoint();
        var p = new Vector2(move_Xleft, Random.Range(move_Ymin, move_Ymax));
        Transform.Position = new Vector3(p, Transform.Position.Z);
        nextPosition = p;
        isEnabled_b = false;
        isNextLeft = true;
    }

    private void FruitPoint(int k)
    {
        nextPosition = enabledPoint[k];
        isEnabled_b = true;
        AimAt(enabledPoint[k].X < Transform.Position.X);
        currentTreeIndex = enabledPointIndex[k];
    }

    protected override void setNextPosition()
    {
        setEnabledPoint();
        int c = enabledPoint.Count;
        // Draws beyond the list mean the edge: with 4 fruits k runs from 0 to 9, so 4 draws in 10
        // pick a fruit. With none, k is 0, which is not below c, and the butterfly goes to the
        // edge.
        int k = Random.Range(0, Math.Max(1, (int)(2.5f * c)));
        if (k < c) { FruitPoint(k); return; }
        nextPosition = new Vector2(move_Xleft, Random.Range(move_Ymin, move_Ymax));
        isEnabled_b = false;
        AimAt(true);
    }

    protected override void setNextPosition_click()
    {
        setEnabledPoint();
        // A click sends a resting butterfly to a fruit if there is one; a working one gets the
        // ordinary draw, which may pick a fruit again.
        if (isEnabled_b || enabledPoint.Count == 0) { setNextPosition(); return; }
        FruitPoint(Random.Range(0, enabledPoint.Count));
    }

    public override void save(TextWriter writer)
    {
        base.save(writer);
        writer.WriteLine(SaveText.Bool(isEnabled_b));
        writer.WriteLine(SaveText.Int(currentTreeIndex));
    }

    /// <summary>
    /// FlyingAnimal.load calls this after the facing line, matching the order in save.
    /// </summary>
    protected override void LoadExtra(TextReader reader)
    {
        isEnabled_b = ObjectSave.ReadBool(reader);
        int tree = ObjectSave.ReadInt(reader);
        // Only -1, for no tree, and 0 to 4 are accepted; any other number becomes -1.
        currentTreeIndex = tree is >= -1 and <= 4 ? tree : -1;
        setEnabledPoint();
    }
}
