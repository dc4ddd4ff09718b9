/*
 * Checks that ZMirror carries points, rotations and whole transforms into raylib's handedness
 * without contradicting itself. Two theories share a table of placements, build a world matrix
 * with Compose and compare two routes to the same mirrored result through AssertNear. The camera
 * theory needs no matrix: it turns the unit axes by a rotation and compares the mirrored right
 * with a cross product.
 */
using System.Numerics;
using Desktop.Rendering;
using Platform.Scenes;

namespace DesktopTests.Rendering;

public sealed class ZMirrorTests
{
    // position, Euler degrees, scale
    public static TheoryData<Vector3, Vector3, Vector3> Placements => new()
    {
        { new Vector3(0f, 0f, 0f), new Vector3(0f, 90f, 0f), Vector3.One },
        { new Vector3(3f, -1f, 7f), new Vector3(20f, 35f, -10f), new Vector3(1f, 2f, 0.5f) },
        { new Vector3(-4f, 2f, -9f), new Vector3(-60f, 170f, 45f), new Vector3(0.3f, 0.3f, 4f) },
    };

    /// <summary>
    /// The unit axes test one direction at a time; the last point mixes them with unequal sizes and
    /// a negative sign.
    /// </summary>
    private static readonly Vector3[] _points = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new(0.5f, -0.25f, 0.75f)];

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_mirrored_transform_moves_mirrored_points_where_the_original_moves_points(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var world = Compose(position, Euler.ToQuaternion(euler), scale);
        var mirrored = ZMirror.Transform(world);

        // Moving then mirroring must equal mirroring then moving with the mirrored matrix.
        foreach (var p in _points)
            AssertNear(ZMirror.Point(Vector3.Transform(p, world)), Vector3.Transform(ZMirror.Point(p), mirrored));
        // Same handedness, so triangles keep their winding and back faces stay back faces.
        Assert.Equal(MathF.Sign(world.GetDeterminant()), MathF.Sign(mirrored.GetDeterminant()));
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_mirrored_rotation_matches_the_mirrored_matrix(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var rotation = Euler.ToQuaternion(euler);
        var world = Compose(position, rotation, scale);

        // The scale goes in unchanged: flipping Z before and after a scale along the axes cancels
        // out.
        var rebuilt = Compose(ZMirror.Point(position), ZMirror.Rotation(rotation), scale);

        AssertNear(ZMirror.Transform(world), rebuilt);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(25f, -140f, 0f)]
    [InlineData(-10f, 60f, 15f)]
    public void Our_right_is_raylibs_right_for_any_camera(float pitch, float yaw, float roll)
    {
        var rotation = Euler.ToQuaternion(pitch, yaw, roll);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);

        // raylib's cameras are right-handed: right = forward × up.
        var raylibRight = Vector3.Cross(ZMirror.Point(forward), ZMirror.Point(up));

        // With no rotation, and Z negated by the mirror, forward (0,0,-1) × up (0,1,0) gives
        // (1,0,0), which is the mirrored right.
        AssertNear(ZMirror.Point(right), raylibRight);
    }

    /// <summary>
    /// System.Numerics transforms row vectors, so the factors apply from left to right; with the
    /// translation earlier, the position would be scaled or turned too.
    /// </summary>
    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// A NaN distance compares false, so it fails the assertion.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private static void AssertNear(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
                Assert.True(MathF.Abs(expected[row, column] - actual[row, column]) < 1e-4f, $"[{row},{column}]: expected {expected}, got {actual}");
        }
    }
}
