using Platform.Device;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Finds and calls event handlers: components of a kind that are active and enabled.</summary>
internal static class ExecuteEvents
{
    /// <summary>The first object from <paramref name="start"/> up through its parents that handles <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start)
        where T : class
    {
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            if (HasHandler<T>(t.gameObject))
                return t.gameObject;
        }
        return null;
    }

    public static bool HasHandler<T>(GameObject go)
        where T : class
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i] is Behaviour { isActiveAndEnabled: true })
                return true;
        }
        return false;
    }

    /// <summary>Calls every handler on <paramref name="target"/>; an exception in one is logged and the rest still run.</summary>
    public static bool Execute<T, TArg>(GameObject? target, TArg arg, Action<T, TArg> call)
        where T : class
    {
        if (target is null || target.isDestroyed || !target.activeInHierarchy)
            return false;
        bool handled = false;
        var components = target.components;
        // Handlers may add components; those hear the next event.
        int count = components.Count;
        for (int i = 0; i < count; i++)
        {
            if (components[i] is not T handler || components[i] is not Behaviour { isActiveAndEnabled: true })
                continue;
            handled = true;
            try
            {
                call(handler, arg);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        return handled;
    }

    /// <summary>Sends the event to the first handler up the hierarchy; returns the object that took it.</summary>
    public static GameObject? ExecuteHierarchy<T, TArg>(GameObject? start, TArg arg, Action<T, TArg> call)
        where T : class
    {
        var target = GetEventHandler<T>(start);
        Execute(target, arg, call);
        return target;
    }
}
