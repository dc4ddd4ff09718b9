using System.Numerics;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>Our vectors and rotations to Jitter's and back; both are plain x, y, z (w) values.</summary>
internal static class JitterMath
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this in JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this in JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static JMatrix ToJitterMatrix(this Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJitter());

    public static Bounds ToBounds(this in JBoundingBox box) =>
        new((box.Min.ToNumerics() + box.Max.ToNumerics()) * 0.5f, box.Max.ToNumerics() - box.Min.ToNumerics());
}
