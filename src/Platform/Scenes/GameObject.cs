/*
 * Holds one node's components and active state, and answers component queries over the node, its
 * descendants or its ancestors. The constructor registers the node as a root of the current engine
 * and keeps that engine for later calls. SetActive and AddComponent change the node first, then
 * hand over to the engine's Lifecycle, which derives activeInHierarchy and delivers the callbacks.
 */
namespace Platform.Scenes;

/// <summary>A node of the scene: a transform, components, a tag and a layer.</summary>
public sealed class GameObject : Object
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> components = new();
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject")
        : base(name)
    {
        transform = new Transform(this);
        // Listed like other components, so GetComponent can find the transform too.
        components.Add(transform);
        engine = Engine.current;
        engine.scenes.AddRoot(this);
        // During a build this queues the object for waking when the build ends; otherwise it does
        // nothing.
        engine.lifecycle.OnCreated(this);
    }

    public string tag { get; set; } = Untagged;

    /// <summary>Physics and query layer, 0..31.</summary>
    public int layer { get; set; }

    public Transform transform { get; }

    public bool activeSelf => _activeSelf;

    /// <summary>
    /// Stored rather than computed: Lifecycle updates it down the tree when an activeSelf changes.
    /// It starts true because a new object has no parent and is active itself.
    /// </summary>
    public bool activeInHierarchy { get; internal set; } = true;

    /// <summary>The scene this object belongs to (its root's).</summary>
    public Scene scene { get; internal set; } = null!;

    /// <summary>The template this object was built from, when it is a template's root.</summary>
    public ObjectTemplate? template { get; internal set; }

    internal Engine engine { get; }

    public bool CompareTag(string value) => string.Equals(tag, value, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || isDestroyed)
            return;
        // Must be set before the refresh, which reads it. Under an inactive parent,
        // SetActive(true) changes only this flag; activeInHierarchy stays false and no callback
        // runs.
        _activeSelf = value;
        engine.lifecycle.RefreshActivation(this);
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        if (isDestroyed)
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed object '{name}'.");
        var component = new T();
        component.Attach(this);
        // Added to the list before Lifecycle is told, because outside a build Awake and OnEnable
        // can run inside the next call and may look the component up.
        components.Add(component);
        engine.lifecycle.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            // T may be an interface, since the match is a type test. The components of a destroyed
            // object stay in its list, so the flag has to be checked.
            if (component is T match && !component.isDestroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        // Null when nothing matches, despite the non-nullable out type; callers must check the
        // result first.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        GetComponents(found);
        return found;
    }

    /// <summary>Fills <paramref name="results"/> without allocating a new list.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        foreach (var component in components)
        {
            if (component is T match && !component.isDestroyed)
                results.Add(match);
        }
    }

    /// <summary>This object's component or the first in its descendants, depth first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive object has no active descendants, so the whole branch can be skipped.
        if (!includeInactive && !activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>This object's component or the nearest ancestor's.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        // Starts at this object and climbs to the root. Inactive objects are searched too, unlike
        // the default search in children.
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return;
        foreach (var component in components)
        {
            if (component is T match && !component.isDestroyed)
                found.Add(match);
        }
        // The same list is passed down, so results come parent first, then each child's whole
        // subtree in turn.
        foreach (var child in transform.children)
            child.gameObject.CollectInChildren(found, includeInactive);
    }
}
