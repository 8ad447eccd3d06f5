/*
 * Keeps the watering can's water, lifetime total and level, and moves it in and out of view.
 * onFrame slides it toward destPos, refreshes the gauge and, while the can is at home and not
 * stopped, updates the level and refills. Disappear and Appear bracket a watering session:
 * isSetHose is false between them, and expSum gathers what the session earned. DecWater and
 * DecWaterMax take water and add to sumWater, from which the level is derived.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The watering can: holds whole water units, refills one at a time at home (faster with frogs at
/// work), gives water by hand and by pouring into a watering system, and rises in level with all
/// the water it ever gave. It slides out of view while the player waters.
/// </summary>
public class Zyouro : ChangeColor, ILevelGauged
{
    public const string SaveHeader = "--- Zyouro State ---";

    public int level = 1;
    public Rgba maxCol = Palette.Water;
    public Rgba minCol = Palette.Silver;
    public int maxWater = 10;
    public int currentWater;
    public int sumWater;
    public bool isSetHose = true;
    public float waterAddRestTime = 3f;
    public float waterAddDur = 3f;
    public Rgba offCol = new(0.45f, 0.45f, 0.45f, 1f);
    public float posChangeSpeed = 1f;
    public Vector3 initPos;
    public Vector3 destPos;
    public Template? levelUp_prehab;
    /// <summary>The level pop-up and experience bar.</summary>
    public LevelGauge gauge { get; } = new() { parameterPosD = new Vector3(-1700, 700, 0) };
    public int[] neededExp_levelUp = Array.Empty<int>();
    public bool isSetNeededExp;
    public AudioClip? mouseOn_SE, cantSel_SE, waterAdd_SE, levelUp_SE;
    public bool isStop;
    public int expSum;
    public Template?[] prehabNum = new Template?[10];
    public Template? prehabExp;
    public int enabledFrogCount;
    public int enabledManCount;
    public AudioSource? audio;
    public Collider? collider;
    public IObjectHost? greenhouse;
    public bool isPosLeft;
    public bool isPosBottom = true;
    public Vector2 parameterPosD
    {
        get => new(gauge.parameterPosD.X, gauge.parameterPosD.Y);
        set => gauge.parameterPosD = new Vector3(value, 0);
    }
    public int levelPre = -1;
    public int currentWaterPre = -1;

    private bool _started;

    public int Level => level;
    public int CurrentWater => currentWater;
    public int MaxWater => maxWater;
    public int SumWater => sumWater;
    public int ExpSum => expSum;
    public float WaterAddRestTime => waterAddRestTime;
    public float WaterAddDur => waterAddDur;

    /// <summary>
    /// Looked up on first use and kept, unless greenhouse was assigned beforehand.
    /// </summary>
    private IObjectHost? Host2 => greenhouse ??= ObjectHost.Find(Scene);

    public override void onSceneStart()
    {
        base.onSceneStart();
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        var p = Transform.Position;
        gauge.Create(Scene, p);
        initPos = p;
        destPos = p;
        neededExp_levelUp = (int[])ZyouroTables.NeededExp.Clone();
        isSetNeededExp = true;
        // Passing true sets the level's values without the level-up sound and pop-up.
        setNewParam(true);
        ColourByFill();
        _started = true;
    }

    /// <summary>The level for a poured total: one past every threshold it exceeds, never lower than now.</summary>
    public static int LevelFor(int sum, int fromLevel, int[] thresholds)
    {
        // A threshold must be exceeded, not just met: with thresholds 10 and 25, a sum of 10 gives
        // level 1 and 11 gives level 2. Starting at fromLevel - 1 keeps the level from falling,
        // and passing all the thresholds gives 100.
        for (int i = Math.Max(0, fromLevel - 1); i < 99 && i < thresholds.Length; i++)
            if (thresholds[i] >= sum) return i + 1;
        return 100;
    }

    public void setNewParam(bool init)
    {
        // Until onSceneStart has copied the thresholds there is nothing to compare with, and
        // LevelFor would answer 100 for an empty array.
        if (!isSetNeededExp) return;
        int newLevel = LevelFor(sumWater, level, neededExp_levelUp);
        if (newLevel != level && !init)
        {
            audio?.PlayOneShot(levelUp_SE);
            if (levelUp_prehab != null)
                Scene.Instantiate(levelUp_prehab).BroadcastMessage("SetPosition", new Vector3(initPos.X - 700, initPos.Y - 200, 0));
        }
        level = newLevel;
        // Level runs from 1 to 100, so both tables need an entry for each of those levels.
        waterAddDur = ZyouroTables.WaterAddDur[level - 1];
        // Capacity only grows here; a larger maxWater set beforehand is kept.
        maxWater = Math.Max(maxWater, ZyouroTables.MaxWater[level - 1]);
    }

    public float deltaTime(float dt) => dt * WorkCurves.Frog(enabledFrogCount);

    private float[] BarValues => PopupPlacement.ExpValues(level, sumWater, neededExp_levelUp);
    // The bar's values as refreshed every frame, in one array kept for it (the bar copies them).
    private readonly float[] _barNow = new float[2];
    private float[] BarValuesNow => PopupPlacement.ExpValues(level, sumWater, neededExp_levelUp, _barNow);

    private int[] PopupValues => new[] { level, currentWater, maxWater };

    public override void onFrame()
    {
        base.onFrame();
        float dt = Time.DeltaTime;
        // Each frame covers a share k of the remaining distance, so the slide slows as it nears
        // destPos. The cap at 1 stops a long frame from overshooting.
        float k = Math.Min(1f, dt * posChangeSpeed);
        Transform.Position = Transform.Position * (1 - k) + destPos * k;
        if (!_started) return;
        // This comes before the isStop test, so the gauge keeps following the values while
        // refilling is stopped.
        gauge.Refresh(level, currentWater, maxWater, ref levelPre, ref currentWaterPre, BarValuesNow);
        if (isStop) return;
        if (isSetHose) setNewParam(false);
        if (currentWater >= maxWater || !isSetHose) return;
        Refill(dt);
    }

    private void Refill(float dt)
    {
        waterAddRestTime -= deltaTime(dt);
        if (waterAddRestTime > 0) return;
        float over = MathF.Abs(waterAddRestTime);
        // A long frame can earn several units. With waterAddDur 3, an overshoot of 2 gives one
        // unit and 7 gives (int)(7 / 3) + 1 = 3. The remainder is dropped when the timer restarts.
        int units = over <= waterAddDur ? 1 : (int)(over / waterAddDur) + 1;
        currentWater = Math.Min(maxWater, currentWater + units);
        // Must precede the timer reset, so that a new level's waterAddDur applies to the next
        // unit.
        setNewParam(false);
        waterAddRestTime = waterAddDur;
        ColourByFill();
        audio?.PlayOneShot(waterAdd_SE);
    }

    private void ColourByFill() => SetColor(ObjectColours.ByFill(maxCol, minCol, currentWater, maxWater));

    /// <summary>
    /// The multiplier is cut to a whole number, and without a host it is 1.
    /// </summary>
    private int ManUnits => (int)(Host2?.ManMultiply(enabledManCount) ?? 1f);

    /// <summary>One unit taken by hand watering. An empty can gives nothing and earns nothing.</summary>
    /// <summary>One unit taken by hand watering; its experience counts even when the can was already empty.</summary>
    public void DecWater()
    {
        currentWater = Math.Max(0, currentWater - 1);
        int m = ManUnits;
        // The multiplier raises experience, not the water used. The level is not recalculated
        // here; onFrame does that once the can is back at home.
        sumWater += m;
        expSum += m;
        ColourByFill();
    }

    private void DecWaterMax(int n)
    {
        int m = ManUnits;
        for (int i = 0; i < n; i++)
        {
            // Stops at empty, so only units really poured earn experience: asked for 5 with 3 left
            // and a multiplier of 2, it takes 3 and adds 6.
            if (currentWater == 0) break;
            currentWater--;
            sumWater += m;
            expSum += m;
        }
        ColourByFill();
    }

    private void MouseOn()
    {
        gauge.Place(Transform.Position, Host2, isPosLeft, isPosBottom);
        // Level 100 has no next threshold to fill toward, so the bar gets null.
        gauge.Show(PopupValues, level <= 99 ? BarValues : null);
        audio?.PlayOneShot(mouseOn_SE);
    }

    private void MouseOff() => gauge.Hide();

    private void CantSel() => audio?.PlayOneShot(cantSel_SE);

    private void Disappear()
    {
        isSetHose = false;
        destPos = new Vector3(8000, initPos.Y, initPos.Z);
        if (collider != null) collider.Enabled = false;
        // Hides the pop-up directly, since the can leaves whether or not the pointer does.
        MouseOff();
        // Starts the tally for this session; sumWater keeps the lifetime total.
        expSum = 0;
    }

    private void Appear()
    {
        isSetHose = true;
        destPos = initPos;
        // Refilling begins with a full wait, whatever was left on the timer when the can went out.
        waterAddRestTime = waterAddDur;
        audio?.PlayOneShot(cantSel_SE);
        if (collider != null) collider.Enabled = true;
        // Shows the session's experience only if some was earned and the can is below level 100.
        if (expSum != 0 && level <= 99)
            NumberPopup.Show(Scene, prehabExp, prehabNum, expSum, new Vector2(initPos.X - 400, initPos.Y - 200), initPos.X - 400 + 190, 1f);
    }

    private void Stop() => isStop = true;
    private void Restart() => isStop = false;

    private void On()
    {
        if (collider != null) collider.Enabled = true;
        ColourByFill();
    }

    private void Off()
    {
        if (collider != null) collider.Enabled = false;
        SetColor(offCol);
    }

    private void SetEnabledFrogCount(int n) => enabledFrogCount = n;
    private void SetEnabledManCount(int n) => enabledManCount = n;

    private void SetSEVolume(float v)
    {
        audio ??= GetComponent<AudioSource>();
        if (audio != null) audio.ScaleVolume(v);
    }

    public void save(TextWriter writer)
    {
        // The level is not written, because load works it out from sumWater. The line order here
        // must match the reads in load.
        writer.WriteLine(SaveHeader);
        writer.WriteLine(SaveText.Int(currentWater));
        writer.WriteLine(SaveText.Int(sumWater));
        writer.WriteLine(SaveText.EndLine);
    }

    /// <summary>Reads the whole block, header included (the can always exists).</summary>
    public void load(TextReader reader)
    {
        ObjectSave.ReadLine(reader);
        currentWater = Math.Max(0, ObjectSave.ReadInt(reader));
        sumWater = Math.Max(0, ObjectSave.ReadInt(reader));
        ObjectSave.ReadLine(reader);
        setNewParam(true);
        // Worked out from the static table, since setNewParam does nothing if load runs before
        // onSceneStart. Capacity must be right before the next line trims the stored water to it.
        int capacity = ZyouroTables.MaxWater[LevelFor(sumWater, 1, ZyouroTables.NeededExp) - 1];
        maxWater = Math.Max(maxWater, capacity);
        if (currentWater > maxWater) currentWater = maxWater;
        ColourByFill();
    }
}
