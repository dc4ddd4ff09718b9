using System.Numerics;

namespace Platform.Scenes;

/// <summary>
/// Spare copies of one template, so what is made often (impacts, bursts) is built once and reused.
/// <see cref="Get"/> hands out a parked copy, placed and switched on again, or builds a new one;
/// <see cref="PooledObject.Release"/> switches a copy off and parks it. Copies destroyed while parked
/// (their scene unloaded) are dropped when the scene goes, so nothing of a finished level stays reachable
/// through them. One pool per template and engine.
/// </summary>
public sealed class ObjectPool
{
    private static readonly EngineLocal<Dictionary<ObjectTemplate, ObjectPool>> _byEngine = new(static _ => new Dictionary<ObjectTemplate, ObjectPool>());

    private readonly Stack<GameObject> _parked = new();

    private ObjectPool(ObjectTemplate template) => this.template = template;

    public ObjectTemplate template { get; }

    /// <summary>Copies parked now, destroyed ones included until a <see cref="Get"/> drops them.</summary>
    public int parkedCount => _parked.Count;

    /// <summary>The current engine's pool of <paramref name="template"/>.</summary>
    public static ObjectPool Of(ObjectTemplate template)
    {
        var pools = _byEngine.Of(Engine.current);
        if (!pools.TryGetValue(template, out var pool))
        {
            pool = new ObjectPool(template);
            pools.Add(template, pool);
        }
        return pool;
    }

    /// <summary>
    /// A copy at <paramref name="position"/> (world space), under <paramref name="parent"/> or at the top of
    /// the scene, switched on: woken again as it was built, or built now.
    /// </summary>
    public GameObject Get(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        while (_parked.TryPop(out var copy))
        {
            if (copy.isDestroyed)
                continue;
            copy.transform.SetParent(parent, worldPositionStays: false);
            copy.transform.SetPositionAndRotation(position, rotation);
            copy.SetActive(true);
            return copy;
        }
        var built = Object.Instantiate(template, position, rotation, parent);
        built.AddComponent<PooledObject>().pool = this;
        return built;
    }

    /// <summary>Lets go of every parked copy that has been destroyed, in every pool of <paramref name="engine"/>.</summary>
    internal static void DropDestroyed(Engine engine)
    {
        if (_byEngine.Find(engine) is not { } pools)
            return;
        foreach (var pool in pools.Values)
            pool.DropDestroyedCopies();
    }

    private void DropDestroyedCopies()
    {
        var alive = _parked.Where(copy => !copy.isDestroyed).Reverse().ToArray();
        _parked.Clear();
        foreach (var copy in alive)
            _parked.Push(copy);
    }

    internal void Park(GameObject copy)
    {
        copy.SetActive(false);
        _parked.Push(copy);
    }
}
