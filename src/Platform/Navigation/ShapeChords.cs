using System.Numerics;

namespace Platform.Navigation;

/// <summary>
/// Where a vertical line crosses a solid: the world heights it enters and leaves at, and the local normal
/// where it leaves (the top). Worked out in the solid's local space, where the line is a + t·d and t is
/// the world height, so rotated and scaled solids are exact.
/// </summary>
internal static class ShapeChords
{
    private const float Parallel = 1e-7f;

    public static bool TryCross(in SourceSolid solid, float x, float z, out float bottom, out float top, out Vector3 topNormal)
    {
        var a = solid.LineStart(x, z);
        var d = solid.up;
        var h = solid.half;
        return solid.shape switch
        {
            NavMeshBuildSourceShape.Box => Box(a, d, h, out bottom, out top, out topNormal),
            NavMeshBuildSourceShape.Sphere => Ellipsoid(a, d, h, out bottom, out top, out topNormal),
            NavMeshBuildSourceShape.Cylinder => Cylinder(a, d, h, h.Y, out bottom, out top, out topNormal),
            _ => Capsule(a, d, h, out bottom, out top, out topNormal),
        };
    }

    private static bool Box(Vector3 a, Vector3 d, Vector3 h, out float bottom, out float top, out Vector3 topNormal)
    {
        bottom = float.NegativeInfinity;
        top = float.PositiveInfinity;
        topNormal = Vector3.UnitY;
        return Slab(a.X, d.X, h.X, Vector3.UnitX, ref bottom, ref top, ref topNormal)
            && Slab(a.Y, d.Y, h.Y, Vector3.UnitY, ref bottom, ref top, ref topNormal)
            && Slab(a.Z, d.Z, h.Z, Vector3.UnitZ, ref bottom, ref top, ref topNormal)
            && bottom <= top;
    }

    // Narrows [bottom, top] to where |a + t·d| <= h along one axis; the axis that sets top gives the normal.
    private static bool Slab(float a, float d, float h, Vector3 axis, ref float bottom, ref float top, ref Vector3 topNormal)
    {
        if (MathF.Abs(d) < Parallel)
            return MathF.Abs(a) <= h;
        float t1 = (-h - a) / d;
        float t2 = (h - a) / d;
        bottom = MathF.Max(bottom, MathF.Min(t1, t2));
        float leave = MathF.Max(t1, t2);
        if (leave < top)
        {
            top = leave;
            topNormal = d > 0f ? axis : -axis;
        }
        return true;
    }

    private static bool Ellipsoid(Vector3 a, Vector3 d, Vector3 h, out float bottom, out float top, out Vector3 topNormal)
    {
        topNormal = Vector3.UnitY;
        if (!Roots(a / h, d / h, out bottom, out top))
            return false;
        var p = a + top * d;
        topNormal = p / (h * h);
        return true;
    }

    // A cylinder of half height capHalf along y; the sides are the ellipse of h.X and h.Z.
    private static bool Cylinder(Vector3 a, Vector3 d, Vector3 h, float capHalf, out float bottom, out float top, out Vector3 topNormal)
    {
        topNormal = Vector3.UnitY;
        var flatA = new Vector3(a.X / h.X, 0f, a.Z / h.Z);
        var flatD = new Vector3(d.X / h.X, 0f, d.Z / h.Z);
        if (flatD.LengthSquared() < Parallel)
        {
            if (flatA.LengthSquared() > 1f)
            {
                bottom = top = 0f;
                return false;
            }
            bottom = float.NegativeInfinity;
            top = float.PositiveInfinity;
        }
        else if (!Roots(flatA, flatD, out bottom, out top))
        {
            return false;
        }
        var side = a + top * d;
        topNormal = new Vector3(side.X / (h.X * h.X), 0f, side.Z / (h.Z * h.Z));
        return Slab(a.Y, d.Y, capHalf, Vector3.UnitY, ref bottom, ref top, ref topNormal) && bottom <= top;
    }

    // The straight part and the two rounded ends are convex pieces of one convex solid: their union is one span.
    private static bool Capsule(Vector3 a, Vector3 d, Vector3 h, out float bottom, out float top, out Vector3 topNormal)
    {
        float endHeight = MathF.Min(MathF.Min(h.X, h.Z), h.Y);
        float straightHalf = h.Y - endHeight;
        var ends = new Vector3(h.X, endHeight, h.Z);
        var offset = new Vector3(0f, straightHalf, 0f);
        bool hit = false;
        bottom = float.PositiveInfinity;
        top = float.NegativeInfinity;
        topNormal = Vector3.UnitY;
        if (straightHalf > 0f && Cylinder(a, d, h, straightHalf, out float b, out float t, out var n))
            Widen(b, t, n, ref hit, ref bottom, ref top, ref topNormal);
        if (Ellipsoid(a - offset, d, ends, out b, out t, out n))
            Widen(b, t, n, ref hit, ref bottom, ref top, ref topNormal);
        if (Ellipsoid(a + offset, d, ends, out b, out t, out n))
            Widen(b, t, n, ref hit, ref bottom, ref top, ref topNormal);
        return hit;
    }

    private static void Widen(float b, float t, Vector3 n, ref bool hit, ref float bottom, ref float top, ref Vector3 topNormal)
    {
        hit = true;
        bottom = MathF.Min(bottom, b);
        if (t > top)
        {
            top = t;
            topNormal = n;
        }
    }

    // Where |a + t·d| = 1, nearer root first.
    private static bool Roots(Vector3 a, Vector3 d, out float first, out float second)
    {
        float qa = Vector3.Dot(d, d);
        float qb = 2f * Vector3.Dot(a, d);
        float qc = Vector3.Dot(a, a) - 1f;
        float disc = qb * qb - 4f * qa * qc;
        if (qa < Parallel || disc < 0f)
        {
            first = second = 0f;
            return false;
        }
        float root = MathF.Sqrt(disc);
        first = (-qb - root) / (2f * qa);
        second = (-qb + root) / (2f * qa);
        return true;
    }
}
