using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Gathers flat-shaded faces into a <see cref="ProceduralMesh"/>. A face's corners go so that
/// (b − a) × (c − a) points out of the solid, and its normal follows from them; "counter-clockwise seen
/// from" below means that order. Bands, cones and caps join rings of corners into closed solids.
/// </summary>
public sealed class ProceduralMeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<ushort> _indices = new();

    public int vertexCount => _positions.Count;

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        if (!float.IsFinite(normal.X))
            return;
        int first = _positions.Count;
        if (first + 3 > ushort.MaxValue + 1)
            throw new InvalidOperationException("A procedural mesh holds at most 65,536 vertices.");
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            _positions.Add(corner);
            _normals.Add(normal);
            _indices.Add((ushort)_indices.Count);
        }
    }

    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A flat convex polygon, as a fan from its first corner.</summary>
    public void AddPolygon(ReadOnlySpan<Vector3> corners)
    {
        for (int i = 1; i + 1 < corners.Length; i++)
            AddTriangle(corners[0], corners[i], corners[i + 1]);
    }

    /// <summary>
    /// The side faces between two rings of as many corners, <paramref name="near"/> behind
    /// <paramref name="far"/> along the loft, both running counter-clockwise seen from the far end.
    /// </summary>
    public void AddBand(ReadOnlySpan<Vector3> near, ReadOnlySpan<Vector3> far)
    {
        if (near.Length != far.Length)
            throw new ArgumentException("A band joins rings of as many corners.");
        for (int i = 0; i < near.Length; i++)
        {
            int next = (i + 1) % near.Length;
            AddQuad(near[i], near[next], far[next], far[i]);
        }
    }

    /// <summary>Side faces from a ring (counter-clockwise seen from the tip) to a single tip.</summary>
    public void AddCone(ReadOnlySpan<Vector3> ring, Vector3 tip)
    {
        for (int i = 0; i < ring.Length; i++)
            AddTriangle(ring[i], ring[(i + 1) % ring.Length], tip);
    }

    /// <summary>Closes a ring seen from behind (its corners run counter-clockwise seen from its front).</summary>
    public void AddBackCap(ReadOnlySpan<Vector3> ring)
    {
        for (int i = 1; i + 1 < ring.Length; i++)
            AddTriangle(ring[0], ring[i + 1], ring[i]);
    }

    /// <summary>
    /// A closed solid through rings of <paramref name="corners"/> corners each, packed one after another in
    /// <paramref name="rings"/>, each counter-clockwise seen from the next: the first ring is capped, bands
    /// join each ring to the next, and the last closes on <paramref name="tip"/>, or flat without one.
    /// </summary>
    public void AddLoft(ReadOnlySpan<Vector3> rings, int corners, Vector3? tip = null)
    {
        if (corners < 3 || rings.Length < corners || rings.Length % corners != 0)
            throw new ArgumentException("A loft takes whole rings of three corners or more.");
        AddBackCap(rings[..corners]);
        for (int start = corners; start < rings.Length; start += corners)
            AddBand(rings.Slice(start - corners, corners), rings.Slice(start, corners));
        var last = rings[^corners..];
        if (tip is { } point)
            AddCone(last, point);
        else
            AddPolygon(last);
    }

    public ProceduralMesh Build(string name) => new(name, [.. _positions], [.. _normals], [.. _indices]);

    /// <summary>
    /// A closed solid turned about the y axis, then placed by <paramref name="place"/>: a ring of
    /// <paramref name="corners"/> corners for each entry of <paramref name="profile"/> (x and z its
    /// half-widths, y its height, heights ascending), the lowest ring capped, the highest closed flat or
    /// on <paramref name="tip"/> (before placing) when one is given.
    /// </summary>
    public void AddLathe(ReadOnlySpan<Vector3> profile, int corners, in Matrix4x4 place, Vector3? tip = null)
    {
        var rings = new Vector3[profile.Length * corners];
        for (int i = 0; i < profile.Length; i++)
        {
            for (int k = 0; k < corners; k++)
            {
                // From +x towards −z, so each ring runs counter-clockwise seen from above.
                float angle = (k + 0.5f) * 2f * MathF.PI / corners;
                var corner = new Vector3(profile[i].X * MathF.Cos(angle), profile[i].Y, -profile[i].Z * MathF.Sin(angle));
                rings[i * corners + k] = Vector3.Transform(corner, place);
            }
        }
        AddLoft(rings, corners, tip is { } point ? Vector3.Transform(point, place) : null);
    }
}
