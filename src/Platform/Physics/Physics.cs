using System.Numerics;

namespace Platform.Physics;

public static partial class Physics
{
    /// <summary>Global gravity, m/s²; the physics step applies it to bodies that use gravity.</summary>
    public static Vector3 gravity = new(0f, -9.81f, 0f);
}
