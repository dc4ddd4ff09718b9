/*
 * Checks how ShadowFrustum.Fit lays a shadow box round the part of the view that receives shadows.
 * The tests fit boxes for a camera placed by Camera or looking straight along +Z, then compare
 * them with points from SliceCorners or with each other. The box has to hold the slice, keep its
 * size as the camera turns, shrink with the reach and move in whole shadow-map texels.
 */
using System.Numerics;
using Desktop.Rendering;

namespace DesktopTests.Rendering;

public sealed class ShadowFrustumTests
{
    private const int MapSize = 2048;
    private const float Near = 0.3f;
    private const float Reach = 60f;
    private const float SideReach = 24f;
    private const float CasterReach = 30f;
    /// <summary>
    /// Points the way the light travels, so y is negative; the direction is normalised before it
    /// goes into Fit.
    /// </summary>
    private static readonly Vector3 _sun = Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.45f));

    // camera yaw and pitch down (degrees), field of view, aspect, sun direction
    [Theory]
    [InlineData(0f, 0f, 60f, 16f / 9f, 0.4f, -0.8f, 0.45f)]
    [InlineData(35f, 20f, 70f, 16f / 9f, 0.4f, -0.8f, 0.45f)]
    [InlineData(-120f, -10f, 90f, 4f / 3f, -0.7f, -0.5f, -0.2f)]
    [InlineData(10f, 5f, 60f, 21f / 9f, 0f, -1f, 0f)]
    public void Every_corner_of_the_view_slice_within_the_side_reach_lies_inside_the_shadow_box(float yaw, float pitch, float fieldOfView, float aspect, float sx, float sy, float sz)
    {
        var eye = new Vector3(3f, 1.7f, 120f);
        var (forward, up) = Camera(yaw, pitch);
        var box = ShadowFrustum.Fit(eye, forward, fieldOfView, aspect, Near, Reach, SideReach, Vector3.Normalize(new Vector3(sx, sy, sz)), MapSize, CasterReach);

        foreach (var corner in SliceCorners(eye, forward, up, fieldOfView, aspect))
            Assert.True(box.Holds(corner, slack: 1e-3f), $"corner {corner} lies outside the box");
        // Room towards the sun for casters outside the view: a point above the slice's far end, that far back.
        var beyond = eye + forward * Reach - box.forward * CasterReach * 0.9f;
        // 0.9 of the caster reach is 27 m back against the light, so the point stays clear of the
        // box's limit at 30 m.
        Assert.True(box.Holds(beyond), "no room for casters towards the sun");
    }

    [Fact]
    public void Turning_the_camera_keeps_the_box_size_and_the_box_stays_close_around_the_slice()
    {
        var eye = new Vector3(0f, 1.7f, 40f);
        float? size = null;
        for (float yaw = -90f; yaw <= 90f; yaw += 15f)
        {
            var box = ShadowFrustum.Fit(eye, Camera(yaw, 10f).forward, 60f, 16f / 9f, Near, Reach, SideReach, _sun, MapSize, CasterReach);
            size ??= box.halfSize;
            // Compared without a tolerance, because the size of a texel follows from the box size
            // and would change with it.
            Assert.Equal(size.Value, box.halfSize);
        }
        // 60 m ahead and 24 m to the sides: a sphere about 70 m across holds it (the whole far end of the view would need 140 m).
        Assert.InRange(size!.Value, 33f, 37f);
    }

    [Fact]
    public void Shorter_reach_gives_a_smaller_box_so_shadows_near_the_runner_are_crisper()
    {
        var eye = new Vector3(0f, 1.7f, 0f);
        var near = ShadowFrustum.Fit(eye, Vector3.UnitZ, 60f, 16f / 9f, Near, 20f, SideReach, _sun, MapSize, CasterReach);
        var far = ShadowFrustum.Fit(eye, Vector3.UnitZ, 60f, 16f / 9f, Near, Reach, SideReach, _sun, MapSize, CasterReach);
        // The map has the same number of texels for either box, so a smaller box means smaller
        // texels on the ground.
        Assert.True(near.halfSize < far.halfSize * 0.7f, $"{near.halfSize} m against {far.halfSize} m");
    }

    [Fact]
    public void As_the_runner_moves_the_box_moves_in_whole_texels_across_the_light()
    {
        var first = ShadowFrustum.Fit(new Vector3(0f, 1.7f, 0f), Vector3.UnitZ, 60f, 16f / 9f, Near, Reach, SideReach, _sun, MapSize, CasterReach);
        // The box is twice its half size wide: with about 35 m that is 70 / 2048, or roughly 0.034
        // m a texel.
        float texel = 2f * first.halfSize / MapSize;
        // The odd start and step avoid whole multiples of a texel, so a box that merely followed
        // the eye would land between texels.
        for (float z = 0.013f; z < 3f; z += 0.37f)
        {
            var box = ShadowFrustum.Fit(new Vector3(0f, 1.7f, z), Vector3.UnitZ, 60f, 16f / 9f, Near, Reach, SideReach, _sun, MapSize, CasterReach);
            // Only the parts across the light are checked below; a shift along the light leaves
            // each texel over the same spot.
            var shift = box.eye - first.eye;
            AssertWhole(Vector3.Dot(shift, first.right) / texel);
            AssertWhole(Vector3.Dot(shift, first.up) / texel);
        }
    }

    /// <summary>
    /// Allows 0.02 of a texel for float rounding: 10.99 passes, 10.5 fails.
    /// </summary>
    private static void AssertWhole(float texels) =>
        Assert.True(MathF.Abs(texels - MathF.Round(texels)) < 0.02f, $"moved {texels} texels");

    /// <summary>
    /// Yaw turns +Z towards +X and a positive pitch tips it towards −Y, so pitch counts downwards.
    /// Without roll, up stays in the vertical plane through forward.
    /// </summary>
    private static (Vector3 forward, Vector3 up) Camera(float yaw, float pitchDown)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitchDown * MathF.PI / 180f, 0f);
        return (Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
    }

    // The corners of the view's cross-section at every metre or so ahead, pulled in to the side reach.
    private static IEnumerable<Vector3> SliceCorners(Vector3 eye, Vector3 forward, Vector3 up, float fieldOfView, float aspect)
    {
        var right = Vector3.Cross(up, forward);
        float tan = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        // Both ends count, giving 61 cross-sections from the near distance to the full reach.
        for (int step = 0; step <= 60; step++)
        {
            float distance = Near + (Reach - Near) * step / 60f;
            foreach (var (sx, sy) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            {
                var offset = up * (sy * distance * tan) + right * (sx * distance * tan * aspect);
                // Shortens the offset along its own direction. At 60 m with 60° and 16:9 the
                // corner is about 34.6 m up and 61.6 m aside, 70.6 m in all, and is pulled in to
                // 24 m.
                if (offset.Length() > SideReach)
                    offset *= SideReach / offset.Length();
                yield return eye + forward * distance + offset;
            }
        }
    }
}
