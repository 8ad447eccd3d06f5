using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// A reusable description of an object: its name, tag, layer, transform, the components it carries
/// with their field values (set in <see cref="Build"/>), and child templates. Instantiate it through
/// <see cref="Scene.Instantiate"/>.
/// </summary>
public sealed class Template
{
    public Template(string name, string tag = "Untagged", Action<GameObject>? build = null, params Template[] children)
    {
        Name = name;
        Tag = tag;
        Build = build;
        Children = children.ToList();
    }

    public string Name { get; }
    public string Tag { get; }
    public int Layer { get; init; }
    public Vector3 Position { get; init; }
    public float Rotation { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
    public bool Active { get; init; } = true;
    public Action<GameObject>? Build { get; }
    public List<Template> Children { get; }
}
