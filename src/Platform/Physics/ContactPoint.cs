using System.Numerics;

namespace Platform.Physics;

/// <summary>One point where two colliders touch, seen from the collider that receives the callback.</summary>
public readonly struct ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider)
{
    /// <summary>World point midway between the two surfaces.</summary>
    public Vector3 point { get; } = point;

    /// <summary>Unit normal pointing from the other collider towards this one.</summary>
    public Vector3 normal { get; } = normal;

    /// <summary>Metres between the surfaces; negative while they overlap.</summary>
    public float separation { get; } = separation;

    public Collider thisCollider { get; } = thisCollider;

    public Collider otherCollider { get; } = otherCollider;
}
