/*
 * Links a part to its owner and forwards tag, transform and component queries there.
 * GameObject.AddComponent constructs the component first and calls Attach afterwards, so
 * gameObject is still null inside the component's constructor and the forwarding members cannot be
 * used there.
 */
namespace Platform.Scenes;

/// <summary>A part attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : Object
{
    protected Component()
        : base(string.Empty)
    {
    }

    public GameObject gameObject { get; private set; } = null!;

    public Transform transform => gameObject.transform;

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component)
        where T : class => gameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => gameObject.GetComponentInParent<T>();

    public List<T> GetComponents<T>()
        where T : class => gameObject.GetComponents<T>();

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// Set by Lifecycle just before Awake runs. It keeps Awake to a single call, and a component
    /// that never woke gets no OnDestroy.
    /// </summary>
    internal bool awoken;

    internal void Attach(GameObject owner)
    {
        gameObject = owner;
        // Copied once, so renaming the owner later leaves this name as it was.
        name = owner.name;
    }

    /// <summary>Called once, when the object is first active.</summary>
    internal virtual void InvokeAwake()
    {
    }

    /// <summary>Called once, when the component goes away.</summary>
    internal virtual void InvokeDestroy()
    {
    }
}
