/*
 * Keeps the queues and update lists behind one engine's component callbacks. GameObject and
 * Behaviour report changes here: Wake delivers Awake and then OnEnable, and TryEnable queues the
 * first Start. Engine.Frame empties the start queue before the fixed steps and again before
 * Update. The flags awoken, enableDelivered, started and startQueued live on the components; they
 * make repeated calls harmless and pair each OnDisable with an earlier OnEnable.
 */
namespace Platform.Scenes;

/// <summary>
/// Delivers the component lifecycle: awake and enable on activation, start before the first update, the
/// three update passes in creation order, and destruction at the end of the frame. While a template or a
/// scene is being built, activation waits until the build is done, so Awake sees a wired object.
/// </summary>
internal sealed partial class Lifecycle
{
    private readonly Engine _engine;
    private readonly UpdateList _fixedUpdates = new();
    private readonly UpdateList _updates = new();
    private readonly UpdateList _lateUpdates = new();
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<GameObject> _pendingWake = new();
    /// <summary>
    /// Counts nested builds; only the outermost one wakes or discards what was made.
    /// </summary>
    private int _buildDepth;

    public Lifecycle(Engine engine)
    {
        _engine = engine;
    }

    public bool isBuilding => _buildDepth > 0;

    public void OnCreated(GameObject go)
    {
        if (isBuilding)
            _pendingWake.Add(go);
    }

    public void OnComponentAdded(Component component)
    {
        // Registered when added, not when woken, so the update lists follow the order in which
        // components were added.
        if (component is Behaviour behaviour)
            Register(behaviour);
        var go = component.gameObject;
        if (isBuilding)
        {
            // An object made in this build is already queued; the check is for components added to
            // an older object.
            if (!_pendingWake.Contains(go))
                _pendingWake.Add(go);
            return;
        }
        if (go.activeInHierarchy)
            Wake(component);
    }

    public void RefreshEnabled(Behaviour behaviour)
    {
        // Before Awake there is nothing to deliver: Wake itself looks at enabled afterwards. A
        // behaviour disabled during a build therefore gets Awake but no OnEnable.
        if (!behaviour.awoken)
            return;
        if (behaviour.isActiveAndEnabled)
            TryEnable(behaviour);
        else
            TryDisable(behaviour);
    }

    /// <summary>Re-derives active-in-hierarchy below <paramref name="go"/> and delivers enable or disable.</summary>
    public void RefreshActivation(GameObject go)
    {
        var parent = go.transform.parent;
        // A root has no parent and counts as having an active one.
        bool parentActive = parent is null || parent.gameObject.activeInHierarchy;
        SetActiveInHierarchy(go, parentActive && go.activeSelf);
    }

    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (--_buildDepth > 0)
            return;
        // The depth is already 0, so objects made by an Awake wake at once instead of joining this
        // list. A build run inside an Awake walks the list again from its start, which the
        // component flags make harmless.
        for (int i = 0; i < _pendingWake.Count; i++)
        {
            var go = _pendingWake[i];
            if (!go.isDestroyed && go.activeInHierarchy)
                WakeObject(go);
        }
        _pendingWake.Clear();
    }

    /// <summary>Ends a failed build: what it made is removed without any callback, as if never built.</summary>
    public void AbortBuild()
    {
        if (--_buildDepth > 0)
            return;
        foreach (var go in _pendingWake)
        {
            if (!go.isDestroyed)
                Discard(go);
        }
        _pendingWake.Clear();
    }

    public void RunStarts()
    {
        // Indexed so that a behaviour enabled by another's Start, and appended here, starts in the
        // same pass.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var behaviour = _startQueue[i];
            // Cleared even when Start is skipped, so a behaviour that is disabled now can be
            // queued again by its next enable.
            behaviour.startQueued = false;
            if (behaviour.started || !behaviour.isActiveAndEnabled)
                continue;
            behaviour.started = true;
            behaviour.InvokeStart();
        }
        _startQueue.Clear();
    }

    public void RunFixedUpdates() => _fixedUpdates.Run(static b => b.InvokeFixedUpdate());

    public void RunUpdates() => _updates.Run(static b => b.InvokeUpdate());

    public void RunLateUpdates() => _lateUpdates.Run(static b => b.InvokeLateUpdate());

    private void Register(Behaviour behaviour)
    {
        var hooks = BehaviourHooks.Of(behaviour.GetType());
        if (hooks.fixedUpdate)
            _fixedUpdates.Add(behaviour);
        if (hooks.update)
            _updates.Add(behaviour);
        if (hooks.lateUpdate)
            _lateUpdates.Add(behaviour);
    }

    private void SetActiveInHierarchy(GameObject go, bool active)
    {
        if (go.activeInHierarchy != active)
        {
            // Set before the callbacks, so handlers see the new state.
            go.activeInHierarchy = active;
            if (isBuilding)
            {
                if (active && !_pendingWake.Contains(go))
                    _pendingWake.Add(go);
            }
            else if (active)
            {
                WakeObject(go);
            }
            else
            {
                DisableObject(go);
            }
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            // A child's own flag still counts: reactivating a parent leaves a child with
            // activeSelf false inactive, along with its subtree.
            SetActiveInHierarchy(child, active && child.activeSelf);
        }
    }

    private void WakeObject(GameObject go)
    {
        var components = go.components;
        // Both conditions are read again each turn. If an Awake deactivates the object, the
        // remaining components wait for the next activation; if it adds a component, the loop
        // reaches that one too.
        for (int i = 0; i < components.Count && go.activeInHierarchy; i++)
            Wake(components[i]);
    }

    private void Wake(Component component)
    {
        if (component.isDestroyed)
            return;
        if (!component.awoken)
        {
            // Set before the call, so an Awake that toggles its own object does not run a second
            // time.
            component.awoken = true;
            component.InvokeAwake();
        }
        if (component is Behaviour behaviour)
            TryEnable(behaviour);
    }

    private void DisableObject(GameObject go)
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour)
                TryDisable(behaviour);
        }
    }

    private void TryEnable(Behaviour behaviour)
    {
        // Awake may have disabled or destroyed the behaviour, so its state is checked again here.
        if (behaviour.enableDelivered || !behaviour.isActiveAndEnabled)
            return;
        // Set before the callback, so a behaviour that disables itself in OnEnable still gets its
        // OnDisable. It stays queued for Start, and RunStarts skips it if it is still disabled.
        behaviour.enableDelivered = true;
        behaviour.InvokeOnEnable();
        if (!behaviour.started && !behaviour.startQueued)
        {
            behaviour.startQueued = true;
            _startQueue.Add(behaviour);
        }
    }

    private static void TryDisable(Behaviour behaviour)
    {
        // Without a delivered OnEnable no OnDisable is owed, which also covers behaviours that
        // never woke.
        if (!behaviour.enableDelivered)
            return;
        behaviour.enableDelivered = false;
        behaviour.InvokeOnDisable();
    }
}
