/*
 * Queues destruction during the frame and carries it out in ProcessDestroys, which Engine.Frame
 * calls after LateUpdate. For each object, OnDisable comes first, then OnDestroy, and only then is
 * it unlinked and flagged destroyed. That order matters because a flagged object compares equal to
 * null, and handlers still need to reach their own object and its neighbours.
 */
using Platform.Device;

namespace Platform.Scenes;

internal sealed partial class Lifecycle
{
    private readonly List<Object> _pendingDestroy = new();
    /// <summary>
    /// The batch being carried out. Requests made by handlers go to _pendingDestroy, so this list
    /// does not change while it is enumerated.
    /// </summary>
    private readonly List<Object> _destroying = new();
    private bool _sweepNeeded;

    public int pendingDestroyCount => _pendingDestroy.Count;

    public void Destroy(Object obj, float delaySeconds)
    {
        if (obj is Transform)
        {
            Debug.LogError($"Cannot destroy the transform of '{obj.name}'; destroy its game object instead.");
            return;
        }
        if (delaySeconds <= 0f)
        {
            _pendingDestroy.Add(obj);
            return;
        }
        // A one-shot timer on the game clock. Firing only queues the target, so even a delayed
        // destroy waits for ProcessDestroys.
        _engine.time.gameClock.CreateTimer(
            static state => ((DelayedDestroy)state!).Fire(),
            new DelayedDestroy(this, obj),
            TimeSpan.FromSeconds(delaySeconds),
            Timeout.InfiniteTimeSpan);
    }

    /// <summary>Carries out every destroy asked for this frame, and those asked by their OnDestroy.</summary>
    public void ProcessDestroys()
    {
        // If destroying A makes its OnDestroy ask for B, B lands in the emptied pending list and
        // the next pass destroys it in the same frame.
        while (_pendingDestroy.Count > 0)
        {
            _destroying.AddRange(_pendingDestroy);
            _pendingDestroy.Clear();
            foreach (var obj in _destroying)
                DestroyNow(obj);
            _destroying.Clear();
        }
        if (!_sweepNeeded)
            return;
        _sweepNeeded = false;
        _fixedUpdates.Compact();
        _updates.Compact();
        _lateUpdates.Compact();
    }

    public void DestroyNow(Object obj)
    {
        // An object can be queued twice, or be queued along with a parent that has already taken
        // it down.
        if (obj.isDestroyed)
            return;
        _sweepNeeded = true;
        if (obj is GameObject go)
            DestroyGameObject(go);
        else if (obj is Component component)
            DestroyComponent(component);
    }

    private void DestroyGameObject(GameObject go)
    {
        if (go.activeInHierarchy)
        {
            // Cleared before the callbacks, so isActiveAndEnabled already reads false inside
            // OnDisable.
            go.activeInHierarchy = false;
            DisableTree(go);
        }
        NotifyDestroyTree(go);
        go.transform.RemoveFromParent();
        _engine.scenes.RemoveRoot(go);
        MarkTreeDestroyed(go);
    }

    private void DestroyComponent(Component component)
    {
        if (component is Behaviour behaviour)
            TryDisable(behaviour);
        // A component whose object was never active had no Awake, so it gets no OnDestroy either.
        if (component.awoken)
            component.InvokeDestroy();
        component.isDestroyed = true;
        component.gameObject.components.Remove(component);
    }

    private void DisableTree(GameObject go)
    {
        DisableObject(go);
        foreach (var child in go.transform.children)
        {
            // A child that is already inactive was disabled earlier, together with everything
            // below it.
            if (child.gameObject.activeInHierarchy)
            {
                child.gameObject.activeInHierarchy = false;
                DisableTree(child.gameObject);
            }
        }
    }

    private static void NotifyDestroyTree(GameObject go)
    {
        var components = go.components;
        // Indexed because an OnDestroy handler may change the component list, which would break an
        // enumerator.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].awoken && !components[i].isDestroyed)
                components[i].InvokeDestroy();
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
            NotifyDestroyTree(children[i].gameObject);
    }

    private static void MarkTreeDestroyed(GameObject go)
    {
        go.isDestroyed = true;
        foreach (var component in go.components)
            component.isDestroyed = true;
        foreach (var child in go.transform.children)
            MarkTreeDestroyed(child.gameObject);
    }

    // Removes a half-built object without callbacks: nothing in it was ever awake.
    private void Discard(GameObject go)
    {
        go.transform.RemoveFromParent();
        _engine.scenes.RemoveRoot(go);
        MarkTreeDestroyed(go);
    }

    private sealed class DelayedDestroy(Lifecycle lifecycle, Object target)
    {
        public void Fire()
        {
            // The target may have been destroyed by other means while the timer ran.
            if (!target.isDestroyed)
                lifecycle._pendingDestroy.Add(target);
        }
    }
}
