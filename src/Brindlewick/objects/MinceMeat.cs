/*
 * Handles one piece's collider, saved position and experience pop-up, while its fill and outline
 * components do the visible part. The machine sends Remove or RemoveNoSE on collection and Create
 * on reuse, and these messages reach all three, keeping their separate isRemoved flags in step.
 * The object is not destroyed on collection, so index and position survive until it returns.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>One mince piece on the heap; collected pieces wait faded out for reuse.</summary>
public class MinceMeat : Component
{
    public int index;
    public bool isRemoved;
    /// <summary>
    /// Set by load and read by MinceMeatInside at start-up, so that a restored piece makes no
    /// creation sound.
    /// </summary>
    public bool isLoaded;
    /// <summary>
    /// Indexed by digit value, hence ten places.
    /// </summary>
    public Template?[] prehabNum = new Template?[10];
    public Template? prehabExp;
    public Collider? collider;

    public int Index { get => index; set => index = value; }
    public bool IsRemoved => isRemoved;

    public override void onCreate() => collider = GetComponent<Collider>();

    public override void onSceneStart()
    {
        collider = GetComponent<Collider>();
        // There is no per-frame work here; the piece acts on messages alone.
        Enabled = false;
    }

    public void setPosition(Vector3 p) => Transform.Position = p;

    private void On() { if (collider != null) collider.Enabled = true; }
    private void Off() { if (collider != null) collider.Enabled = false; }

    private void Remove(int exp)
    {
        collider ??= GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
        isRemoved = true;
        // An exp of 0 means no pop-up. Otherwise the label stands at X + 100 and the last digit at
        // X + 290, with earlier places of the array further right by 100: two digits take X + 290
        // and X + 390.
        if (exp != 0)
        {
            var p = Transform.Position;
            NumberPopup.Show(Scene, prehabExp, prehabNum, exp, new Vector2(p.X + 100, p.Y + 100), p.X + 290, 0.2f);
        }
    }

    private void RemoveNoSE(int exp) => Remove(exp);

    private void Create()
    {
        // Ignores the message unless the piece was collected, so a piece already on the heap is
        // not created twice.
        if (!isRemoved) return;
        if (collider != null) collider.Enabled = true;
        isRemoved = false;
        Log.Write("created mince index: " + index, nameof(MinceMeat));
    }

    public void save(TextWriter writer)
    {
        var p = Transform.Position;
        writer.WriteLine(SaveText.Int(index));
        writer.WriteLine(SaveText.Float(p.X));
        writer.WriteLine(SaveText.Float(p.Y));
        writer.WriteLine(SaveText.Float(p.Z));
    }

    public void load(TextReader reader)
    {
        index = ObjectSave.ReadInt(reader);
        float x = ObjectSave.ReadFloat(reader), y = ObjectSave.ReadFloat(reader), z = ObjectSave.ReadFloat(reader);
        Transform.Position = new Vector3(x, y, z);
        isLoaded = true;
    }

    public static void SkipLines(TextReader reader)
    {
        // The count must match the four lines written by save and read by load.
        for (int i = 0; i < 4; i++) ObjectSave.ReadLine(reader);
    }
}
