using System.Reflection;

namespace Brindlewick.Engine;

/// <summary>Something that contributes scenes to the registry, found by <see cref="SceneRegistry.Discover"/>.</summary>
public interface ISceneSource
{
    void Register(SceneRegistry registry);
}

/// <summary>Scene builders by exact name.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _builders.Keys;

    public void Add(string name, Action<Scene> build)
    {
        if (_builders.ContainsKey(name)) throw new InvalidOperationException($"scene '{name}' is registered twice");
        _builders[name] = build;
    }

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal bool TryGet(string name, out Action<Scene> build) => _builders.TryGetValue(name, out build!);

    /// <summary>Registers the scenes of every public <see cref="ISceneSource"/> with a parameterless constructor.</summary>
    public static SceneRegistry Discover(params Assembly[] assemblies)
    {
        var reg = new SceneRegistry();
        foreach (var t in assemblies.SelectMany(a => a.GetTypes())
                     .Where(t => typeof(ISceneSource).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
                     .OrderBy(t => t.FullName, StringComparer.Ordinal))
            ((ISceneSource)Activator.CreateInstance(t)!).Register(reg);
        return reg;
    }
}
