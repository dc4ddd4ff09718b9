using System.Numerics;

namespace Platform.Scenes;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so a
/// reference kept after destruction reads as "gone", as game code expects.
/// </summary>
public abstract class Object
{
    private static long _nextId;

    public string name;

    protected Object(string name)
    {
        this.name = name;
        instanceId = Interlocked.Increment(ref _nextId);
    }

    /// <summary>Unique, increasing in creation order.</summary>
    public long instanceId { get; }

    public bool isDestroyed { get; internal set; }

    public override string ToString() => name;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => instanceId.GetHashCode();

    public static bool operator ==(Object? a, Object? b)
    {
        bool aGone = a is null || a.isDestroyed;
        bool bGone = b is null || b.isDestroyed;
        if (aGone || bGone)
            return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    public static implicit operator bool(Object? o) => o is not null && !o.isDestroyed;

    /// <summary>Builds a fresh copy of a template and places it in the world.</summary>
    public static GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Engine.current.templates.Instantiate(template, position, rotation, parent, keepLocal: false);

    /// <summary>Builds a template under <paramref name="parent"/> at the template's own local placement.</summary>
    public static GameObject Instantiate(ObjectTemplate template, Transform? parent = null) =>
        Engine.current.templates.Instantiate(template, Vector3.Zero, Quaternion.Identity, parent, keepLocal: true);

    /// <summary>Creates a copy of a live object by instantiating the template it was made from.</summary>
    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(TemplateOf(original), position, rotation, parent);

    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        Instantiate(TemplateOf(original), parent);

    /// <summary>Copies the object that carries <paramref name="original"/> and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var copy = Instantiate(original.gameObject, position, rotation, parent);
        return copy.GetComponent<T>() ?? throw new InvalidOperationException(
            $"Template '{TemplateOf(original.gameObject).name}' builds no {typeof(T).Name} on its root.");
    }

    /// <summary>Destroys at the end of the frame, or after <paramref name="delaySeconds"/> of game time.</summary>
    public static void Destroy(Object? obj, float delaySeconds = 0f)
    {
        if (obj is null || obj.isDestroyed)
            return;
        Engine.current.lifecycle.Destroy(obj, delaySeconds);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(Object obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null || go.isDestroyed)
            return;
        Engine.current.scenes.MakePersistent(go);
    }

    /// <summary>The first live, active component of this type in any loaded scene, or null.</summary>
    public static T? FindObjectOfType<T>()
        where T : class => Engine.current.scenes.FindFirst<T>();

    private static ObjectTemplate TemplateOf(GameObject original) =>
        original.template ?? throw new InvalidOperationException(
            $"'{original.name}' was not built from a template, so it cannot be copied.");
}
