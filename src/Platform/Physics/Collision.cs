using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// A collision as one of its two colliders sees it: the other collider, where they touch and how fast
/// they met. The physics step reuses this object for the same pair on every step, so read it inside the
/// callback rather than keeping it.
/// </summary>
public sealed class Collision
{
    /// <summary>Most contact points kept per pair.</summary>
    public const int MaxContacts = 8;

    private readonly ContactPoint[] _contacts = new ContactPoint[MaxContacts];
    private int _contactCount;

    internal Collision()
    {
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; internal set; } = null!;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>The other body's velocity minus this one's, m/s, as they were before the step that made the contact.</summary>
    public Vector3 relativeVelocity { get; internal set; }

    public int contactCount => _contactCount;

    /// <summary>The contact points of this step; empty on exit.</summary>
    public ReadOnlySpan<ContactPoint> contacts => _contacts.AsSpan(0, _contactCount);

    public ContactPoint GetContact(int index) =>
        (uint)index < (uint)_contactCount
            ? _contacts[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"{_contactCount} contact points, not {index + 1}.");

    internal void ClearContacts() => _contactCount = 0;

    /// <summary>Lets go of the colliders it names, so a record waiting to be reused keeps no finished level alive.</summary>
    internal void Forget()
    {
        Array.Clear(_contacts);
        _contactCount = 0;
        collider = null!;
    }

    internal void AddContact(in ContactPoint contact)
    {
        if (_contactCount < MaxContacts)
            _contacts[_contactCount++] = contact;
    }
}
