/*
 * Turns a fruit's grow points into particle lights and a scale pulse, frame by frame. restart or
 * RestartInLoad switches the collider on and wakes an ordinary fruit; grow then adds points up to
 * the cap chosen by currentMaxGrowLevel. remove sets isRemoved, after which onFrame stops the
 * lights and either disables the component for reuse or, for a helper, counts down and destroys
 * it. The length of levelNeedGrowPoint picks the frame path: three or more entries give banded
 * lights and the pulse, fewer give the first light alone.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// One organ fruit on a tree: grow points, ripeness and quality, sparkles that thicken as it ripens,
/// a pulse once it is great or excellent, and the experience digits of its harvest. Ordinary fruit
/// live in slot objects the tree reuses; a sap fruit has its own object and ends itself once taken.
/// </summary>
public class Fruit : Component
{
    /// <summary>The grow points an ordinary fruit needs for each quality; a sap fruit has one quality only.</summary>
    public static readonly int[] OrdinaryGrowPoints = { 5, 8, 12 };
    public static readonly int[] SapGrowPoints = { 3 };

    public int index;
    /// <summary>
    /// A helper stays enabled at scene start and destroys itself after removal; other fruit are
    /// disabled both times and wait for a restart.
    /// </summary>
    public bool IsHelper;
    public int growPoint;
    /// <summary>
    /// Cloned so that changing one fruit's thresholds leaves the shared static table alone.
    /// </summary>
    public int[] levelNeedGrowPoint = (int[])OrdinaryGrowPoints.Clone();
    public int currentMaxGrowLevel;
    public bool isRemoved;
    public float removeRestTime = 3f;
    /// <summary>
    /// Set by load and RestartInLoad and cleared by restart; the fill reads it to keep its creation
    /// sound silent.
    /// </summary>
    public bool isLoaded;
    public Template? light_prehab1, light_prehab2, light_prehab3;
    public float minLightCreateDur1 = 0.22f, maxLightCreateDur1 = 0.3f, lightCreateDur1 = 0.4f;
    public float minLightCreateDur2 = 0.2f, maxLightCreateDur2 = 0.25f, lightCreateDur2 = 0.16f;
    public float lightCreateDur3 = 0.15f;
    public Template? light_prehab2_small, light_prehab3_small;
    public float minLightCreateDur_small = 0.03f, maxLightCreateDur_small = 0.5f, lightCreateDur_small = 0.5f;
    public GameObject? light1, light2, light3, light2_s, light3_s;
    public ParticleEmitter? particle1, particle2, particle3, particle2_s, particle3_s;
    public float scale1_1 = 0.95f, scale1_2 = 1.1f, scaleWaitDur1 = 2f, scaleMaxRatio1 = 0.4f, scaleMinRatio1 = 0.7f, scaleDur1 = 0.3f;
    public float scale2_1 = 0.9f, scale2_2 = 1.2f, scaleWaitDur2 = 0.7f, scaleMaxRatio2 = 0.4f, scaleMinRatio2 = 0.7f, scaleDur2 = 0.3f;
    public float scaleTime;
    public Template?[] prehabNum = new Template?[10];
    public Template? prehabExp;
    public Collider? collider;
    public Transform? tf;
    public bool isStopped = true;
    public bool isStart;

    public int Index { get => index; set => index = value; }
    public int GrowPoint { get => growPoint; set => growPoint = value; }
    public int CurrentMaxGrowLevel { get => currentMaxGrowLevel; set => currentMaxGrowLevel = value; }
    public bool IsRemoved => isRemoved;
    public bool IsCollider => collider?.Enabled ?? false;

    public bool CanGet => growPoint >= levelNeedGrowPoint[0];

    /// <summary>
    /// With thresholds 5, 8, 12, 7 points give level 0, 8 give 1 and 12 give 2. Unripe fruit also
    /// report 0, so test CanGet before trusting the level.
    /// </summary>
    public int Level =>
        levelNeedGrowPoint.Length < 3 || growPoint < levelNeedGrowPoint[1] ? 0 : growPoint < levelNeedGrowPoint[2] ? 1 : 2;

    /// <summary>
    /// At currentMaxGrowLevel 0 the cap is the first threshold: 4 of 5 points can still grow, 5
    /// cannot.
    /// </summary>
    public bool CanGrow => growPoint < levelNeedGrowPoint[MaxIndex(currentMaxGrowLevel)];

    private int MaxIndex(int level) => Math.Clamp(level, 0, levelNeedGrowPoint.Length - 1);

    public override void onSceneStart()
    {
        // The restart methods call this too, so without the guard a second set of five lights
        // would be instantiated.
        if (isStart) return;
        isStart = true;
        collider = GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
        tf = Transform;
        (light1, particle1) = MakeLight(light_prehab1);
        (light2, particle2) = MakeLight(light_prehab2);
        (light3, particle3) = MakeLight(light_prehab3);
        (light2_s, particle2_s) = MakeLight(light_prehab2_small);
        (light3_s, particle3_s) = MakeLight(light_prehab3_small);
        if (!IsHelper) Enabled = false;
    }

    private (GameObject?, ParticleEmitter?) MakeLight(Template? t)
    {
        if (t == null) return (null, null);
        var p = Transform.Position;
        var o = Scene.Instantiate(t, null, new Vector3(p.X, p.Y, p.Z - 2));
        var e = o.GetComponentInChildren<ParticleEmitter>();
        // Kept silent until Band or StartFirst plays it.
        e?.Stop();
        return (o, e);
    }

    public void Restart() => restart(true);

    public void RestartNoSE() => restart(false);

    private void restart(bool withSound)
    {
        onSceneStart();
        growPoint = 0;
        isRemoved = false;
        if (!IsHelper) Enabled = true;
        // Points and isLoaded must be reset before the loop below: the fill computes its colour
        // from growPoint and checks isLoaded before it plays the creation sound.
        isLoaded = false;
        if (collider != null) collider.Enabled = true;
        foreach (var child in GameObject.Children)
        {
            var inside = child.GetComponent<FruitInside>();
            if (inside != null) { if (withSound) inside.Restart(); else inside.RestartNoSE(); }
            child.GetComponent<FruitWire>()?.Restart();
        }
        isStopped = true;
    }

    /// <summary>
    /// Wakes a fruit with the points and level it already holds, where restart would zero the
    /// points.
    /// </summary>
    public void RestartInLoad()
    {
        onSceneStart();
        if (collider != null) collider.Enabled = true;
        isLoaded = true;
        if (!IsHelper) Enabled = true;
        isStopped = true;
    }

    private void Grow(bool isPlaySE)
    {
        AddGrowPoint();
        GameObject.BroadcastMessage("SetNewColor");
    }

    public void grow(bool isPlaySE)
    {
        // Points change first, because SetNewColor reads growPoint to pick the new colour.
        AddGrowPoint();
        foreach (var child in GameObject.Children)
        {
            var inside = child.GetComponent<FruitInside>();
            if (inside == null) continue;
            inside.Grow(isPlaySE);
            inside.SetNewColor();
        }
    }

    private void AddGrowPoint()
    {
        growPoint++;
        int cap = levelNeedGrowPoint[MaxIndex(currentMaxGrowLevel)];
        // With currentMaxGrowLevel 1 the cap is 8, so a ninth point falls back to 8.
        if (growPoint > cap) growPoint = cap;
    }

    /// <summary>
    /// Limits the top end alone; a negative level is stored as given and raised to 0 by MaxIndex
    /// when read.
    /// </summary>
    public void SetMaxGrowLevel(int newLevel) => currentMaxGrowLevel = Math.Min(newLevel, levelNeedGrowPoint.Length - 1);

    public void IncMaxGrowLevel() => SetMaxGrowLevel(currentMaxGrowLevel + 1);

    public void setPosition(Vector2 p) => Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);

    private void On() { if (collider != null) collider.Enabled = true; }

    private void Off() { if (collider != null) collider.Enabled = false; }

    private void Remove(int[] exp) => remove(exp);

    private void RemoveNoSE(int[] exp) => remove(exp);

    private void remove(int[] exp)
    {
        if (collider != null) collider.Enabled = false;
        isRemoved = true;
        // A one-entry array means no digits are shown. Otherwise exp is indexed by quality, and
        // the length test keeps Level inside it.
        if (exp.Length != 1 && CanGet && Level < exp.Length)
        {
            var p = Transform.Position;
            NumberPopup.Show(Scene, prehabExp, prehabNum, exp[Level], new Vector2(p.X + 100, p.Y + 100), p.X + 290, 0.2f);
        }
        // A helper must be enabled for onFrame to run its countdown to destruction.
        if (IsHelper) Enabled = true;
    }

    public override void onFrame()
    {
        if (isRemoved)
        {
            StopAll();
            removeRestTime -= Time.DeltaTime;
            // An ordinary fruit sleeps after one such frame, ready for reuse; a helper keeps
            // running until removeRestTime, 3 by default, is used up.
            if (!IsHelper) { Enabled = false; return; }
            if (removeRestTime <= 0) DestroyWithLights();
            return;
        }
        if (levelNeedGrowPoint.Length >= 3) ThreeEntryFrame();
        else HelperFrame();
    }

    private void ThreeEntryFrame()
    {
        var need = levelNeedGrowPoint;
        int g = growPoint;
        // The interval shrinks as points rise, from the maximum at the threshold to the minimum at
        // the last one. With 8 points on 5, 8, 12 the ratio is 3/7, the interval about 0.266 and
        // the emission rate about 3.8.
        if (g >= need[0])
            lightCreateDur1 = Mix(minLightCreateDur1, maxLightCreateDur1, Ratio(g - need[0], need[2] - need[0]));
        if (g >= need[1])
            lightCreateDur2 = Mix(minLightCreateDur2, maxLightCreateDur2, Ratio(g - need[1], need[2] - need[1]));
        // The small lights restart their build-up in each band: 6 points give ratio 1/3 and
        // interval 0.343, 7 points give 0.187. Exactly on a threshold neither branch runs, and the
        // small lights are off.
        if (need[0] < g && g < need[1])
            lightCreateDur_small = Mix(minLightCreateDur_small, maxLightCreateDur_small, Ratio(g - need[0], need[1] - need[0]));
        else if (need[1] < g && g < need[2])
            lightCreateDur_small = Mix(minLightCreateDur_small, maxLightCreateDur_small, Ratio(g - need[1], need[2] - need[1]));

        if (IsCollider || isStopped)
        {
            isStopped = false;
            // The large lights add up while a small one announces the next quality: at 9 points
            // particle1, particle2 and particle3_s play.
            Band(particle1, g >= need[0], lightCreateDur1);
            Band(particle2, g >= need[1], lightCreateDur2);
            Band(particle3, g >= need[2], lightCreateDur3);
            Band(particle2_s, need[0] < g && g < need[1], lightCreateDur_small);
            Band(particle3_s, need[1] < g && g < need[2], lightCreateDur_small);
        }
        else
        {
            StopAll();
            isStopped = true;
        }
        Pulse(g, need);
    }

    /// <summary>
    /// Equal thresholds count as fully grown, which avoids dividing by zero.
    /// </summary>
    private static float Ratio(int a, int b) => b == 0 ? 1f : a / (float)b;

    private static float Mix(float min, float max, float a) => min * a + max * (1 - a);

    private static void Band(ParticleEmitter? e, bool run, float interval)
    {
        if (e == null) return;
        if (run)
        {
            // A zero interval leaves the rate as it was instead of making it infinite.
            if (interval != 0) e.EmissionRate = 1f / interval;
            if (!e.IsPlaying) e.Play();
        }
        else if (e.IsPlaying) e.Stop();
    }

    private void Pulse(int g, int[] need)
    {
        float k = 1f;
        // Holding the timer at zero below the second threshold makes the pulse begin from its
        // start once that quality is reached.
        if (g < need[1]) scaleTime = 0;
        else
        {
            scaleTime += Time.DeltaTime;
            bool excellent = g >= need[2];
            k = PulseScale(scaleTime,
                excellent ? scale2_1 : scale1_1, excellent ? scale2_2 : scale1_2,
                excellent ? scaleDur2 : scaleDur1, excellent ? scaleWaitDur2 : scaleWaitDur1,
                excellent ? scaleMaxRatio2 : scaleMaxRatio1, excellent ? scaleMinRatio2 : scaleMinRatio1);
            // One cycle is the pulse plus its pause: 0.3 + 2 = 2.3 at level 1, 0.3 + 0.7 = 1 at
            // level 2.
            if (scaleTime > (excellent ? scaleDur2 + scaleWaitDur2 : scaleDur1 + scaleWaitDur1)) scaleTime = 0;
        }
        // Written even when k is 1, so a reused fruit loses the scale of an earlier pulse.
        Transform.LocalScale = new Vector3(k, k, k);
    }

    /// <summary>Squash toward s1, swell toward s2, settle back to 1 within d; rest for the pause after.</summary>
    public static float PulseScale(float time, float s1, float s2, float d, float w, float a, float b)
    {
        // The rest after the pulse stays at scale 1; the second test also guards the division by
        // d.
        if (time > d || d <= 0) return 1f;
        float t = time / d;
        // Blends from 1 to s1 while t runs from 0 to a: with s1 0.95 and a 0.4, t = 0.2 gives 0.5
        // + 0.475 = 0.975.
        if (t < a) return (1 - t / a) + t * s1 / a;
        if (t < b) return (1 - (t - a) / b) * s1 + (t - a) * s2 / b;
        // Runs from 0 at b to 1 at the end, so with s2 1.1 the halfway point gives 0.5 + 0.55 =
        // 1.05.
        float c = (t - b) / (1 - b);
        return c + (1 - c) * s2;
    }

    private void HelperFrame()
    {
        if (IsCollider)
        {
            // The flag set by a restart starts the light once, not on each frame.
            if (isStopped) { StartFirst(); isStopped = false; }
        }
        else if (!isStopped) { StopAll(); isStopped = true; }
        else { StartFirst(); isStopped = false; }
    }

    private void StartFirst()
    {
        if (particle1 != null && !particle1.IsPlaying) particle1.Play();
    }

    private void StopAll()
    {
        foreach (var e in new[] { particle1, particle2, particle3, particle2_s, particle3_s })
            if (e != null && e.IsPlaying) e.Stop();
    }

    private void DestroyWithLights()
    {
        // The lights are separate objects held in these fields, so they are destroyed along with
        // the fruit.
        foreach (var l in new[] { light1, light2, light3, light2_s, light3_s })
            if (l != null) Scene.Destroy(l);
        Scene.Destroy(GameObject);
    }

    /// <summary>
    /// Line order is the format: load reads the same values in this order, but starts at growPoint.
    /// </summary>
    public void save(TextWriter writer)
    {
        var p = Transform.Position;
        writer.WriteLine(SaveText.Int(index));
        writer.WriteLine(SaveText.Int(growPoint));
        writer.WriteLine(SaveText.Int(currentMaxGrowLevel));
        writer.WriteLine(SaveText.Float(p.X));
        writer.WriteLine(SaveText.Float(p.Y));
        writer.WriteLine(SaveText.Float(p.Z));
    }

    /// <summary>
    /// The reader must already stand past the index line, since the index comes from slot.
    /// </summary>
    public void load(TextReader reader, int slot)
    {
        index = slot;
        // A negative count becomes 0; the upper end is not capped here, but the next added point
        // applies the cap.
        growPoint = Math.Max(0, ObjectSave.ReadInt(reader));
        currentMaxGrowLevel = Math.Clamp(ObjectSave.ReadInt(reader), 0, levelNeedGrowPoint.Length - 1);
        float x = ObjectSave.ReadFloat(reader), y = ObjectSave.ReadFloat(reader), z = ObjectSave.ReadFloat(reader);
        Transform.Position = new Vector3(x, y, z);
        isLoaded = true;
    }
}
