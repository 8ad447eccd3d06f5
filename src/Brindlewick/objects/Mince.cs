/*
 * Turns meat into collectable mince pieces on a timer and keeps count of what was collected.
 * onFrame spends one meat per finished countdown through MakePiece, which puts a piece on the
 * heap; GetMince and GetMinceAll take pieces off through Collect, and the experience gained there
 * lets setNewParam raise the level and its limits. The lists mince and minceComponent hold the
 * same pieces at the same positions and must change together, while collected pieces wait in
 * minceRemoved for reuse. Messages such as AddMeat, Stop and On arrive by method name, so renaming
 * a handler cuts it off from its senders.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The mince machine: unripe fruit goes in as meat; while there is meat and room on the heap it
/// makes one piece per making time (faster with woodpeckers at work); collected pieces are the
/// mince stock and its experience, which sets the level, capacity, making time and heap size.
/// </summary>
public class Mince : Component, ILevelGauged
{
    public const string SaveHeader = "--- Mince State ---";

    public GameObject? gameController;
    public int level = 1;
    public int maxMeat = 5;
    public int currentMeat;
    public int minceSum;
    public int minceInventory;
    public float makeDur = 1f;
    public float makeTime;
    public int mincePosWidth = 300, mincePosHeight = 150;
    public int mincePosCenterX, mincePosCenterY;
    public int maxMince = 5;
    public Template? mince_prehab;
    public List<GameObject> mince = new();
    public List<MinceMeat> minceComponent = new();
    public List<GameObject> minceRemoved = new();
    public int[] neededMinceSum_levelUp = Array.Empty<int>();
    public int[] maxMeat_levelUp = Array.Empty<int>();
    public int[] maxMince_levelUp = Array.Empty<int>();
    public float[] makeDur_levelUp = Array.Empty<float>();
    public Template? levelUp_prehab;
    public Vector3 levelUpPosD;
    /// <summary>The level pop-up and experience bar.</summary>
    public LevelGauge gauge { get; } = new();
    public bool isStop;
    public float volume = 1f;
    public AudioClip? mouseOn_SE, add_SE, levelUp_SE;
    public int enabledBirdCount;
    public int enabledManCount;
    public AudioSource? audio;
    public Collider? collider;
    public bool isPosBottom = true;
    public IObjectHost? gameController_gh;
    /// <summary>
    /// Both start at -1, which no real level or meat count takes, so the first refresh sees a
    /// difference.
    /// </summary>
    public int levelPre = -1, currentMeatPre = -1;

    /// <summary>
    /// Pieces made by load that have not yet been told the sound volume; SetSEVolume serves and
    /// empties this list.
    /// </summary>
    private readonly List<MinceMeat> _waitingForVolume = new();
    private bool _popupShown;
    private bool _started;

    public int Level => level;
    public int MaxMeat => maxMeat;
    public int CurrentMeat => currentMeat;
    public bool canAddMeat => currentMeat < maxMeat;
    public int MinceSum => minceSum;
    public int MinceInventory => minceInventory;
    public bool CanGetMince => mince.Count > 0;
    public int MaxMince => maxMince;
    public float MakeDur => makeDur;

    /// <summary>
    /// A found host is kept, but while none is found the scene is searched again at each use, so
    /// callers must accept null.
    /// </summary>
    private IObjectHost? Host2 => gameController_gh ??= ObjectHost.Find(Scene);

    public override void onSceneStart()
    {
        gameController ??= Scene.FindWithTag("GameController");
        var p = Transform.Position;
        gauge.Create(Scene, p);
        if (gauge.parameter?.GetComponent<parameter>() is { } popup) (popup.valueWord, popup.valueWord_JP) = ("Meat", "肉");
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        // Passing true sets the level from restored experience without the level-up display. It
        // must come before makeTime and SetRatio, which use the making time and capacity it sets.
        setNewParam(true);
        makeTime = makeDur;
        SetRatio();
        _started = true;
    }

    /// <summary>
    /// Recomputes the level from minceSum, then reads capacity, making time and heap size from the
    /// tables at level - 1. A threshold must be exceeded, not just reached: with thresholds 10 and
    /// 30, a sum of 10 is level 1, 11 is level 2 and 31 is level 3. One call can climb several
    /// levels but shows one level-up.
    /// </summary>
    public void setNewParam(bool init)
    {
        int i = 0;
        while (i < neededMinceSum_levelUp.Length && minceSum > neededMinceSum_levelUp[i]) i++;
        int newLevel = i + 1;
        if (newLevel != level && !init) displayLevelUp();
        level = newLevel;
        // At least 1, so that SetRatio has a usable divisor.
        maxMeat = Math.Max(1, LevelGauge.At(maxMeat_levelUp, level - 1, maxMeat));
        makeDur = LevelGauge.At(makeDur_levelUp, level - 1, makeDur);
        maxMince = LevelGauge.At(maxMince_levelUp, level - 1, maxMince);
    }

    private void displayLevelUp()
    {
        audio?.PlayOneShot(levelUp_SE);
        if (levelUp_prehab == null) return;
        var p = Transform.Position;
        Scene.Instantiate(levelUp_prehab).BroadcastMessage("SetPosition", new Vector3(p.X + levelUpPosD.X, p.Y + levelUpPosD.Y, 0));
    }

    private void SetRatio() => GameObject.BroadcastMessage("_setRatio", maxMeat <= 0 ? 0f : currentMeat / (float)maxMeat);

    /// <summary>
    /// Scales the frame time by the bird curve, so the countdown in onFrame runs at the helpers'
    /// pace while makeDur stays the same.
    /// </summary>
    public float deltaTime(float delta) => delta * WorkCurves.Bird(enabledBirdCount);

    private int[] PopupValues => new[] { level, currentMeat, maxMeat };

    private float[] BarValues => PopupPlacement.ExpValues(level, minceSum, neededMinceSum_levelUp);
    // The bar's values as refreshed every frame, in one array kept for it (the bar copies them).
    private readonly float[] _barNow = new float[2];
    private float[] BarValuesNow => PopupPlacement.ExpValues(level, minceSum, neededMinceSum_levelUp, _barNow);

    public override void onFrame()
    {
        if (!_started) return;
        // The gauge and the hover check come before the isStop test, so the pop-up still follows
        // the pointer while production is stopped.
        gauge.Refresh(level, currentMeat, maxMeat, ref levelPre, ref currentMeatPre, BarValuesNow);
        bool on = Host2?.IsOnMince ?? false;
        if (on != _popupShown)
        {
            _popupShown = on;
            if (on) mouseOn();
            else gauge.Hide();
        }
        if (isStop) return;
        // With no meat or a full heap this block is skipped and makeTime is refilled below, so a
        // piece takes a full making time once work can resume. A stop is different: it returns
        // earlier and keeps the time already run down.
        if (currentMeat >= 1 && mince.Count < maxMince)
        {
            makeTime -= deltaTime(Time.DeltaTime);
            if (makeTime >= 0)
            {
                setNewParam(false);
                return;
            }
            MakePiece();
            SetRatio();
        }
        makeTime = makeDur;
        setNewParam(false);
    }

    private void mouseOn()
    {
        gauge.Show(PopupValues, level <= 99 ? BarValues : null);
    }

    /// <summary>
    /// Spends one meat, then prefers a collected piece over a new one. A reused piece keeps its
    /// index and position, since Create changes neither; a new one gets the lowest index not on the
    /// heap, so 0 and 2 give 1. Because new pieces are made just when minceRemoved is empty, a
    /// waiting piece's index cannot be handed out twice.
    /// </summary>
    private void MakePiece()
    {
        currentMeat--;
        if (minceRemoved.Count > 0)
        {
            var o = minceRemoved[0];
            minceRemoved.RemoveAt(0);
            o.BroadcastMessage("Create");
            var c = o.GetComponent<MinceMeat>();
            if (c != null) { mince.Add(o); minceComponent.Add(c); }
            return;
        }
        if (mince_prehab == null) return;
        int index = 0;
        while (minceComponent.Exists(m => m.Index == index)) index++;
        var piece = Scene.Instantiate(mince_prehab);
        var comp = piece.GetComponent<MinceMeat>();
        if (comp == null) { Scene.Destroy(piece); return; }
        comp.Index = index;
        comp.setPosition(getPosition(index));
        piece.BroadcastMessage("SetSEVolume", volume);
        mince.Add(piece);
        minceComponent.Add(comp);
    }

    /// <summary>
    /// Scatters the piece around the machine's offset centre. The depth falls by 0.02 per index
    /// (index 2 lies at p.Z - 2.04), so overlapping pieces do not share a depth.
    /// </summary>
    public Vector3 getPosition(int index)
    {
        int dx = Random.Range(-mincePosWidth, mincePosWidth);
        int dy = Random.Range(-mincePosHeight, mincePosHeight);
        var p = Transform.Position;
        return new Vector3(p.X + mincePosCenterX + dx, p.Y + mincePosCenterY + dy, p.Z - 2 - 0.02f * index);
    }

    private void AddMeat() => addOne(true);

    /// <summary>
    /// At most the first three additions may sound, and addOne stays silent for meat that does not
    /// fit. Adding 5 to a machine holding 3 of 5 plays two sounds and ends at 5.
    /// </summary>
    private void AddMeats(int num)
    {
        for (int i = 0; i < num; i++) addOne(i < 3);
    }

    private void addOne(bool mayPlay)
    {
        currentMeat++;
        if (currentMeat > maxMeat) currentMeat = maxMeat;
        else if (mayPlay) audio?.PlayOneShot(add_SE);
        SetRatio();
    }

    /// <summary>
    /// The cast drops the fraction, so a multiplier of 1.9 still gives 1 unit; without a host it is
    /// 1.
    /// </summary>
    private int ManUnits => (int)(Host2?.ManMultiply(enabledManCount) ?? 1f);

    /// <summary>
    /// Takes a piece's index, not its place in the list; an index that is not on the heap is
    /// ignored.
    /// </summary>
    private void GetMince(int index)
    {
        int pos = minceComponent.FindLastIndex(m => m.Index == index);
        if (pos >= 0) Collect(pos, "Remove");
    }

    public void GetMinceAll()
    {
        // Goes from the end because Collect removes entries, which would shift the ones still to
        // come. At most three pieces, those at positions 2, 1 and 0, are collected with sound.
        for (int pos = mince.Count - 1; pos >= 0; pos--) Collect(pos, pos <= 2 ? "Remove" : "RemoveNoSE");
    }

    /// <summary>
    /// Moves one piece from the heap to the reuse list. Helpers multiply the experience but not the
    /// stock: with 3 units minceSum rises by 3 and minceInventory by 1. Above level 99 the message
    /// carries 0, which makes the piece skip its number pop-up though the experience is still
    /// added.
    /// </summary>
    private void Collect(int pos, string message)
    {
        int m = ManUnits;
        minceSum += m;
        minceInventory++;
        var o = mince[pos];
        o.BroadcastMessage(message, level <= 99 ? m : 0);
        minceRemoved.Add(o);
        mince.RemoveAt(pos);
        minceComponent.RemoveAt(pos);
    }

    private void MouseOn()
    {
        gauge.Place(Transform.Position, Host2, false, isPosBottom);
        audio?.PlayOneShot(mouseOn_SE);
        GameObject.BroadcastMessage("_mouseOn");
        mouseOn();
    }

    private void MouseOff() => GameObject.BroadcastMessage("_mouseOff");

    private void On()
    {
        if (collider != null) collider.Enabled = true;
        GameObject.BroadcastMessage("_on");
        // Goes to heap pieces and leaves out minceRemoved: MinceMeat.On does not check isRemoved,
        // so a collected, invisible piece would get its collider back.
        foreach (var o in mince.ToArray()) o.BroadcastMessage("On");
    }

    private void Off()
    {
        if (collider != null) collider.Enabled = false;
        GameObject.BroadcastMessage("_off");
        foreach (var o in mince.ToArray()) o.BroadcastMessage("Off");
    }

    private void Stop() => isStop = true;
    private void Restart() => isStop = false;
    private void SetEnabledBirdCount(int n) => enabledBirdCount = n;
    private void SetEnabledManCount(int n) => enabledManCount = n;

    private void SetSEVolume(float v)
    {
        volume = v;
        // The message may arrive before onSceneStart has fetched the audio source.
        audio ??= GetComponent<AudioSource>();
        if (audio != null) audio.ScaleVolume(v);
        foreach (var m in _waitingForVolume) m.GameObject.BroadcastMessage("SetSEVolume", v);
        _waitingForVolume.Clear();
    }

    /// <summary>
    /// Takes from the stock, stopping at 0; minceSum is left alone, so handing mince over does not
    /// cost a level.
    /// </summary>
    public void deli(int num) => minceInventory = Math.Max(0, minceInventory - num);

    public void deliAll() => minceInventory = 0;

    /// <summary>
    /// Writes the lines in the order load reads them: meat, experience, stock, piece count, four
    /// lines per piece, end line. The level is not written, because load derives it from the
    /// experience.
    /// </summary>
    public void save(TextWriter writer)
    {
        writer.WriteLine(SaveHeader);
        writer.WriteLine(SaveText.Int(currentMeat));
        writer.WriteLine(SaveText.Int(minceSum));
        writer.WriteLine(SaveText.Int(minceInventory));
        writer.WriteLine(SaveText.Int(minceComponent.Count));
        foreach (var m in minceComponent) m.save(writer);
        writer.WriteLine(SaveText.EndLine);
    }

    /// <summary>
    /// Reads the block after its header, before the machine's start-up. A piece that repeats an
    /// index already on the heap is read past and dropped, keeping the indexes distinct.
    /// </summary>
    public void load(TextReader reader)
    {
        // An empty block leaves the machine at its starting values.
        if (ObjectSave.AtEnd(reader)) return;
        currentMeat = Math.Max(0, ObjectSave.ReadInt(reader));
        minceSum = Math.Max(0, ObjectSave.ReadInt(reader));
        minceInventory = Math.Max(0, ObjectSave.ReadInt(reader));
        int n = ObjectSave.ReadInt(reader);
        for (int i = 0; i < n; i++)
        {
            // Each way out of this loop body has consumed exactly four lines, so the next piece
            // starts at the right line.
            if (mince_prehab == null) { MinceMeat.SkipLines(reader); continue; }
            var o = Scene.Instantiate(mince_prehab);
            var c = o.GetComponent<MinceMeat>();
            if (c == null) { Scene.Destroy(o); MinceMeat.SkipLines(reader); continue; }
            c.load(reader);
            if (c.Index < 0 || minceComponent.Exists(m => m.Index == c.Index)) { Scene.Destroy(o); continue; }
            mince.Add(o);
            minceComponent.Add(c);
            _waitingForVolume.Add(c);
        }
        ObjectSave.ReadLine(reader);
        setNewParam(true);
        // Has to follow setNewParam, since the capacity depends on the level just restored.
        if (currentMeat > maxMeat) currentMeat = maxMeat;
        SetRatio();
    }
}
