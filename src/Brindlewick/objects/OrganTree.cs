/*
 * Runs one tree: water is spent to create fruit and to grow them, and harvest experience raises
 * the level that sets the tree's limits. Each frame onFrame updates the pop-up and hand-watering,
 * then, unless stopped, calls setNewParam and Step, which creates before it grows. fruitObj keeps
 * one reusable ordinary fruit per slot, while fruit and fruitComponent list, position for
 * position, what hangs on the tree now, sap fruit included. setNewParam must have run before the
 * timers and the colour are set, since they depend on its values.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// An organ tree: holds water, makes fruit in its slots and grows them by grow points, levels up
/// from harvest experience, and shows its level, water and experience while the pointer is on it.
/// Its harvest, stock and sap-fruit operations are in OrganTreeHarvest.cs, its save block in
/// OrganTreeSave.cs.
/// </summary>
public partial class OrganTree : ChangeColor, ILevelGauged
{
    public int treeIndex;
    public GameObject? gameController;
    public IObjectHost? greenhouseComponent;
    public int level = 1;
    public Rgba maxCol = Palette.Leaf;
    public Rgba minCol = Palette.Soil;
    public int maxWater = 5;
    public int currentWater;
    public bool isSetFruitPos;
    /// <summary>
    /// Offsets from the tree until SetFruitWorldPositions turns them into world positions;
    /// isSetFruitPos tells which.
    /// </summary>
    public Vector2[] fruitPos = Array.Empty<Vector2>();
    public int maxFruitNum = 3;
    public float fruitCreateDur = 5f;
    public float fruitCreateRestTime;
    public int fruitSum;
    public int[] fruitInventory_sum = new int[3];
    public int[] fruitInventory = new int[3];
    public int[] addSum = { 1, 2, 4 };
    public int maxGrowPower = 6;
    public float fruitGrowDur = 6f;
    public float fruitGrowRestTime;
    public Template? fruit_prehab;
    public List<GameObject> fruit = new();
    public List<Fruit> fruitComponent = new();
    /// <summary>
    /// The place in this list is the slot number, and objects stay here while their fruit is off
    /// the tree.
    /// </summary>
    public List<GameObject> fruitObj = new();
    public int[] neededFruitSum_levelUp = Array.Empty<int>();
    public int[] maxWater_levelUp = Array.Empty<int>();
    public int[] maxFruitNum_levelUp = Array.Empty<int>();
    public float[] fruitCreateDur_levelUp = Array.Empty<float>();
    public float[] fruitGrowDur_levelUp = Array.Empty<float>();
    public int[] growLevelIncLevel_levelUp = { 101, 101 };
    public float[] maxGrowPowerRatio_levelUp = Array.Empty<float>();
    public Template? levelUp_prehab;
    public Vector3 levelUpPosD;
    /// <summary>The level pop-up and experience bar.</summary>
    public LevelGauge gauge { get; } = new();
    public bool isStop;
    public float volume = 1f;
    public AudioClip? mouseOn_SE, cantPour_SE, pour_SE, levelUp_SE;
    public Rgba disabledCol = new(0.45f, 0.45f, 0.45f, 1f);
    public int enabledMoguraCount;
    public int enabledButterflyCount;
    public int enabledManCount;
    public float[] helperAppearP_levelUp = new float[100];
    public float helperAppearP;
    public Template? helper_prehab;
    public int helperSum;
    public int helperFruitSum;
    public float waterTime = 0.2f;
    public float waterRestTime;
    public bool isWatering;
    public Vector3 helperPosD;
    public Vector3 butterflyPosD;
    public AudioSource? audio;
    public bool isPosLeft;
    public bool isPosBottom = true;
    public int levelPre = -1, currentWaterPre = -1;

    /// <summary>Whether the pop-up is shown (the last hover message sent to it).</summary>
    private bool _popupShown;
    private bool _started;

    public int Level => level;
    public int CurrentWater => currentWater;
    public bool canPourWater => currentWater < maxWater;
    public int CurrentCanPourWater => maxWater - currentWater;
    public int FruitSum => fruitSum;
    public Vector2[] FruitPos => fruitPos;
    public int MaxFruitNum => maxFruitNum;
    public int MaxGrowPower => maxGrowPower;
    public float FruitCreateRestTime => fruitCreateRestTime;
    public float FruitGrowRestTime => fruitGrowRestTime;
    public int HelperFruitSum => helperFruitSum;
    public bool IsWatering => isWatering;

    /// <summary>
    /// Grow-point thresholds come from the first slot's fruit, so until a slot object exists the
    /// defaults apply.
    /// </summary>
    private int[] Need => fruitObj.Count > 0 ? fruitObj[0].GetComponent<Fruit>()?.levelNeedGrowPoint ?? DefaultNeed : DefaultNeed;

    private static readonly int[] DefaultNeed = { 5, 8, 12 };

    /// <summary>
    /// Clamping lets a shorter table answer with its last value; the table needs at least one
    /// entry.
    /// </summary>
    private int NeedAt(int k)
    {
        var n = Need;
        return n[Math.Clamp(k, 0, n.Length - 1)];
    }

    private bool AtGreat => growLevelIncLevel_levelUp.Length > 0 && level >= growLevelIncLevel_levelUp[0];
    private bool AtExcellent => growLevelIncLevel_levelUp.Length > 1 && level >= growLevelIncLevel_levelUp[1];

    /// <summary>
    /// With thresholds 5, 8 and 12, current, previous and next are 5, 5, 8 before the first unlock
    /// level, 8, 5, 12 from it on, and 12, 8, 12 from the second.
    /// </summary>
    public int CurrentMaxGrowPoint => NeedAt(AtExcellent ? 2 : AtGreat ? 1 : 0);
    public int PreMaxGrowPoint => NeedAt(AtExcellent ? 1 : 0);
    public int NextMaxGrowPoint => NeedAt(AtExcellent || AtGreat ? 2 : 1);

    private IObjectHost? Host2 => greenhouseComponent ??= ObjectHost.Find(Scene);

    public override void onSceneStart()
    {
        base.onSceneStart();
        gameController ??= Scene.FindWithTag("GameController");
        audio = GetComponent<AudioSource>();
        // A hook for subclasses, run before positions, tables and limits are worked out, so values
        // set there are taken into account.
        _start();
        var p = Transform.Position;
        gauge.Create(Scene, p, Host2?.CameraScale ?? 1f);
        SetFruitWorldPositions();
        // Must precede setNewParam, which reads the sap-fruit chance from this table.
        setHelperAppP();
        setNewParam(true);
        fruitCreateRestTime = fruitCreateDur;
        fruitGrowRestTime = fruitGrowDur;
        Recolour();
        _started = true;
    }

    protected virtual void _start() { }

    /// <summary>
    /// Adds the tree's position to the slot offsets once. Both onSceneStart and setNewParam call
    /// this; without the flag a slot at (100, 50) on a tree at (1000, -200) would go from (1100,
    /// -150) to (2100, -350).
    /// </summary>
    private void SetFruitWorldPositions()
    {
        if (isSetFruitPos) return;
        var p = Transform.Position;
        for (int i = 0; i < fruitPos.Length; i++) fruitPos[i] += new Vector2(p.X, p.Y);
        isSetFruitPos = true;
    }

    /// <summary>The fixed chance of a sap fruit per creation, by level.</summary>
    public static float HelperChance(int level) => level switch
    {
        <= 20 => 0f,
        <= 30 => 0.005f,
        <= 40 => 0.006f,
        <= 50 => 0.007f,
        <= 70 => 0.009f,
        <= 80 => 0.012f,
        <= 90 => 0.015f,
        <= 95 => 0.017f,
        <= 98 => 0.019f,
        99 => 0.02f,
        _ => 0.025f,
    };

    public void setHelperAppP()
    {
        helperAppearP_levelUp = new float[100];
        for (int i = 0; i < 100; i++) helperAppearP_levelUp[i] = HelperChance(i + 1);
    }

    /// <summary>
    /// Raises the level from fruitSum and, on a change or with init, takes new limits from the
    /// tables. The search starts at the present level, so the level cannot fall here. With
    /// thresholds 10, 30 and 60, level 1 and a sum of 31, it passes two and gives level 3. With
    /// init true the sound, pop-up and quality messages are left out.
    /// </summary>
    public void setNewParam(bool init)
    {
        gameController ??= Scene.FindWithTag("GameController");
        SetFruitWorldPositions();
        int i = Math.Max(0, level - 1);
        while (i < neededFruitSum_levelUp.Length && fruitSum > neededFruitSum_levelUp[i]) i++;
        int newLevel = Math.Max(level, i + 1);
        bool changed = newLevel != level;
        if (changed && !init)
        {
            displayLevelUp();
            if (IsUnlockLevel(newLevel, 0) && (Host2?.CanIncGrowLevel1 ?? false))
                foreach (var o in fruitObj) o.GetComponent<Fruit>()?.SetMaxGrowLevel(1);
            if (IsUnlockLevel(newLevel, 1) && (Host2?.CanIncGrowLevel2 ?? false))
                foreach (var o in fruitObj) o.GetComponent<Fruit>()?.SetMaxGrowLevel(2);
        }
        if (changed || init)
        {
            // Set before the rest because the table lookups, AtGreat and AtExcellent read it.
            level = newLevel;
            maxWater = LevelGauge.At(maxWater_levelUp, level - 1, maxWater);
            // Capped by the number of slots, as a fruit needs a slot position.
            maxFruitNum = Math.Min(LevelGauge.At(maxFruitNum_levelUp, level - 1, maxFruitNum), fruitPos.Length);
            fruitCreateDur = LevelGauge.At(fruitCreateDur_levelUp, level - 1, fruitCreateDur);
            fruitGrowDur = LevelGauge.At(fruitGrowDur_levelUp, level - 1, fruitGrowDur);
            // Before the thresholds are read, because Need takes them from the first slot object.
            EnsureSlotObjects();
            float r = LevelGauge.At(maxGrowPowerRatio_levelUp, level - 1, 0.5f);
            int cur = CurrentMaxGrowPoint, next = NextMaxGrowPoint, pre = PreMaxGrowPoint;
            // The total grow points at which growth stops. With ratio 0.5, three fruit and
            // thresholds 5, 8 and 12 it is 3 * (5 + 1) = 18 before the first unlock, since 1.5 is
            // cut to 1 per fruit, and (0.5 * 4 + 8) * 3 = 30 after the second.
            maxGrowPower = AtExcellent
                ? (int)((r * (cur - pre) + pre) * maxFruitNum)
                : maxFruitNum * (cur + (int)(r * (next - cur)));
            helperAppearP = helperAppearP_levelUp[Math.Clamp(level - 1, 0, helperAppearP_levelUp.Length - 1)];
        }
        EnsureSlotObjects();
    }

    /// <summary>Whether <paramref name="newLevel"/> is exactly the level that unlocks quality step k + 1.</summary>
    private bool IsUnlockLevel(int newLevel, int k) => growLevelIncLevel_levelUp.Length > k && newLevel == growLevelIncLevel_levelUp[k];

    /// <summary>
    /// Adds fruit objects until there is one per usable slot; it removes none, and does nothing
    /// once they are there. A new object gets its slot number, position, volume and quality limit,
    /// as it missed earlier messages about them.
    /// </summary>
    private void EnsureSlotObjects()
    {
        if (fruit_prehab == null) return;
        while (fruitObj.Count < maxFruitNum && fruitObj.Count < fruitPos.Length)
        {
            int a = fruitObj.Count;
            var o = Scene.Instantiate(fruit_prehab);
            var f = o.GetComponent<Fruit>();
            if (f != null)
            {
                f.Index = a;
                f.setPosition(fruitPos[a]);
            }
            o.BroadcastMessage("SetSEVolume", volume);
            ApplyUnlockedMax(f);
            fruitObj.Add(o);
        }
    }

    /// <summary>
    /// Tries the higher quality first. If the level allows it but the host does not, the tree can
    /// still get the lower one.
    /// </summary>
    private void ApplyUnlockedMax(Fruit? f)
    {
        if (f == null) return;
        if (AtExcellent && (Host2?.CanIncGrowLevel2 ?? false)) f.SetMaxGrowLevel(2);
        else if (AtGreat && (Host2?.CanIncGrowLevel1 ?? false)) f.SetMaxGrowLevel(1);
    }

    private void displayLevelUp()
    {
        audio?.PlayOneShot(levelUp_SE);
        if (levelUp_prehab == null) return;
        var p = Transform.Position;
        Scene.Instantiate(levelUp_prehab).BroadcastMessage("SetPosition", new Vector3(p.X + levelUpPosD.X, p.Y + levelUpPosD.Y, 0));
    }

    private int[] PopupValues => new[] { level, currentWater, maxWater };

    private float[] ExpValues => level <= 99 ? PopupPlacement.ExpValues(level, fruitSum, neededFruitSum_levelUp) : new float[2];
    // The bar's values as refreshed every frame, in one array kept for it (the bar copies them).
    private readonly float[] _barNow = new float[2];
    /// <summary>
    /// Above level 99 there is no next threshold to show, so both bar values are zero.
    /// </summary>
    private float[] ExpValuesNow => level <= 99 ? PopupPlacement.ExpValues(level, fruitSum, neededFruitSum_levelUp, _barNow) : ZeroBar();
    private float[] ZeroBar()
    {
        _barNow[0] = _barNow[1] = 0f;
        return _barNow;
    }

    public override void onFrame()
    {
        base.onFrame();
        if (!_started) return;
        gauge.Refresh(level, currentWater, maxWater, ref levelPre, ref currentWaterPre, ExpValuesNow);
        bool on = Host2?.IsOnTree(treeIndex) ?? false;
        if (_popupShown != on)
        {
            _popupShown = on;
            if (on) gauge.Show(PopupValues, ExpValues);
            else gauge.Hide();
        }
        float dt = Time.DeltaTime;
        // Comes before the isStop test, so hand-watering goes on while the tree's own work is
        // stopped. Refilling the wait in full means at most one unit per frame, however long the
        // frame was.
        if (isWatering)
        {
            waterRestTime -= dt;
            if (waterRestTime < 0)
            {
                IncWater();
                waterRestTime = waterTime;
            }
        }
        if (isStop) return;
        setNewParam(false);
        Step(dt);
    }

    /// <summary>Creation, then growth, for one frame of dt seconds.</summary>
    private void Step(float dt)
    {
        if (fruit.Count < maxFruitNum && currentWater >= 1)
        {
            fruitCreateRestTime -= moguraDelta(dt);
            if (fruitCreateRestTime <= 0)
            {
                CreateFruit();
                fruitCreateRestTime = fruitCreateDur;
            }
        }
        else fruitCreateRestTime = fruitCreateDur;

        if (currentWater >= 1 && fruit.Count > 0 && TotalGrowPoints() < maxGrowPower)
        {
            fruitGrowRestTime -= butterflyDelta(dt);
            // Leaves before the reset below, keeping the countdown. The reset is thus reached
            // after a growth step or when growth is blocked.
            if (fruitGrowRestTime > 0) return;
            GrowStep();
        }
        fruitGrowRestTime = fruitGrowDur;
    }

    private int TotalGrowPoints()
    {
        int total = 0;
        foreach (var f in fruitComponent) total += f.GrowPoint;
        return total;
    }

    private int LowestSlotFree()
    {
        int i = 0;
        while (IsFruitExist(i)) i++;
        return i;
    }

    /// <summary>
    /// No sap fruit while helperFruitSum is below 5; from there the level's chance is multiplied by
    /// 1 at 5, 1.5 at 10 and so on. At level 35 and a count of 10 it is 0.006 * 1.5 = 0.009.
    /// CreateFruit sets the count back to 0 when a sap fruit appears.
    /// </summary>
    public float getHelperAppearP()
    {
        float m = helperFruitSum < 5 ? 0f : 1f + 0.1f * (helperFruitSum - 5);
        return helperAppearP * m;
    }

    /// <summary>
    /// Fills the lowest free slot with a new sap fruit or, more usually, with that slot's waiting
    /// object. Water is spent at the end, so a way out without a fruit costs nothing.
    /// </summary>
    private void CreateFruit()
    {
        int i = LowestSlotFree();
        if (i >= fruitPos.Length) return;
        var p = fruitPos[i];
        GameObject? o = null;
        if (helper_prehab != null && (Host2?.CanMakeHelper ?? false) && Random.Range(0f, 1f) < getHelperAppearP())
        {
            o = Scene.Instantiate(helper_prehab);
            helperFruitSum = 0;
            var f = o.GetComponent<Fruit>();
            if (f != null)
            {
                f.Index = i;
                f.setPosition(p + new Vector2(helperPosD.X, helperPosD.Y));
            }
            o.BroadcastMessage("SetSEVolume", volume);
            ApplyUnlockedMax(f);
            o.SendMessage("Restart");
        }
        else if (i < fruitObj.Count)
        {
            // Ordinary fruit are reused, so Restart has to bring the object back from its last
            // harvest.
            o = fruitObj[i];
            o.GetComponent<Fruit>()?.Restart();
        }
        if (o?.GetComponent<Fruit>() is not { } fc) return;
        fruit.Add(o);
        fruitComponent.Add(fc);
        currentWater--;
        Recolour();
    }

    /// <summary>
    /// Gives a point to the fruit that share the lowest count among ordinary fruit, one water each.
    /// Counts 2, 2 and 4 with 5 water become 3, 3 and 4 with 3 water; with 1 water just the first
    /// grows. The lowest count is taken before the loop, so a fruit cannot grow twice in one step.
    /// </summary>
    private void GrowStep()
    {
        int total = TotalGrowPoints();
        int b = LowestOrdinaryGrowPoint();
        bool first = true;
        foreach (var f in fruitComponent.ToArray())
        {
            if (currentWater < 1 || total >= maxGrowPower) break;
            if (f.GrowPoint != b || !f.CanGrow) continue;
            // The flag is true for the first fruit grown in this step and false for the rest.
            f.GameObject.BroadcastMessage("Grow", first);
            first = false;
            currentWater--;
            total++;
        }
        Recolour();
    }

    private int LowestOrdinaryGrowPoint()
    {
        // Remains at this value when only sap fruit hang on the tree; no ordinary count sets the
        // pace, so GrowStep finds no match and spends no water.
        int b = 99999;
        foreach (var f in fruitComponent)
            if (!f.IsHelper && f.GrowPoint < b) b = f.GrowPoint;
        return b;
    }

    public float moguraDelta(float dt) => WorkCurves.Mole(enabledMoguraCount) * dt;

    public float butterflyDelta(float dt) => WorkCurves.Butterfly(enabledButterflyCount) * dt;

    private void Recolour() => SetColor(ObjectColours.ByFill(maxCol, minCol, currentWater, maxWater));

    /// <summary>
    /// The first unit goes in at once and later ones follow the timer. A repeated start while
    /// watering is ignored, or it would add units faster than waterTime allows.
    /// </summary>
    private void StartWater()
    {
        if (isWatering) return;
        isWatering = true;
        waterRestTime = waterTime;
        IncWater();
    }

    private void EndWater()
    {
        isWatering = false;
        waterRestTime = 0;
    }

    /// <summary>
    /// One hand-watering step: a unit goes into the tree and one comes out of the can. The step that
    /// finds the tree full ends the watering silently, and still takes its unit from the can. A can that
    /// has run dry pours nothing.
    /// </summary>
    public void IncWater()
    {
        var host = Host2;
        // Without a host there is no can to run dry, so watering goes on until the tree is full.
        if (host != null && host.CanWaterUnits <= 0)
        {
            EndWater();
            return;
        }
        currentWater++;
        if (currentWater > maxWater)
        {
            currentWater = maxWater;
            EndWater();
        }
        else audio?.PlayOneShot(pour_SE);
        Recolour();
        host?.DecWater();
    }

    /// <summary>
    /// Adds n units at once up to the limit, without touching the can. Zero or less leaves the
    /// water as it is, but the sound still plays.
    /// </summary>
    private void IncWaterMax(int n)
    {
        if (n > 0) currentWater = Math.Min(maxWater, currentWater + n);
        audio?.PlayOneShot(pour_SE);
        Recolour();
    }

    private void CantPour() => audio?.PlayOneShot(cantPour_SE);

    private void On()
    {
        Recolour();
        foreach (var c in GameObject.GetComponents<BoxCollider>()) c.Enabled = true;
    }

    private void Off()
    {
        SetColor(disabledCol);
        foreach (var c in GameObject.GetComponents<BoxCollider>()) c.Enabled = false;
    }

    private void Stop() => isStop = true;

    private void Restart() => isStop = false;

    private void MouseOn()
    {
        audio?.PlayOneShot(mouseOn_SE);
        gauge.Place(Transform.Position, Host2, isPosLeft, isPosBottom);
        gauge.Show(PopupValues, level <= 99 ? ExpValues : null);
        // Shown now: the per-frame check hides it as soon as the pointer is no longer on the tree, even when
        // a message box takes over in this very frame.
        _popupShown = true;
    }

    /// <summary>
    /// Nothing to do here, because onFrame hides the pop-up when the host reports the pointer gone.
    /// </summary>
    private void MouseOff() { }

    private void SetEnabledMoguraCount(int n) => enabledMoguraCount = n;
    private void SetEnabledButterflyCount(int n) => enabledButterflyCount = n;
    private void SetEnabledManCount(int n) => enabledManCount = n;

    private void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
        // Kept for slot objects and sap fruit created later, which are given it when they are
        // made.
        volume = v;
        foreach (var o in fruitObj) o.BroadcastMessage("SetSEVolume", v);
        // Sap fruit are not in fruitObj, so they are reached here; the filter keeps ordinary fruit
        // from getting the message twice.
        foreach (var f in fruitComponent)
            if (f.IsHelper) f.GameObject.BroadcastMessage("SetSEVolume", v);
    }
}
