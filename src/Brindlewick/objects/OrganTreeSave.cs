namespace Brindlewick;

/// <summary>The tree's block of the save file.</summary>
public partial class OrganTree
{
    public const string SaveHeader = "--- Tree State ---";

    public void save(TextWriter writer)
    {
        writer.WriteLine(SaveHeader);
        writer.WriteLine(SaveText.Int(currentWater));
        writer.WriteLine(SaveText.Int(fruitSum));
        foreach (var v in fruitInventory_sum) writer.WriteLine(SaveText.Int(v));
        foreach (var v in fruitInventory) writer.WriteLine(SaveText.Int(v));
        writer.WriteLine(SaveText.Int(helperSum));
        writer.WriteLine(SaveText.Int(fruitComponent.Count));
        foreach (var f in fruitComponent)
        {
            writer.WriteLine(SaveText.Bool(f.IsHelper));
            f.save(writer);
        }
        writer.WriteLine(SaveText.EndLine);
    }

    /// <summary>
    /// Reads the block after its header line, before the tree's start-up. A fruit whose slot is not
    /// one of the tree's, or that repeats a slot already filled, is read past and dropped, so a
    /// damaged block can never hang two fruit on one slot or index outside the slots.
    /// </summary>
    public void load(TextReader reader)
    {
        if (ObjectSave.AtEnd(reader)) return;
        currentWater = Math.Max(0, ObjectSave.ReadInt(reader));
        fruitSum = Math.Max(0, ObjectSave.ReadInt(reader));
        for (int i = 0; i < 3; i++) fruitInventory_sum[i] = Math.Max(0, ObjectSave.ReadInt(reader));
        for (int i = 0; i < 3; i++) fruitInventory[i] = Math.Max(0, ObjectSave.ReadInt(reader));
        helperSum = Math.Max(0, ObjectSave.ReadInt(reader));
        setHelperAppP();
        setNewParam(true);
        if (currentWater > maxWater) currentWater = maxWater;
        int count = ObjectSave.ReadInt(reader);
        string line = ObjectSave.ReadLine(reader);
        for (int n = 0; n < count; n++)
        {
            bool isHelper = SaveText.TryBool(line, out var b) && b;
            int slot = ObjectSave.ReadInt(reader);
            bool usable = slot >= 0 && slot < fruitObj.Count && !IsFruitExist(slot);
            Engine.GameObject? o = null;
            if (usable && isHelper && helper_prehab != null) o = Scene.Instantiate(helper_prehab);
            else if (usable && !isHelper) o = fruitObj[slot];
            var f = o?.GetComponent<Fruit>();
            if (f == null) SkipFruitLines(reader);
            else
            {
                f.load(reader, slot);
                o!.BroadcastMessage("RestartInLoad");
                fruit.Add(o);
                fruitComponent.Add(f);
            }
            line = ObjectSave.ReadLine(reader);
        }
        Recolour();
        if (AtGreat && (Host2?.CanIncGrowLevel1 ?? false)) foreach (var o in fruitObj) o.GetComponent<Fruit>()?.SetMaxGrowLevel(1);
        if (AtExcellent && (Host2?.CanIncGrowLevel2 ?? false)) foreach (var o in fruitObj) o.GetComponent<Fruit>()?.SetMaxGrowLevel(2);
    }

    private static void SkipFruitLines(TextReader reader)
    {
        for (int i = 0; i < 5; i++) ObjectSave.ReadLine(reader);
    }
}
