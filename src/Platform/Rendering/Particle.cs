using System.Numerics;

namespace Platform.Rendering;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in world space.</summary>
public struct Particle
{
    public Vector3 position;

    /// <summary>Metres per second.</summary>
    public Vector3 velocity;

    /// <summary>Its turn at birth; it tumbles from there about <see cref="spin"/>.</summary>
    public Quaternion rotation;

    /// <summary>Axis times radians per second.</summary>
    public Vector3 spin;

    /// <summary>Seconds since birth.</summary>
    public float age;

    /// <summary>Seconds it lives.</summary>
    public float lifetime;

    /// <summary>Metres: its edge at birth.</summary>
    public float size;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float normalizedAge => lifetime > 0f ? Math.Clamp(age / lifetime, 0f, 1f) : 1f;

    /// <summary>Its turn now: the birth turn advanced by the spin over its age.</summary>
    public readonly Quaternion currentRotation
    {
        get
        {
            float rate = spin.Length();
            return rate <= 0f ? rotation : Quaternion.CreateFromAxisAngle(spin / rate, rate * age) * rotation;
        }
    }
}
