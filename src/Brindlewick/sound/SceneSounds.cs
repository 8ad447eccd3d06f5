using System.Collections;
using System.Reflection;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Every clip the objects of a scene hold, with the volume of the sound source it would play from: what
/// the balance of the mix is measured on (the music included, at its scene volume).
/// </summary>
public static class SceneSounds
{
    public readonly record struct Held(string Object, string Field, AudioClip Clip, float Volume, bool Music);

    public static List<Held> Of(Scene scene)
    {
        var held = new List<Held>();
        foreach (var go in scene.AllObjects())
        {
            var source = go.GetComponent<AudioSource>();
            if (source == null) continue;
            var music = go.GetComponent<audioPlayBGM>() != null;
            if (source.Clip is { } own) held.Add(new(go.Name, "Clip", own, source.Volume, music));
            foreach (var component in go.Components)
                foreach (var field in Fields(component.GetType()))
                    foreach (var clip in Clips(field.GetValue(component)))
                        held.Add(new(go.Name, field.Name, clip, source.Volume, music));
        }
        return held.DistinctBy(h => (h.Object, h.Field, h.Clip.Id)).ToList();
    }

    private static IEnumerable<FieldInfo> Fields(Type? type)
    {
        for (; type != null && type != typeof(Component); type = type.BaseType)
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (typeof(AudioClip).IsAssignableFrom(f.FieldType) || typeof(IEnumerable<AudioClip>).IsAssignableFrom(f.FieldType))
                    yield return f;
    }

    private static IEnumerable<AudioClip> Clips(object? value) => value switch
    {
        AudioClip clip => new[] { clip },
        IEnumerable list => list.OfType<AudioClip>(),
        _ => Array.Empty<AudioClip>(),
    };
}
