/*
 * Runs one jar as a small state machine held in treeIndex and deadTime. AddOrgan fills an empty
 * jar and starts the countdown, onFrame runs it down and passes the time to the organ, and at zero
 * CanGet turns true and sparkles start. Remove empties the jar for the next organ. save and load
 * carry the same state through four lines, and load rebuilds the organ object with MakeOrgan.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A pickling jar: holds one organ while it pickles (faster with lizards at work), sparkles once
/// ready, and gives the organ up to the bucket with floating experience digits.
/// </summary>
public class Poison : Component
{
    public int index;
    /// <summary>
    /// -1 marks an empty jar; 0 to 4 pick the organ's template in organ_prehab.
    /// </summary>
    public int treeIndex = -1;
    public GameObject? organ;
    public Organ? organComponent;
    public Template?[] organ_prehab = new Template?[5];
    public float deadDur = 1f;
    public float deadTime = 1f;
    public bool isStop;
    public Template? light_prehab;
    public float lightCreateDur = 0.8f;
    public float lightTime;
    public Template?[] prehabNum = new Template?[10];
    public Template? prehabExp;
    public AudioClip? mouseOn_SE, get_SE;
    public int enabledRizardCount;
    public AudioSource? audio;
    public Collider? collider;

    public int Index => index;
    public int TreeIndex => treeIndex;
    public float DeadTime => deadTime;
    public bool CanAdd => treeIndex == -1;
    public bool CanGet => treeIndex != -1 && deadTime <= 0;

    public override void onSceneStart()
    {
        lightTime = lightCreateDur;
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
    }

    /// <summary>
    /// Turns frame time into pickling time: at a factor of 1.5, a frame of 0.2 takes 0.3 off
    /// deadTime.
    /// </summary>
    public float deltaTime(float dt) => dt * WorkCurves.Lizard(enabledRizardCount);

    public override void onFrame()
    {
        if (isStop) return;
        if (!CanAdd)
        {
            // Keeps falling below zero once the organ is ready, which is why CanGet tests for zero
            // or less.
            deadTime -= deltaTime(Time.DeltaTime);
            organComponent?.SetTime(deadTime, deadDur);
        }
        if (!CanGet) return;
        lightTime -= Time.DeltaTime;
        // While the collider is off, lightTime still runs down, so a sparkle that came due appears
        // as soon as it is on again. A jar without a collider counts as on.
        if (lightTime > 0 || !(collider?.Enabled ?? true)) return;
        if (light_prehab != null)
        {
            var p = Transform.Position;
            Scene.Instantiate(light_prehab).SendMessage("SetPosition", new Vector3(p.X, p.Y + 200, p.Z - 2));
        }
        lightTime = lightCreateDur;
    }

    private void SetIndex(int i) => index = i;

    private void SetPosition(Vector2 p)
    {
        Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
        organComponent?.SetPosition(Transform.Position + new Vector3(0, 0, 1.1f));
    }

    private void AddOrgan(int kind)
    {
        if (kind < 0 || kind > 4) return;
        // Kind and time are set before MakeOrgan, which reads both to choose the template and show
        // the organ's first state.
        treeIndex = kind;
        deadTime = deadDur;
        MakeOrgan();
        organComponent?.SetPosition(Transform.Position + new Vector3(0, 0, 1.1f));
    }

    private void MakeOrgan()
    {
        var t = organ_prehab.Length > treeIndex ? organ_prehab[treeIndex] : null;
        // With no template the jar has no organ object but still counts as filled and pickles on,
        // hence the null checks on organ elsewhere.
        if (t == null) return;
        organ = Scene.Instantiate(t);
        organComponent = organ.GetComponent<Organ>();
        organComponent?.SetTime(deadTime, deadDur);
    }

    private void Remove(int exp)
    {
        // Digits need a ready organ and a non-zero exp, so passing 0 empties the jar without them.
        // CanGet has to be read before treeIndex is reset below.
        if (exp != 0 && CanGet)
        {
            var p = Transform.Position;
            NumberPopup.Show(Scene, prehabExp, prehabNum, exp, new Vector2(p.X + 100, p.Y + 100), p.X + 290, 0.2f);
        }
        organ?.BroadcastMessage("Remove");
        audio?.PlayOneShot(get_SE);
        organ = null;
        organComponent = null;
        treeIndex = -1;
        deadTime = deadDur;
    }

    private void MouseOn() => audio?.PlayOneShot(mouseOn_SE);

    private void On()
    {
        if (collider != null) collider.Enabled = true;
        organ?.BroadcastMessage("On");
    }

    /// <summary>
    /// Turning the collider off also holds back the sparkles in onFrame, while pickling goes on.
    /// </summary>
    private void Off()
    {
        if (collider != null) collider.Enabled = false;
        organ?.BroadcastMessage("Off");
    }

    private void Stop() { isStop = true; organ?.BroadcastMessage("Stop"); }
    private void Restart() { isStop = false; organ?.BroadcastMessage("Restart"); }
    private void SetEnabledRizardCount(int n) => enabledRizardCount = n;

    private void SetSEVolume(float v)
    {
        // Fetches the source here too, so a volume set before onSceneStart still takes effect.
        audio ??= GetComponent<AudioSource>();
        if (audio != null) audio.ScaleVolume(v);
    }

    public void save(TextWriter writer)
    {
        writer.WriteLine(SaveText.Int(index));
        writer.WriteLine(SaveText.Int(treeIndex));
        writer.WriteLine(SaveText.Float(deadTime));
        writer.WriteLine(SaveText.Float(deadDur));
    }

    /// <summary>
    /// Reads the jar's four lines. An organ kind outside the five organs empties the jar, and a
    /// pickling time of zero or less is replaced by one second until the bucket sets its own,
    /// so no later fraction of it can divide by zero.
    /// </summary>
    public void load(TextReader reader)
    {
        // Reads in the order save writes: index, kind, time left, full time. A change to these
        // lines must also be made in save and in the count in SkipLines.
        index = ObjectSave.ReadInt(reader);
        int kind = ObjectSave.ReadInt(reader);
        deadTime = ObjectSave.ReadFloat(reader);
        deadDur = ObjectSave.ReadFloat(reader);
        if (deadDur <= 0) deadDur = 1f;
        treeIndex = kind is >= 0 and <= 4 ? kind : -1;
        // An empty jar gets its full time back; a filled one builds its organ from the times just
        // read, so it resumes partway.
        if (treeIndex == -1) deadTime = deadDur;
        else MakeOrgan();
    }

    public static void SkipLines(TextReader reader)
    {
        for (int i = 0; i < 4; i++) ObjectSave.ReadLine(reader);
    }
}
