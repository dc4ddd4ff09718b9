using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// Two colliders that touch or are about to (Jitter predicts contacts a step ahead for fast bodies),
/// what each of them is told, and whether their enter has been delivered.
/// </summary>
internal sealed class ContactPair
{
    public (ulong, ulong) key;
    public Collider first = null!;
    public Collider second = null!;
    public bool isTrigger;

    /// <summary>The last step the scan found the pair (touching or approaching), and the last it found it touching.</summary>
    public int seenStep;
    public int touchStep;

    /// <summary>Enter was delivered and exit is owed.</summary>
    public bool touching;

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
        seenStep = step;
        touchStep = -1;
        touching = false;
        broken = false;
        forFirst.collider = b;
        forSecond.collider = a;
        // How fast they closed in when first found, which for a predicted contact is before the solver slowed them.
        SetRelativeVelocity();
    }

    public void Approach(int step) => seenStep = step;

    /// <summary>Marks the pair as touching this step; the first touch of a step clears the last step's points.</summary>
    public void Touch(int step)
    {
        seenStep = step;
        if (touchStep == step)
            return;
        touchStep = step;
        forFirst.ClearContacts();
        forSecond.ClearContacts();
        firstBodyObject = first.owner?.gameObject;
        secondBodyObject = second.owner?.gameObject;
        if (touching)
            SetRelativeVelocity();
    }

    /// <summary>A contact point whose normal points towards <paramref name="towards"/>.</summary>
    public void AddContact(Collider towards, Vector3 point, Vector3 normal, float separation)
    {
        var normalToFirst = ReferenceEquals(towards, first) ? normal : -normal;
        forFirst.AddContact(new ContactPoint(point, normalToFirst, separation, first, second));
        forSecond.AddContact(new ContactPoint(point, -normalToFirst, separation, second, first));
    }

    /// <summary>Touching now: found so this step, or still lying still against each other where the scan no longer looks.</summary>
    public bool IsTouching(int step) => !broken && (touchStep == step || (touching && IsAtRest(step)));

    public bool IsSeen(int step) => !broken && (seenStep == step || (touching && IsAtRest(step)));

    // Neither side can have moved since the last step: two static or sleeping bodies, nothing teleported.
    private bool IsAtRest(int step) => IsStill(first, step) && IsStill(second, step);

    private static bool IsStill(Collider collider, int step) =>
        collider.registered && collider.movedStep != step && collider.body is { IsActive: false };

    private void SetRelativeVelocity()
    {
        var v1 = first.owner?.velocityInStep ?? Vector3.Zero;
        var v2 = second.owner?.velocityInStep ?? Vector3.Zero;
        forFirst.relativeVelocity = v2 - v1;
        forSecond.relativeVelocity = v1 - v2;
    }
}
