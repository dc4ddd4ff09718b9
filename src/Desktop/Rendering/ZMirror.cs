using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// Our world is left-handed (x right, y up, z forward) and raylib's is right-handed, so everything
/// handed to raylib is mirrored through z = 0. A transform is mirrored on both sides (M·T·M), which keeps
/// triangle winding, so the unit meshes (all symmetric in z) need no change.
/// </summary>
internal static class ZMirror
{
    public static Vector3 Point(Vector3 p) => new(p.X, p.Y, -p.Z);

    public static Quaternion Rotation(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    /// <summary>The same transform as seen in the mirrored space: every term that mixes z with x, y or w flips.</summary>
    public static Matrix4x4 Transform(in Matrix4x4 m)
    {
        var r = m;
        r.M13 = -m.M13;
        r.M23 = -m.M23;
        r.M43 = -m.M43;
        r.M31 = -m.M31;
        r.M32 = -m.M32;
        r.M34 = -m.M34;
        return r;
    }
}
