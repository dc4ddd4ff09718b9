namespace Platform.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons, over one fixed step: mass and step length both count.</summary>
    Force,

    /// <summary>m/s², over one fixed step: the step length counts, the mass does not.</summary>
    Acceleration,

    /// <summary>N·s: divided by the mass.</summary>
    Impulse,

    /// <summary>m/s, added as it is whatever the mass.</summary>
    VelocityChange,
}
