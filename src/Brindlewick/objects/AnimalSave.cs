using System.Numerics;

namespace Brindlewick;

/// <summary>A creature's block of the save file.</summary>
public abstract partial class Animal
{
    /// <summary>
    /// The farthest left and right this kind stands whole on the screen. A place saved beyond (as an
    /// older game could, when places reached nearer the edges) comes back at the nearer end, its height
    /// and depth as saved; any other saved place is kept exactly.
    /// </summary>
    public float reachLeft = -6000, reachRight = 6000;

    public virtual void save(TextWriter writer)
    {
        var p = Transform.Position;
        bool moving = currentState == animalState.AS_MOVING;
        writer.WriteLine(SaveText.Int(index));
        writer.WriteLine(SaveText.Int(level));
        writer.WriteLine(SaveText.Float(enabledTotalTime));
        writer.WriteLine(SaveText.Float(moving ? nextPosition.X : p.X));
        writer.WriteLine(SaveText.Float(moving ? nextPosition.Y : p.Y));
        writer.WriteLine(SaveText.Float(p.Z));
    }

    /// <summary>Reads the six common lines; the level comes from the time at work, not from its line.</summary>
    public virtual void load(TextReader reader)
    {
        gameController ??= Scene.FindWithTag("GameController");
        index = ObjectSave.ReadInt(reader);
        ObjectSave.ReadInt(reader);
        enabledTotalTime = Math.Max(0, ObjectSave.ReadFloat(reader));
        float x = ObjectSave.ReadFloat(reader), y = ObjectSave.ReadFloat(reader), z = ObjectSave.ReadFloat(reader);
        x = Math.Clamp(x, reachLeft, reachRight);
        Transform.Position = new Vector3(x, y, z);
        nextPosition = new Vector2(x, y);
        currentState = preState = isEnabled() ? animalState.AS_ENABLED : animalState.AS_STOPPING;
        setParam(true);
        isSetIndex = true;
        audio ??= GetComponent<Engine.AudioSource>();
        if (!isInitSEVol && audio != null) { initSEVol = audio.Volume; isInitSEVol = true; }
        isLoaded = true;
    }
}
