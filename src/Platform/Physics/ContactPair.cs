using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>Two colliders that touch, what each of them is told, and since when.</summary>
internal sealed class ContactPair
{
    public (ulong, ulong) key;
    public Collider first = null!;
    public Collider second = null!;
    public bool isTrigger;

    /// <summary>The step the pair was last found touching, and the step it began.</summary>
    public int seenStep;
    public int enterStep;

    /// <summary>A collider of the pair left the world: the pair ends at the next delivery whatever the scan says.</summary>
    public bool broken;

    // Each side's rigidbody object, kept so an exit still reaches it after the collider has gone.
    public GameObject? firstBodyObject;
    public GameObject? secondBodyObject;

    public readonly Collision forFirst = new();
    public readonly Collision forSecond = new();

    public void Begin(Collider a, Collider b, bool trigger, int step)
    {
        first = a;
        second = b;
        isTrigger = trigger;
        enterStep = step;
        seenStep = step - 1;
        broken = false;
        forFirst.collider = b;
        forSecond.collider = a;
    }

    /// <summary>Marks the pair as touching this step; the first touch of a step clears the last step's points.</summary>
    public void Touch(int step)
    {
        if (seenStep == step)
            return;
        seenStep = step;
        forFirst.ClearContacts();
        forSecond.ClearContacts();
        firstBodyObject = first.owner?.gameObject;
        secondBodyObject = second.owner?.gameObject;
        var v1 = first.owner?.velocityInStep ?? Vector3.Zero;
        var v2 = second.owner?.velocityInStep ?? Vector3.Zero;
        forFirst.relativeVelocity = v2 - v1;
        forSecond.relativeVelocity = v1 - v2;
    }

    /// <summary>A contact point whose normal points towards <paramref name="towards"/>.</summary>
    public void AddContact(Collider towards, Vector3 point, Vector3 normal, float separation)
    {
        var normalToFirst = towards == first ? normal : -normal;
        forFirst.AddContact(new ContactPoint(point, normalToFirst, separation, first, second));
        forSecond.AddContact(new ContactPoint(point, -normalToFirst, separation, second, first));
    }

    /// <summary>Neither side can have moved since the last step: two static or sleeping bodies, nothing teleported.</summary>
    public bool IsAtRest(int step) =>
        !broken && IsStill(first, step) && IsStill(second, step);

    private static bool IsStill(Collider collider, int step) =>
        collider.registered && collider.movedStep != step && collider.body is { IsActive: false };
}
