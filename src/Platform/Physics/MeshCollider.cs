using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Platform.Device;

namespace Platform.Physics;

/// <summary>
/// A mesh: its convex hull when <see cref="convex"/> is set, otherwise its triangles, which only a static
/// collider may use (ground, walls). On a rigidbody a non-convex mesh falls back to its hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = [];
    private int[] _triangles = [];
    private bool _convex;
    private bool _warnedHull;

    /// <summary>Local metres.</summary>
    public Vector3[] vertices
    {
        get => _vertices;
        set
        {
            _vertices = value;
            MarkGeometryChanged();
        }
    }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] triangles
    {
        get => _triangles;
        set
        {
            _triangles = value;
            MarkGeometryChanged();
        }
    }

    public bool convex
    {
        get => _convex;
        set
        {
            _convex = value;
            MarkGeometryChanged();
        }
    }

    internal override void BuildShapes(Vector3 scale, bool onRigidbody, List<RigidBodyShape> into)
    {
        if (_vertices.Length == 0)
            return;
        if (_convex || onRigidbody)
        {
            WarnHullFallback(onRigidbody);
            into.Add(Hull(scale));
            return;
        }
        AddTriangles(scale, into);
    }

    private RigidBodyShape Hull(Vector3 scale)
    {
        var points = new JVector[_vertices.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = (_vertices[i] * scale).ToJitter();
        return Placed(new PointCloudShape(points), Vector3.Zero, Quaternion.Identity);
    }

    // Triangles carry no pose of their own, so their corners go straight into the body's frame.
    private void AddTriangles(Vector3 scale, List<RigidBodyShape> into)
    {
        var points = new JVector[_vertices.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = ToBody(_vertices[i] * scale).ToJitter();
        var mesh = new TriangleMesh(points, _triangles, ignoreDegenerated: true);
        int count = mesh.Indices.Length;
        for (int i = 0; i < count; i++)
            into.Add(new TriangleShape(mesh, i));
    }

    private void WarnHullFallback(bool onRigidbody)
    {
        if (_convex || !onRigidbody || _warnedHull)
            return;
        _warnedHull = true;
        Debug.LogWarning($"Mesh collider '{name}' is on a rigidbody, so it collides as its convex hull.");
    }
}
