using System.Numerics;
using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>One unit mesh and where it sits inside a shape of a given size.</summary>
internal readonly record struct ShapePart(UnitMesh mesh, Matrix4x4 local);

/// <summary>
/// Splits a shape of a given size into unit meshes. A capsule is a tube and two domes, so its ends stay
/// round however tall it is (a stretched capsule mesh would squash them).
/// </summary>
internal static class ShapeParts
{
    public const int MaxParts = 3;

    private static readonly Matrix4x4 _liftCylinder = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
    private static readonly Matrix4x4 _turnOver = Matrix4x4.CreateRotationX(MathF.PI);

    /// <summary>Writes the parts into <paramref name="parts"/> and returns how many there are.</summary>
    public static int Fill(PrimitiveShape shape, Vector3 size, Span<ShapePart> parts)
    {
        switch (shape)
        {
            case PrimitiveShape.Sphere:
                parts[0] = new ShapePart(UnitMesh.Sphere, Matrix4x4.CreateScale(size));
                return 1;
            case PrimitiveShape.Cylinder:
                parts[0] = new ShapePart(UnitMesh.Cylinder, _liftCylinder * Matrix4x4.CreateScale(size));
                return 1;
            case PrimitiveShape.Capsule:
                return FillCapsule(size, parts);
            case PrimitiveShape.Plane:
                parts[0] = new ShapePart(UnitMesh.Plane, Matrix4x4.CreateScale(size.X, 1f, size.Z));
                return 1;
            default:
                parts[0] = new ShapePart(UnitMesh.Cube, Matrix4x4.CreateScale(size));
                return 1;
        }
    }

    private static int FillCapsule(Vector3 size, Span<ShapePart> parts)
    {
        float diameter = MathF.Min(size.X, size.Z);
        float capHeight = MathF.Min(diameter, size.Y) * 0.5f;
        float tube = size.Y - 2f * capHeight;
        var capScale = Matrix4x4.CreateScale(size.X, 2f * capHeight, size.Z);
        parts[0] = new ShapePart(UnitMesh.Dome, capScale * Matrix4x4.CreateTranslation(0f, tube * 0.5f, 0f));
        parts[1] = new ShapePart(UnitMesh.Dome, _turnOver * capScale * Matrix4x4.CreateTranslation(0f, -tube * 0.5f, 0f));
        if (tube <= 0f)
            return 2;
        parts[2] = new ShapePart(UnitMesh.Tube, _liftCylinder * Matrix4x4.CreateScale(size.X, tube, size.Z));
        return 3;
    }
}
