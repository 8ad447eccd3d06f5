using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Small building steps the object templates share.</summary>
public static class TemplateParts
{
    public static SpriteRenderer Sprite(GameObject go, Picture picture, Vector2 size, int sortOrder = 0) =>
        go.AddComponent<SpriteRenderer>(s => { s.Picture = picture; s.Size = size; s.SortOrder = sortOrder; });

    /// <summary>A child object with a picture and a colour layer that starts at <paramref name="init"/>.</summary>
    public static Template Layer<T>(string name, Picture picture, Vector2 size, Rgba init, Action<T>? setup = null, float z = 0, bool sound = false)
        where T : ChangeColor, new() =>
        new(name, build: go =>
        {
            Sprite(go, picture, size);
            if (sound) go.AddComponent<AudioSource>();
            go.AddComponent<T>(c =>
            {
                c.isUseSprite = true;
                c.initColor = init;
                c.colorChangeSpeed = 6f;
                setup?.Invoke(c);
            });
        }) { Position = new Vector3(0, 0, z) };

    public static AudioClip Se(string cue) => ObjectSounds.Get(cue);

    public static readonly Rgba Clear = new(1, 1, 1, 0);

    /// <summary>A particle sparkle of one colour, stopped until its owner starts it.</summary>
    public static Template Sparkle(string name, Rgba colour, float size = 60) =>
        new(name, build: go => go.AddComponent<ParticleEmitter>(p =>
        {
            p.Colour = colour;
            p.StartSize = size;
            p.Speed = 120;
            p.Lifetime = 0.9f;
            p.Spread = new Vector2(120, 120);
            p.Gravity = new Vector2(0, 60);
            p.EmissionRate = 0;
        }));
}
