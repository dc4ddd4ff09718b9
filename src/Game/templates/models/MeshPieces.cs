using System.Numerics;
using Platform.Rendering;

/// <summary>
/// The closed solids prop models are put together from, each added to a builder where a placing matrix
/// (scale, then turn, then move) puts it: turned profiles, noisy lumps, boxes, rods between two points
/// and outlines drawn out into slabs. A placing matrix must not mirror, or the faces would turn inwards.
/// </summary>
internal static class MeshPieces
{
    /// <summary>Scale, then turn by <paramref name="degrees"/> (x, y, z), then move to <paramref name="at"/>.</summary>
    public static Matrix4x4 Place(Vector3 at, Vector3 scale, Vector3 degrees = default) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Platform.Scenes.Euler.ToQuaternion(degrees)) * Matrix4x4.CreateTranslation(at);

    public static Matrix4x4 Place(Vector3 at, float scale) => Place(at, new Vector3(scale));

    /// <summary>
    /// A solid turned about y through (radius, height) stations from the bottom up, with
    /// <paramref name="sides"/> corners a ring; a station of radius 0 closes it to a point.
    /// </summary>
    public static void Lathe(ProceduralMeshBuilder mesh, ReadOnlySpan<Vector2> profile, int sides, in Matrix4x4 place)
    {
        Span<Vector3> rings = stackalloc Vector3[sides * profile.Length];
        for (int i = 0; i < profile.Length; i++)
        {
            for (int k = 0; k < sides; k++)
            {
                float angle = (k + 0.5f) * 2f * MathF.PI / sides;
                // Counter-clockwise seen from above, as the loft wants each ring seen from the next.
                var corner = new Vector3(profile[i].X * MathF.Cos(angle), profile[i].Y, -profile[i].X * MathF.Sin(angle));
                rings[i * sides + k] = Vector3.Transform(corner, place);
            }
        }
        mesh.AddLoft(rings, sides);
    }

    /// <summary>A cone of <paramref name="sides"/> sides, its base of radius 0.5 at y 0 and its point at y 1.</summary>
    public static void Cone(ProceduralMeshBuilder mesh, int sides, in Matrix4x4 place) =>
        Lathe(mesh, [new Vector2(0.5f, 0f), new Vector2(0f, 1f)], sides, place);

    /// <summary>A box of edge 1 about its centre.</summary>
    public static void Box(ProceduralMeshBuilder mesh, in Matrix4x4 place)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            c[i] = Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), place);
        mesh.AddQuad(c[0], c[2], c[3], c[1]);
        mesh.AddQuad(c[4], c[5], c[7], c[6]);
        mesh.AddQuad(c[0], c[1], c[5], c[4]);
        mesh.AddQuad(c[2], c[6], c[7], c[3]);
        mesh.AddQuad(c[0], c[4], c[6], c[2]);
        mesh.AddQuad(c[1], c[3], c[7], c[5]);
    }

    /// <summary>A rod of <paramref name="sides"/> sides and <paramref name="width"/> across from one point to another, narrowing to <paramref name="taper"/> of it.</summary>
    public static void Rod(ProceduralMeshBuilder mesh, Vector3 from, Vector3 to, float width, int sides = 5, float taper = 1f)
    {
        var along = to - from;
        float length = along.Length();
        var turn = Turn(Vector3.UnitY, along / length);
        var place = Matrix4x4.CreateScale(width, length, width) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from);
        Lathe(mesh, [new Vector2(0.5f, 0f), new Vector2(0.5f * taper, 1f)], sides, place);
    }

    /// <summary>
    /// A rounded lump of radius about 0.5: an octahedron split <paramref name="splits"/> times whose corners are
    /// pushed out or in by up to <paramref name="roughness"/> of the radius, the same for the same
    /// <paramref name="seed"/>, and cut flat below <paramref name="floor"/> (−0.5 keeps it whole).
    /// </summary>
    public static void Lump(ProceduralMeshBuilder mesh, int seed, float roughness, float floor, in Matrix4x4 place, int splits = 2)
    {
        var corners = new List<Vector3> { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        var faces = new List<(int a, int b, int c)> { (0, 2, 4), (4, 2, 1), (1, 2, 5), (5, 2, 0), (4, 3, 0), (1, 3, 4), (5, 3, 1), (0, 3, 5) };
        for (int split = 0; split < splits; split++)
            faces = Split(corners, faces);
        for (int i = 0; i < corners.Count; i++)
        {
            float push = 1f + roughness * (2f * Noise(seed, i) - 1f);
            var corner = 0.5f * push * corners[i];
            corners[i] = Vector3.Transform(corner with { Y = MathF.Max(corner.Y, floor) }, place);
        }
        foreach (var (a, b, c) in faces)
            mesh.AddTriangle(corners[a], corners[b], corners[c]);
    }

    /// <summary>A flat outline (counter-clockwise seen from +z, star-shaped about its centre) drawn out to a slab of depth 1 about z 0.</summary>
    public static void Slab(ProceduralMeshBuilder mesh, ReadOnlySpan<Vector2> outline, in Matrix4x4 place)
    {
        var centre = Vector2.Zero;
        foreach (var point in outline)
            centre += point / outline.Length;
        var frontCentre = Vector3.Transform(new Vector3(centre, 0.5f), place);
        var backCentre = Vector3.Transform(new Vector3(centre, -0.5f), place);
        for (int i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            var frontA = Vector3.Transform(new Vector3(outline[i], 0.5f), place);
            var frontB = Vector3.Transform(new Vector3(next, 0.5f), place);
            var backA = Vector3.Transform(new Vector3(outline[i], -0.5f), place);
            var backB = Vector3.Transform(new Vector3(next, -0.5f), place);
            mesh.AddTriangle(frontCentre, frontA, frontB);
            mesh.AddTriangle(backCentre, backB, backA);
            mesh.AddQuad(backA, backB, frontB, frontA);
        }
    }

    /// <summary>The shortest turn from one unit direction to another.</summary>
    public static Quaternion Turn(Vector3 from, Vector3 to)
    {
        float dot = Vector3.Dot(from, to);
        if (dot > 0.9999f)
            return Quaternion.Identity;
        if (dot < -0.9999f)
            return Quaternion.CreateFromAxisAngle(MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(dot));
    }

    /// <summary>A well-mixed value in [0, 1) for a seed and an index, the same every run.</summary>
    public static float Noise(int seed, int index)
    {
        uint h = (uint)seed * 0x9E3779B1u ^ (uint)index * 0x85EBCA6Bu;
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return (h >> 8) * (1f / 16777216f);
    }

    // Each triangle into four, new corners on the unit sphere; an edge's midpoint is made once for both its faces.
    private static List<(int a, int b, int c)> Split(List<Vector3> corners, List<(int a, int b, int c)> faces)
    {
        var midpoints = new Dictionary<(int, int), int>();
        int Middle(int a, int b)
        {
            var key = a < b ? (a, b) : (b, a);
            if (!midpoints.TryGetValue(key, out int index))
            {
                index = corners.Count;
                corners.Add(Vector3.Normalize(corners[a] + corners[b]));
                midpoints[key] = index;
            }
            return index;
        }
        var split = new List<(int a, int b, int c)>(faces.Count * 4);
        foreach (var (a, b, c) in faces)
        {
            int ab = Middle(a, b), bc = Middle(b, c), ca = Middle(c, a);
            split.Add((a, ab, ca));
            split.Add((ab, b, bc));
            split.Add((ca, bc, c));
            split.Add((ab, bc, ca));
        }
        return split;
    }
}
