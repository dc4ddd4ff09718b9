/*
 * Holds the active scene and a persistent one whose roots survive a switch, and replaces the
 * active scene at the end of a frame. Load and LoadAsync only record a request; Process, called
 * last in Engine.Frame, carries out at most one of them through SwitchTo. SwitchTo empties the old
 * scene, makes a new one active, runs the registered builder inside a lifecycle build, then raises
 * loaded. Root lists hold only parentless objects, while each object in a hierarchy carries its
 * scene reference.
 */
namespace Platform.Scenes;

/// <summary>The engine's scenes: the active one, the one of survivors, the builders by name, loads in progress.</summary>
internal sealed class SceneSet
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Engine _engine;
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private readonly List<AsyncOperation> _loading = new();
    private string? _pendingLoad;

    public SceneSet(Engine engine)
    {
        _engine = engine;
        active = new Scene("Untitled");
        persistent = new Scene(PersistentSceneName);
    }

    public Scene active { get; private set; }

    public Scene persistent { get; }

    /// <summary>Real seconds a background load takes to reach 0.9.</summary>
    public float backgroundLoadSeconds { get; set; } = 0.25f;

    public event Action<Scene>? loaded;

    /// <summary>Raised when a scene's objects are gone and the next has not begun to build.</summary>
    internal event Action? unloaded;

    /// <summary>
    /// Registering a name again replaces its builder, and a load already requested uses the new
    /// one, because the lookup happens in SwitchTo.
    /// </summary>
    public void Register(string name, Action build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>The registered names, in the order they were registered.</summary>
    public IReadOnlyCollection<string> names => _builders.Keys;

    public void AddRoot(GameObject go) => AddRoot(go, active);

    public void AddRoot(GameObject go, Scene scene)
    {
        go.scene = scene;
        scene.roots.Add(go);
    }

    public void RemoveRoot(GameObject go)
    {
        // A child is in no root list, so there is nothing to remove for it.
        if (go.transform.parent is null)
            go.scene.roots.Remove(go);
    }

    public void MakePersistent(GameObject go)
    {
        // Passing a child moves its whole hierarchy, since only roots are listed.
        var root = go.transform.root.gameObject;
        if (root.scene == persistent)
            return;
        root.scene.roots.Remove(root);
        persistent.roots.Add(root);
        SetScene(root.transform, persistent);
    }

    public void Load(string name)
    {
        RequireBuilder(name);
        // A single slot: the last Load in a frame wins.
        _pendingLoad = name;
    }

    public AsyncOperation LoadAsync(string name)
    {
        RequireBuilder(name);
        var operation = new AsyncOperation(name);
        _loading.Add(operation);
        return operation;
    }

    /// <summary>End of frame: advances background loads, then switches scene if one is due.</summary>
    public void Process(float unscaledDeltaTime)
    {
        AsyncOperation? activating = null;
        foreach (var operation in _loading)
        {
            // With 0.25 s and a frame of 0.05 s, the step is 0.05 / 0.25 * 0.9 = 0.18, so 0.9
            // takes about five frames. Zero or less gets there in one, and avoids the division.
            float step = backgroundLoadSeconds <= 0f ? 1f : unscaledDeltaTime / backgroundLoadSeconds * AsyncOperation.HeldProgress;
            operation.progress = MathF.Min(AsyncOperation.HeldProgress, operation.progress + step);
            if (activating is null && operation.readyToActivate)
                activating = operation;
        }
        // A ready background load goes ahead of a pending Load, which keeps its slot until a later
        // frame. Switching after the loop lets scene code call LoadAsync without changing the list
        // during its enumeration.
        if (activating is not null)
        {
            _loading.Remove(activating);
            SwitchTo(activating.sceneName);
            activating.Complete();
        }
        else if (_pendingLoad is not null)
        {
            string name = _pendingLoad;
            // Cleared before the switch, so a Load made by the builder or a loaded handler is kept
            // for the next frame.
            _pendingLoad = null;
            SwitchTo(name);
        }
    }

    /// <summary>Destroys every object of every scene, survivors included (the engine is shutting down).</summary>
    public void DestroyAll()
    {
        foreach (var scene in new[] { active, persistent })
        {
            // Backwards, so a root leaving the list does not shift those still to be visited.
            for (int i = scene.roots.Count - 1; i >= 0; i--)
                _engine.lifecycle.DestroyNow(scene.roots[i]);
        }
        _loading.Clear();
        _pendingLoad = null;
        _engine.lifecycle.ProcessDestroys();
    }

    public T? FindFirst<T>()
        where T : class => FindIn<T>(active) ?? FindIn<T>(persistent);

    private void SwitchTo(string name)
    {
        var old = active;
        for (int i = old.roots.Count - 1; i >= 0; i--)
            _engine.lifecycle.DestroyNow(old.roots[i]);
        _engine.lifecycle.ProcessDestroys();
        ObjectPool.DropDestroyed(_engine);
        unloaded?.Invoke();
        // Set before the builder runs, because AddRoot without a scene puts objects into the
        // active one.
        active = new Scene(name);
        _engine.lifecycle.BeginBuild();
        try
        {
            _builders[name]();
        }
        finally
        {
            _engine.lifecycle.EndBuild();
        }
        // Objects that refused to live in the new scene (duplicate survivors) go before its first frame.
        _engine.lifecycle.ProcessDestroys();
        loaded?.Invoke(active);
    }

    private void RequireBuilder(string name)
    {
        // Checked when the load is requested, so an unknown name throws at the caller and not at
        // the end of the frame.
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}'; the scenes are {string.Join(", ", _builders.Keys)}.");
    }

    private static void SetScene(Transform transform, Scene scene)
    {
        transform.gameObject.scene = scene;
        foreach (var child in transform.children)
            SetScene(child, scene);
    }

    private static T? FindIn<T>(Scene scene)
        where T : class
    {
        foreach (var root in scene.roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null)
                return found;
        }
        return null;
    }
}
