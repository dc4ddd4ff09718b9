using Platform.Device;
using Platform.Physics;

namespace Platform.Scenes;

/// <summary>
/// Contact callbacks. The physics step delivers them after each fixed step to the components of both
/// objects of a touching pair, and of each collider's rigidbody object: enter once when a pair starts
/// touching, stay on every later step, exit when it stops (also when a collider is disabled or destroyed).
/// </summary>
public abstract partial class Behaviour
{
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected virtual void OnCollisionStay(Collision collision)
    {
    }

    protected virtual void OnCollisionExit(Collision collision)
    {
    }

    internal void InvokeTriggerEnter(Collider other) => Deliver(this, other, static (b, o) => b.OnTriggerEnter(o));

    internal void InvokeTriggerStay(Collider other) => Deliver(this, other, static (b, o) => b.OnTriggerStay(o));

    internal void InvokeTriggerExit(Collider other) => Deliver(this, other, static (b, o) => b.OnTriggerExit(o));

    internal void InvokeCollisionEnter(Collision collision) => Deliver(this, collision, static (b, c) => b.OnCollisionEnter(c));

    internal void InvokeCollisionStay(Collision collision) => Deliver(this, collision, static (b, c) => b.OnCollisionStay(c));

    internal void InvokeCollisionExit(Collision collision) => Deliver(this, collision, static (b, c) => b.OnCollisionExit(c));

    // Like Guard.Run, with the contact as argument: a throwing handler is logged and the other handlers still run.
    private static void Deliver<T>(Behaviour target, T contact, Action<Behaviour, T> callback)
    {
        try
        {
            callback(target, contact);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
