using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>A loaded scene: its objects and the components they carry.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();
    private readonly List<Component> _components = new();
    private readonly List<GameObject> _pendingDestroy = new();

    internal Scene(GameHost host, string name)
    {
        Host = host;
        Name = name;
    }

    public GameHost Host { get; }
    public string Name { get; }
    public IReadOnlyList<GameObject> Roots => _roots;
    internal List<Component> AllComponents => _components;

    // Beside the full list, in the same (creation) order: the frame's passes walk only the components
    // they concern instead of every component of the scene.
    internal List<Component> Unstarted { get; } = new();
    internal List<Component> FrameSteppers { get; } = new();
    internal List<Component> GuiDrawers { get; } = new();
    internal List<Gesture> Gestures { get; } = new();
    internal List<Renderer> Renderers { get; } = new();
    internal List<Camera> Cameras { get; } = new();
    internal List<Collider> Colliders { get; } = new();

    /// <summary>
    /// Raised by anything that may change whether an object is active in the hierarchy (an active flag,
    /// a parent, a destruction), so every object's remembered answer is worked out afresh.
    /// </summary>
    internal long HierarchyVersion { get; private set; }

    internal void HierarchyChanged()
    {
        HierarchyVersion++;
        DrawnChanged();
        PlacementVersion++;
        StepsVersion++;
    }

    /// <summary>
    /// An object switched on or off, or destroyed: no matrix changes, and only one switched on can add to
    /// who steps (the frame step asks each kept one again before stepping it).
    /// </summary>
    internal void ActiveChanged(bool woken)
    {
        HierarchyVersion++;
        DrawnChanged();
        if (woken) StepsVersion++;
    }

    /// <summary>
    /// Raised by anything that may add to the components that take a frame step: an object switched on or
    /// given another parent, a stepping component switched on, started, added or woken from rest, the list
    /// itself compacted. What can only take away from them (switching off, destroying) needs no raise: the
    /// frame step asks each kept one again.
    /// </summary>
    internal long StepsVersion { get; private set; }

    internal void StepsChanged() => StepsVersion++;

    // Where in FrameSteppers the components that took a frame step stood, at the steps version it was found.
    internal List<int> LiveSteppers { get; } = new();
    internal long LiveSteppersAt = -1;

    /// <summary>
    /// Raised whenever any object's local position, rotation or scale or any parent changes: a world matrix
    /// worked out or checked since the last raise is still right without walking up its parents again.
    /// </summary>
    internal long PlacementVersion { get; private set; }

    internal void PlacementChanged() => PlacementVersion++;

    /// <summary>
    /// Raised by anything that may change which renderers are drawn or on which layer (besides what
    /// raises <see cref="HierarchyVersion"/>): a renderer added or gone, enabled, shown or hidden, an
    /// object moved to another layer. While it stands, the draw order keeps last frame's renderers.
    /// </summary>
    internal long DrawnVersion { get; private set; }

    internal void DrawnChanged() => DrawnVersion++;

    public GameObject CreateObject(string name, string tag = "Untagged", GameObject? parent = null)
    {
        var go = new GameObject(this, name, tag);
        if (parent != null) go.SetParentInitial(parent);
        else _roots.Add(go);
        return go;
    }

    /// <summary>Creates an object from a template, with its children and nested templates.</summary>
    public GameObject Instantiate(Template template, GameObject? parent = null, Vector3? position = null)
    {
        var go = CreateObject(template.Name, template.Tag, parent);
        go.Layer = template.Layer;
        go.Transform.LocalPosition = template.Position;
        go.Transform.LocalRotation = template.Rotation;
        go.Transform.LocalScale = template.Scale;
        go.SetActive(template.Active);
        template.Build?.Invoke(go);
        foreach (var child in template.Children) Instantiate(child, go);
        if (position is { } p) go.Transform.Position = p;
        return go;
    }

    /// <summary>Destroys the object and its children at the end of the frame; their components get onRemove now.</summary>
    public void Destroy(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.RemoveComponentsForDestroy();
        _pendingDestroy.Add(go);
    }

    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var r in _roots.ToArray())
            foreach (var o in Walk(r))
                yield return o;
    }

    private static IEnumerable<GameObject> Walk(GameObject o)
    {
        yield return o;
        foreach (var c in o.Children.ToArray())
            foreach (var d in Walk(c))
                yield return d;
    }

    /// <summary>The first object (in creation order, active or not) carrying the tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var o in AllObjects())
            if (o.Tag == tag && !o.IsDestroyed) return o;
        return null;
    }

    /// <summary>Every object carrying the tag; empty when there is none.</summary>
    public GameObject[] FindAllWithTag(string tag) =>
        AllObjects().Where(o => o.Tag == tag && !o.IsDestroyed).ToArray();

    public GameObject? FindByName(string name) =>
        AllObjects().FirstOrDefault(o => o.Name == name && !o.IsDestroyed);

    public T? FindComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Removed) return t;
        return null;
    }

    public IEnumerable<T> FindComponents<T>() where T : class
    {
        foreach (var c in _components.ToArray())
            if (c is T t && !c.Removed) yield return t;
    }

    /// <summary>How many components were ever added to the scene: a start pass after which neither this nor
    /// the hierarchy changed would find nothing new to start.</summary>
    internal long ComponentsAdded { get; private set; }

    // The hierarchy version and components added when the last start pass began.
    internal long StartsCheckedAt = -1;
    internal long StartsCheckedAdded = -1;

    internal void Register(Component c)
    {
        ComponentsAdded++;
        _components.Add(c);
        Unstarted.Add(c);
        var overrides = ComponentOverrides.Of(c.GetType());
        if (overrides.Frame)
        {
            c.StepsEachFrame = true;
            FrameSteppers.Add(c);
            StepsChanged();
        }
        if (overrides.Gui) GuiDrawers.Add(c);
        switch (c)
        {
            case Gesture g: Gestures.Add(g); break;
            case Renderer r:
                Renderers.Add(r);
                DrawnChanged();
                break;
            case Camera cam: Cameras.Add(cam); break;
            case Collider col: Colliders.Add(col); break;
        }
    }
    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal void FlushDestroyed()
    {
        if (_pendingDestroy.Count == 0)
        {
            return;
        }
        foreach (var go in _pendingDestroy) go.DetachFromParent();
        _pendingDestroy.Clear();
        StepsChanged();
        _components.RemoveAll(IsRemoved);
        Unstarted.RemoveAll(IsRemoved);
        FrameSteppers.RemoveAll(IsRemoved);
        GuiDrawers.RemoveAll(IsRemoved);
        Gestures.RemoveAll(IsRemoved);
        if (Renderers.RemoveAll(IsRemoved) > 0) DrawnChanged();
        Cameras.RemoveAll(IsRemoved);
        Colliders.RemoveAll(IsRemoved);
    }

    private static readonly Predicate<Component> IsRemoved = c => c.Removed;

    internal void DestroyAll()
    {
        foreach (var r in _roots.ToArray()) Destroy(r);
        FlushDestroyed();
    }
}
