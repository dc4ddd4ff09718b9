/*
 * Turns a renderer or collider into one bake source: a shape, its full local size and a
 * local-to-world matrix. SourceCollector calls it for each component it admits, then sets the area
 * and component itself. Renderers, box colliders and mesh colliders keep the object's whole
 * matrix, so scale stays in the matrix. Spheres and capsules put scale into the size and carry
 * only rotation and translation, since scaling both would count it twice.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Navigation;

/// <summary>The bake source a renderer or a collider stands for, with no area yet.</summary>
internal static class SourceShapes
{
    public static NavMeshBuildSource Of(MeshRenderer renderer)
    {
        var size = renderer.size;
        var shape = renderer.shape switch
        {
            PrimitiveShape.Sphere => NavMeshBuildSourceShape.Sphere,
            PrimitiveShape.Capsule => NavMeshBuildSourceShape.Capsule,
            PrimitiveShape.Cylinder => NavMeshBuildSourceShape.Cylinder,
            _ => NavMeshBuildSourceShape.Box,
        };
        // A plane took the box arm above; zero height makes it a plate, which
        // SourceSolid.TryCreate accepts for boxes but not for round shapes.
        if (renderer.shape == PrimitiveShape.Plane)
            size.Y = 0f;
        return new NavMeshBuildSource { shape = shape, size = size, transform = renderer.transform.localToWorldMatrix };
    }

    /// <summary>False for a collider with nothing to bake (a mesh without vertices).</summary>
    public static bool TryOf(Collider collider, out NavMeshBuildSource source)
    {
        var toWorld = collider.transform.localToWorldMatrix;
        switch (collider)
        {
            case BoxCollider box:
                source = Box(box.center, box.size, toWorld);
                return true;
            case SphereCollider sphere:
                source = Sphere(sphere, toWorld);
                return true;
            case CapsuleCollider capsule:
                source = Capsule(capsule, toWorld);
                return true;
            // The length test guards MeshBox, whose min and max would stay infinite with no
            // vertices.
            case MeshCollider { vertices.Length: > 0 } mesh:
                source = MeshBox(mesh.vertices, toWorld);
                return true;
            default:
                source = default;
                return false;
        }
    }

    /// <summary>
    /// Row-vector order: the centre offset applies first, so object scale acts on it. A centre of
    /// (1, 0, 0) under scale 2 lands 2 metres from the object's origin.
    /// </summary>
    private static NavMeshBuildSource Box(Vector3 center, Vector3 size, in Matrix4x4 toWorld) => new()
    {
        shape = NavMeshBuildSourceShape.Box,
        size = size,
        transform = Matrix4x4.CreateTranslation(center) * toWorld,
    };

    // Spheres stay round under any scale: the largest scale axis sizes them, as in physics.
    private static NavMeshBuildSource Sphere(SphereCollider sphere, in Matrix4x4 toWorld)
    {
        // Abs keeps a mirrored scale from giving a negative diameter: radius 0.5 at scale (1, -3,
        // 2) gives 3.
        var scale = Vector3.Abs(sphere.transform.lossyScale);
        float diameter = 2f * sphere.radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new NavMeshBuildSource
        {
            shape = NavMeshBuildSourceShape.Sphere,
            size = new Vector3(diameter),
            transform = Matrix4x4.CreateTranslation(Vector3.Transform(sphere.center, toWorld)),
        };
    }

    // The radius takes the larger cross scale and the length the axis scale, never shorter than both ends.
    private static NavMeshBuildSource Capsule(CapsuleCollider capsule, in Matrix4x4 toWorld)
    {
        var t = capsule.transform;
        var scale = Vector3.Abs(t.lossyScale);
        // ShapeChords runs a capsule along local y, so the turn lays y along the x or z axis;
        // which end leads doesn't matter, as both are alike.
        var (along, across, turn) = capsule.direction switch
        {
            0 => (scale.X, MathF.Max(scale.Y, scale.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f)),
            2 => (scale.Z, MathF.Max(scale.X, scale.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z), Quaternion.Identity),
        };
        float radius = capsule.radius * across;
        // Radius 0.5 and height 2 along y at scale (3, 1, 1) give radius 1.5 and length max(2, 3)
        // = 3, a plain sphere.
        float length = MathF.Max(capsule.height * along, 2f * radius);
        return new NavMeshBuildSource
        {
            shape = NavMeshBuildSourceShape.Capsule,
            size = new Vector3(2f * radius, length, 2f * radius),
            transform = Matrix4x4.CreateFromQuaternion(t.rotation * turn) * Matrix4x4.CreateTranslation(Vector3.Transform(capsule.center, toWorld)),
        };
    }

    // A mesh bakes as the box around its vertices, turned and scaled with its object.
    private static NavMeshBuildSource MeshBox(Vector3[] vertices, in Matrix4x4 toWorld)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        // The box is measured in local space, so a flat mesh gives a zero-thickness plate.
        return Box((min + max) * 0.5f, max - min, toWorld);
    }
}
