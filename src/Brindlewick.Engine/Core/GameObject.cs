/*
 * Keeps the tree of a scene's objects and the components hung on them. An object with a parent
 * stands in that parent's child list and one without in the scene's root list, so a parent change
 * edits both sides together. Changes of flag, layer or parent raise version counters on the scene,
 * which let remembered answers stand until something changes. Destruction comes in two steps:
 * Scene.Destroy has the components removed at once, and the object leaves the tree when the scene
 * flushes.
 */
using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>A scene object: name, one tag, layer, active flag, parent and children, transform, components.</summary>
public sealed class GameObject
{
    /// <summary>Objects on this layer are picked only through a menu camera.</summary>
    public const int MenuLayer = 8;

    private readonly List<Component> _components = new();
    private readonly List<GameObject> _children = new();
    private bool _activeSelf = true;
    private bool _isDestroyed;
    // The last answer of ActiveInHierarchy and the scene's hierarchy version it was worked out at.
    private bool _activeInHierarchy;
    /// <summary>
    /// The scene's version starts at 0 and only rises, so -1 makes the first read work the answer
    /// out.
    /// </summary>
    private long _activeAt = -1;

    internal GameObject(Scene scene, string name, string tag)
    {
        Scene = scene;
        Name = name;
        Tag = tag;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; }
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            Scene.DrawnChanged();
        }
    }

    private int _layer;
    public Transform Transform { get; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed
    {
        get => _isDestroyed;
        internal set
        {
            if (_isDestroyed == value) return;
            _isDestroyed = value;
            Scene.ActiveChanged(woken: !value);
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and all of its ancestors.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            var version = Scene.HierarchyVersion;
            if (_activeAt == version) return _activeInHierarchy;
            // The parent answers from its own remembered value, so the chain is not walked again
            // while the version stands. A child with its own flag on still gets false under a
            // switched-off or destroyed parent.
            _activeInHierarchy = _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !_isDestroyed;
            _activeAt = version;
            return _activeInHierarchy;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        Scene.ActiveChanged(woken: active);
    }

    public void SetParent(GameObject? parent, bool keepWorldPosition = false)
    {
        if (parent == this) throw new ArgumentException("an object cannot be its own parent");
        // Read before the parent changes, since afterwards the same local values give another
        // place. With keepWorldPosition, a child at world x 12 put under an unrotated, unscaled
        // root at x 5 ends with local x 7; rotation and scale keep their local values.
        var world = Transform.Position;
        if (Parent != null) Parent._children.Remove(this);
        else Scene.RemoveRoot(this);
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else Scene.AddRoot(this);
        Scene.HierarchyChanged();
        if (keepWorldPosition) Transform.Position = world;
    }

    public T AddComponent<T>(Action<T>? setup = null) where T : Component, new()
    {
        var c = new T();
        Attach(c, setup is null ? null : x => setup((T)x));
        return c;
    }

    public Component AddComponent(Component c, Action<Component>? setup = null)
    {
        Attach(c, setup);
        return c;
    }

    /// <summary>
    /// The order matters: the owner is set first so setup and the hooks can reach it, setup fills
    /// the fields before onCreate runs, and registering comes before onCreate so scene searches
    /// made there find the component. onActivate depends on the component's own Enabled flag, which
    /// setup may have changed.
    /// </summary>
    private void Attach(Component c, Action<Component>? setup)
    {
        c.GameObject = this;
        _components.Add(c);
        setup?.Invoke(c);
        Scene.Register(c);
        c.onCreate();
        if (c.Enabled) c.onActivate();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Removed) return t;
        return null;
    }

    /// <summary>
    /// Runs lazily over the live list, so adding a component to this object midway makes the next
    /// step throw; copy the results first if the loop adds some.
    /// </summary>
    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Removed) yield return t;
    }

    /// <summary>This object first, then its descendants depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class
    {
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in _children)
            foreach (var c in child.GetComponentsInChildren<T>()) yield return c;
    }

    /// <summary>This object first, then its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    public GameObject? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>Calls the method <paramref name="message"/> taking no argument on every component of this object.</summary>
    public void SendMessage(string message) => MessageDispatcher.Send(this, message, MessageArg.None);

    /// <summary>Calls <paramref name="message"/> with the argument on every component; handlers of that name taking
    /// no argument are called too. No receiver: nothing happens.</summary>
    public void SendMessage(string message, object? arg) => MessageDispatcher.Send(this, message, new MessageArg(arg));

    /// <summary>Like <see cref="SendMessage(string)"/> on this object and all its descendants.</summary>
    public void BroadcastMessage(string message) => MessageDispatcher.Broadcast(this, message, MessageArg.None);

    public void BroadcastMessage(string message, object? arg) => MessageDispatcher.Broadcast(this, message, new MessageArg(arg));

    /// <summary>
    /// Works from the leaves up, over a copy of each child list so that a hook may alter the
    /// children. Removed is set before the hooks, which hides the component from lookups made
    /// inside them and makes a second call skip it.
    /// </summary>
    internal void RemoveComponentsForDestroy()
    {
        foreach (var child in _children.ToArray()) child.RemoveComponentsForDestroy();
        foreach (var c in _components)
        {
            if (c.Removed) continue;
            c.Removed = true;
            if (c.Enabled) c.onDeactivate();
            c.onRemove();
        }
        IsDestroyed = true;
    }

    /// <summary>
    /// For an object just created, which stands in no list yet, so there is no old place to remove
    /// it from.
    /// </summary>
    internal void SetParentInitial(GameObject parent)
    {
        Parent = parent;
        parent._children.Add(this);
        Scene.HierarchyChanged();
    }

    internal void DetachFromParent()
    {
        if (Parent != null) Parent._children.Remove(this);
        else Scene.RemoveRoot(this);
    }

    public override string ToString() => $"{Name} [{Tag}]";

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
