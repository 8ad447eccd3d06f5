/*
 * Ties the jar row to one number, organSum, from which the level, the jar count and deadDur are
 * worked out again every frame by setNewParam. Organs enter through AddOrgan and leave through
 * GetOrgan, which raises organSum and the stock and leaves the levelling to the next onFrame. Many
 * private methods share names with the messages passed between objects, and several just pass a
 * message on to the jars. save and load keep organSum but not the level, which load derives
 * afresh.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The bucket: owns the row of pickling jars, keeps the pickled-organ stock per organ, and rises
/// in level with the experience of every organ taken from a jar; the level sets the number of
/// jars and the pickling time.
/// </summary>
public class Bucket : Component, ILevelGauged
{
    /// <summary>
    /// Written by save, but load expects the reader to be past it already.
    /// </summary>
    public const string SaveHeader = "--- Bucket State ---";

    public GameObject? gameController;
    public int level = 1;
    public int organSum;
    /// <summary>
    /// Counts organs taken and is not lowered by deliveries, unlike organInventory, which is the
    /// stock at hand.
    /// </summary>
    public int[] organInventory_sum = new int[5];
    public int[] organInventory = new int[5];
    public int[] addSum = { 1, 1, 1, 1, 1 };
    public Vector2[] poisonPos = Array.Empty<Vector2>();
    public int poisonNum = 1;
    public Template? poison_prehab;
    public List<GameObject> poison = new();
    public float deadDur = 1f;
    public int[] neededOrganSum_levelUp = Array.Empty<int>();
    public int[] poisonNum_levelUp = Array.Empty<int>();
    public float[] deadDur_levelUp = Array.Empty<float>();
    public Template? levelUp_prehab;
    public Vector3 levelUpPosD;
    /// <summary>The level pop-up and experience bar.</summary>
    public LevelGauge gauge { get; } = new();
    public float volume = 1f;
    public AudioClip? levelUp_SE, cantAdd_SE, tooMuchGrow_SE;
    public int enabledManCount;
    public AudioSource? audio;
    public IObjectHost? greenhouse;
    public bool isPosLeft;
    public bool isPosBottom = true;

    private IObjectHost? Host2 => greenhouse ??= ObjectHost.Find(Scene);

    private IEnumerable<Poison> Jars => poison.Select(o => o.GetComponent<Poison>()).OfType<Poison>();

    public int Level => level;
    public int OrganSum => organSum;
    public int[] OrganInventory => organInventory;
    public int[] OrganInventory_sum => organInventory_sum;
    public int PoisonCount => poison.Count;
    public float DeadDur => deadDur;
    public bool IsHaveOrgan => AnyJar(static j => !j.CanAdd);
    public bool CanGet => AnyJar(static j => j.CanGet);
    public bool CanAdd => AnyJar(static j => j.CanAdd);

    /// <summary>Whether a jar is so; asked every frame, so without a query over the jars.</summary>
    private bool AnyJar(Func<Poison, bool> test)
    {
        foreach (var o in poison)
            if (o.GetComponent<Poison>() is { } j && test(j)) return true;
        return false;
    }
    public float PoisonPosLeft => poisonPos.Length > 0 ? poisonPos[0].X : Transform.Position.X;
    /// <summary>
    /// Clamped because poisonNum is at least 1 and may not match the number of positions.
    /// </summary>
    public float PoisonPosRight => poisonPos.Length > 0 ? poisonPos[Math.Clamp(poisonNum - 1, 0, poisonPos.Length - 1)].X : Transform.Position.X;
    public IReadOnlyList<Poison> PoisonComponents => Jars.ToList();

    public override void onSceneStart()
    {
        gameController ??= Scene.FindWithTag("GameController");
        var p = Transform.Position;
        gauge.Create(Scene, p);
        audio = GetComponent<AudioSource>();
    }

    /// <summary>
    /// Safe to repeat with unchanged values, as onFrame does: jars are added only for slots the
    /// list does not yet fill. Pass init as true when loading, so that a level worked out from the
    /// save brings no pop-up.
    /// </summary>
    public void setNewParam(bool init)
    {
        int i = 0;
        while (i < neededOrganSum_levelUp.Length && neededOrganSum_levelUp[i] < organSum) i++;
        int newLevel = i + 1;
        // Comes before poisonNum is updated, so the pop-up is centred over the row as it stood
        // before the new jars.
        if (newLevel != level && !init) displayLevelUp();
        level = newLevel;
        int wanted = Math.Min(LevelGauge.At(poisonNum_levelUp, level - 1, poisonNum), poisonPos.Length);
        bool added = false;
        // Starts at the current count and stops at the first failure, so jars fill the slots in
        // order without gaps. Jars are never taken away here, even if the level calls for fewer.
        for (int slot = poison.Count; slot < wanted; slot++)
        {
            if (!AddJar(slot)) break;
            added = true;
        }
        poisonNum = Math.Max(1, Math.Min(LevelGauge.At(poisonNum_levelUp, level - 1, poisonNum), Math.Max(1, poisonPos.Length)));
        // By now poisonNum is updated, so PoisonPosRight already gives the new end of the row to
        // whoever asks for it in answer to these calls.
        if (added)
        {
            SendAddPoison();
            MoveJarZones();
        }
        deadDur = LevelGauge.At(deadDur_levelUp, level - 1, deadDur);
        foreach (var o in poison)
            if (o.GetComponent<Poison>() is { } j) j.deadDur = deadDur;
    }

    private bool AddJar(int slot)
    {
        // Returning false ends the caller's loop; without a template or a position no later slot
        // could be filled either.
        if (poison_prehab == null || slot >= poisonPos.Length) return false;
        var o = Scene.Instantiate(poison_prehab);
        o.SendMessage("SetIndex", slot);
        o.SendMessage("SetPosition", poisonPos[slot]);
        o.BroadcastMessage("InitColor");
        // A new jar missed earlier volume messages, so it gets the value kept by SetSEVolume.
        o.BroadcastMessage("SetSEVolume", volume);
        poison.Add(o);
        return true;
    }

    /// <summary>The lizards and homunculi work along the whole row, so a longer row widens their zone.</summary>
    private void MoveJarZones()
    {
        foreach (var r in Scene.FindComponents<Rizard>()) r.SetPoison();
        foreach (var m in Scene.FindComponents<Man>()) m.SetPoison();
    }

    private void SendAddPoison()
    {
        gameController ??= Scene.FindWithTag("GameController");
        gameController?.SendMessage("AddPoison");
    }

    private void displayLevelUp()
    {
        audio?.PlayOneShot(levelUp_SE);
        if (levelUp_prehab == null || poisonPos.Length == 0) return;
        int last = Math.Clamp(poisonNum - 1, 0, poisonPos.Length - 1);
        // Middle of the first and last jar plus an offset: jars at 0 and 400 with offset 10 give
        // 210.
        float x = levelUpPosD.X + (poisonPos[0].X + poisonPos[last].X) / 2;
        Scene.Instantiate(levelUp_prehab).BroadcastMessage("SetPosition", new Vector3(x, Transform.Position.Y + levelUpPosD.Y, 0));
    }

    private float[] BarValues => PopupPlacement.ExpValues(level, organSum, neededOrganSum_levelUp);
    // The bar's values as refreshed every frame, in one array kept for it (the bar copies them).
    private readonly float[] _barNow = new float[2];
    private float[] BarValuesNow => PopupPlacement.ExpValues(level, organSum, neededOrganSum_levelUp, _barNow);

    public override void onFrame()
    {
        setNewParam(false);
        gauge.Refresh(Boxes.Of(level));
        gauge.RefreshBar(level, BarValuesNow);
    }

    private void MouseOn()
    {
        var host = Host2;
        if (host?.IsBucketMode ?? false) return;
        gauge.Place(Transform.Position, host, isPosLeft, isPosBottom);
        // Above level 99 the gauge gets null in place of the bar values.
        gauge.Show(level, level <= 99 ? BarValues : null);
    }

    private void MouseOff()
    {
        if (Host2?.IsBucketMode ?? false) return;
        gauge.Hide();
    }

    private void AddOrgan(int organ)
    {
        // The first jar in the list that can take the organ gets it; if none can, the call does
        // nothing.
        foreach (var j in Jars)
            if (j.CanAdd) { j.GameObject.SendMessage("AddOrgan", organ); return; }
    }

    private void GetOrgan(int slot)
    {
        // The slot is matched against the jar's Index, and an unknown slot or an organ outside 0
        // to 4 changes nothing, which also guards the five-element arrays below.
        var jar = Jars.FirstOrDefault(j => j.Index == slot);
        if (jar == null) return;
        int organ = jar.TreeIndex;
        if (organ < 0 || organ > 4) return;
        // The cast drops the fraction: a multiplier of 1.5 with addSum 3 adds 4. This is
        // experience only; both counts below rise by one organ whatever the multiplier.
        int m = (int)((Host2?.ManMultiply(enabledManCount) ?? 1f) * addSum[organ]);
        organSum += m;
        organInventory_sum[organ]++;
        organInventory[organ]++;
        // From level 100 on the jar is told 0, though organSum has still grown by m.
        jar.GameObject.BroadcastMessage("Remove", level < 100 ? m : 0);
    }

    private void Broadcast(string m) { foreach (var o in poison) o.BroadcastMessage(m); }
    private void Stop() => Broadcast("Stop");
    private void Restart() => Broadcast("Restart");
    private void On() => Broadcast("On");
    private void Off() => Broadcast("Off");
    private void CantSel() => audio?.PlayOneShot(cantAdd_SE);
    private void TooMuchGrow() => audio?.PlayOneShot(tooMuchGrow_SE);
    private void SetEnabledRizardCount(int n) { foreach (var o in poison) o.SendMessage("SetEnabledRizardCount", Boxes.Of(n)); }
    private void SetEnabledManCount(int n) => enabledManCount = n;

    private void SetSEVolume(float v)
    {
        audio ??= GetComponent<AudioSource>();
        if (audio != null) audio.ScaleVolume(v);
        // Kept for jars created later, by AddJar or load.
        volume = v;
        foreach (var o in poison) o.BroadcastMessage("SetSEVolume", v);
    }

    public void organDeli(int index, int num)
    {
        if (index < 0 || index > 4) return;
        // Stops at zero: delivering 5 from a stock of 3 leaves 0.
        organInventory[index] = Math.Max(0, organInventory[index] - num);
    }

    public void organDeliAll() => Array.Clear(organInventory);

    /// <summary>
    /// The order of lines is the format: load reads organSum, five totals, five stocks, the jar
    /// count, the jars and the end line in this same order.
    /// </summary>
    public void save(TextWriter writer)
    {
        writer.WriteLine(SaveHeader);
        writer.WriteLine(SaveText.Int(organSum));
        foreach (var v in organInventory_sum) writer.WriteLine(SaveText.Int(v));
        foreach (var v in organInventory) writer.WriteLine(SaveText.Int(v));
        writer.WriteLine(SaveText.Int(poison.Count));
        foreach (var j in Jars) j.save(writer);
        writer.WriteLine(SaveText.EndLine);
    }

    /// <summary>
    /// Reads the block after its header. Jars beyond the slot positions are read past and dropped,
    /// and a jar that repeats a slot takes the next free one, so the row always stands on its slots.
    /// </summary>
    public void load(TextReader reader)
    {
        // With nothing left to read, the bucket starts as one that was never saved.
        if (ObjectSave.AtEnd(reader)) { load(); return; }
        organSum = Math.Max(0, ObjectSave.ReadInt(reader));
        for (int i = 0; i < 5; i++) organInventory_sum[i] = Math.Max(0, ObjectSave.ReadInt(reader));
        for (int i = 0; i < 5; i++) organInventory[i] = Math.Max(0, ObjectSave.ReadInt(reader));
        int count = ObjectSave.ReadInt(reader);
        poisonNum = Math.Max(1, Math.Min(count, poisonPos.Length));
        // The old jars go first, so poison.Count can serve below as the next free slot.
        foreach (var o in poison) Scene.Destroy(o);
        poison.Clear();
        for (int n = 0; n < count; n++)
        {
            // A dropped jar's lines must still be read, or the next jar and the end line would be
            // read from the wrong place.
            if (poison_prehab == null || poison.Count >= poisonPos.Length) { Poison.SkipLines(reader); continue; }
            var o = Scene.Instantiate(poison_prehab);
            var jar = o.GetComponent<Poison>();
            if (jar == null) { Scene.Destroy(o); Poison.SkipLines(reader); continue; }
            jar.load(reader);
            // Set after jar.load, so that the place in the list wins over any index the read left
            // behind.
            jar.index = poison.Count;
            o.BroadcastMessage("SetSEVolume", volume);
            o.SendMessage("SetPosition", poisonPos[poison.Count]);
            poison.Add(o);
        }
        ObjectSave.ReadLine(reader);
        // The level comes from the loaded organSum, and jars are added if that level calls for
        // more than were saved.
        setNewParam(true);
        SendAddPoison();
    }

    /// <summary>No saved bucket: one empty jar in slot 0.</summary>
    public void load()
    {
        if (poison.Count == 0) AddJar(0);
        setNewParam(true);
        SendAddPoison();
    }
}
