using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>Where a ray or a swept sphere first met a collider.</summary>
public struct RaycastHit
{
    /// <summary>World point on the hit collider's surface.</summary>
    public Vector3 point;

    /// <summary>Surface normal at <see cref="point"/>, facing back towards the caster.</summary>
    public Vector3 normal;

    /// <summary>Metres travelled along the cast before the hit.</summary>
    public float distance;

    public Collider collider;

    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;

    public readonly Transform transform => collider.transform;
}
