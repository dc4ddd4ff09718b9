/*
 * Turns the tracker's verdict on a pair into callbacks. ContactTracker calls one of the three
 * entry points per delivered pair, having already updated the pair's touching flag; each picks the
 * trigger or collision message and passes it down to one loop over an object's components. The
 * first collider's side is told completely before the second's.
 */
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// Hands a pair's news to the live behaviours on each collider's object and on its rigidbody's object
/// (once, where the two are the same object).
/// </summary>
internal static class ContactDelivery
{
    public static void Enter(ContactPair pair)
    {
        // The static lambdas capture nothing, so one cached delegate serves every delivery without
        // allocating.
        if (pair.isTrigger)
            Triggers(pair, static (b, other) => b.InvokeTriggerEnter(other));
        else
            Collisions(pair, static (b, collision) => b.InvokeCollisionEnter(collision));
    }

    public static void Stay(ContactPair pair)
    {
        if (pair.isTrigger)
            Triggers(pair, static (b, other) => b.InvokeTriggerStay(other));
        else
            Collisions(pair, static (b, collision) => b.InvokeCollisionStay(collision));
    }

    public static void Exit(ContactPair pair)
    {
        // Points are otherwise cleared only by a new touch, so those of the last touching step
        // would still show here.
        pair.forFirst.ClearContacts();
        pair.forSecond.ClearContacts();
        if (pair.isTrigger)
            Triggers(pair, static (b, other) => b.InvokeTriggerExit(other));
        else
            Collisions(pair, static (b, collision) => b.InvokeCollisionExit(collision));
    }

    private static void Triggers(ContactPair pair, Action<Behaviour, Collider> call)
    {
        Send(pair.first.gameObject, pair.firstBodyObject, pair.second, call);
        Send(pair.second.gameObject, pair.secondBodyObject, pair.first, call);
    }

    private static void Collisions(ContactPair pair, Action<Behaviour, Collision> call)
    {
        Send(pair.first.gameObject, pair.firstBodyObject, pair.forFirst, call);
        Send(pair.second.gameObject, pair.secondBodyObject, pair.forSecond, call);
    }

    private static void Send<T>(GameObject own, GameObject? bodyObject, T news, Action<Behaviour, T> call)
    {
        SendTo(own, news, call);
        if (bodyObject is not null && !ReferenceEquals(bodyObject, own))
            SendTo(bodyObject, news, call);
    }

    private static void SendTo<T>(GameObject go, T news, Action<Behaviour, T> call)
    {
        var components = go.components;
        int count = components.Count;
        // The count is fixed up front, so a component appended by a handler waits for the next
        // delivery; the second test keeps the index valid if handlers remove some.
        for (int i = 0; i < count && i < components.Count; i++)
        {
            // Tested just before each call, so a behaviour disabled by an earlier handler is
            // skipped.
            if (components[i] is Behaviour behaviour && behaviour.awoken && behaviour.isActiveAndEnabled)
                call(behaviour, news);
        }
    }
}
