/*
 * Checks how ShapeParts.Fill breaks a primitive shape into unit meshes, each with its own local
 * matrix. Fill writes into an array supplied by the caller and returns how many entries it used.
 * The tests place the corners of each unit mesh's box with the part's matrix and compare the
 * joined bounds with the size asked for. The capsule gets a test of its own, as it is made of
 * several parts whose proportions matter.
 */
using System.Numerics;
using Desktop.Rendering;
using Platform.Rendering;

namespace DesktopTests.Rendering;

public sealed class ShapePartsTests
{
    // shape, size, expected bounds min, max, expected part count
    public static TheoryData<PrimitiveShape, Vector3, Vector3, Vector3, int> Cases => new()
    {
        { PrimitiveShape.Box, new Vector3(6f, 0.5f, 4f), new Vector3(-3f, -0.25f, -2f), new Vector3(3f, 0.25f, 2f), 1 },
        { PrimitiveShape.Sphere, new Vector3(1.2f, 1.2f, 1.2f), new Vector3(-0.6f), new Vector3(0.6f), 1 },
        { PrimitiveShape.Cylinder, new Vector3(1f, 3f, 2f), new Vector3(-0.5f, -1.5f, -1f), new Vector3(0.5f, 1.5f, 1f), 1 },
        { PrimitiveShape.Plane, new Vector3(4f, 9f, 2f), new Vector3(-2f, 0f, -1f), new Vector3(2f, 0f, 1f), 1 },
        { PrimitiveShape.Capsule, new Vector3(0.8f, 2f, 0.8f), new Vector3(-0.4f, -1f, -0.4f), new Vector3(0.4f, 1f, 0.4f), 3 },
        { PrimitiveShape.Capsule, new Vector3(1f, 0.6f, 1f), new Vector3(-0.5f, -0.3f, -0.5f), new Vector3(0.5f, 0.3f, 0.5f), 2 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parts_fill_exactly_the_shapes_size_centred_on_its_origin(PrimitiveShape shape, Vector3 size, Vector3 min, Vector3 max, int partCount)
    {
        // MaxParts is the room a caller provides for any shape; only the first count entries are
        // filled and may be read.
        var parts = new ShapePart[ShapeParts.MaxParts];

        int count = ShapeParts.Fill(shape, size, parts);

        // A capsule normally has three parts, but one 0.6 high and 1 wide leaves no height between
        // its ends, so two parts remain, each 0.3 high.
        Assert.Equal(partCount, count);
        var (actualMin, actualMax) = Bounds(parts.AsSpan(0, count));
        AssertNear(min, actualMin);
        AssertNear(max, actualMax);
    }

    [Fact]
    public void A_tall_capsule_keeps_round_ends()
    {
        var parts = new ShapePart[ShapeParts.MaxParts];
        ShapeParts.Fill(PrimitiveShape.Capsule, new Vector3(1f, 4f, 1f), parts);

        foreach (var dome in parts.Where(p => p.mesh == UnitMesh.Dome))
        {
            var (min, max) = Bounds([dome]);
            // An end 1 wide is round only if it is half as high, 0.5; stretching the whole capsule
            // to height 4 would make it taller.
            Assert.Equal(0.5f, max.Y - min.Y, 4);
            Assert.Equal(1f, max.X - min.X, 4);
        }
        // The two ends take 0.5 each from the height of 4, which leaves 3 for the tube, from −1.5
        // to 1.5. Single also fails if there is more than one tube.
        var tube = Bounds([parts.Single(p => p.mesh == UnitMesh.Tube)]);
        AssertNear(new Vector3(-0.5f, -1.5f, -0.5f), tube.min);
        AssertNear(new Vector3(0.5f, 1.5f, 0.5f), tube.max);
    }

    private static (Vector3 min, Vector3 max) Bounds(ReadOnlySpan<ShapePart> parts)
    {
        // Starts inside out, so the first corner replaces both values.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in parts)
        {
            var (low, high) = UnitBounds(part.mesh);
            // The three bits of corner pick low or high for x, y and z: corner 5 is binary 101 and
            // takes high x, low y, high z. The result is exact while the matrices keep the box
            // aligned with the axes; a part turned by 45 degrees would measure too large.
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z);
                var placed = Vector3.Transform(local, part.local);
                min = Vector3.Min(min, placed);
                max = Vector3.Max(max, placed);
            }
        }
        return (min, max);
    }

    private static (Vector3 low, Vector3 high) UnitBounds(UnitMesh mesh)
    {
        // Vector3.Min and Max work on each component separately, so the result is the corner of a
        // box and need not be a vertex. Aggregate throws on an empty array.
        var positions = UnitGeometry.Get(mesh).positions;
        return (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
