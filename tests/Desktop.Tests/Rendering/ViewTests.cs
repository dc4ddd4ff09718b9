/*
 * Checks the view calculations: which spheres ViewPoint.Sees lets through, where
 * SkyGradient.Horizon puts the horizon, and how ScreenProjection turns directions into pixels.
 * World y points up while pixel y grows downwards, so a skyward direction of (0, −1) is up on the
 * screen.
 */
using System.Numerics;
using Desktop.Rendering;

namespace DesktopTests.Rendering;

public sealed class ViewTests
{
    /// <summary>
    /// Looks along +z from height 2 with a draw distance of 50. A sphere counts by its nearest
    /// part: at z = 52 a radius of 3 reaches back to 49 and is seen, a radius of 1 only to 51 and
    /// is not. Distance is a straight line, so 40 ahead and 40 aside is about 56.6 away and too
    /// far.
    /// </summary>
    private static readonly ViewPoint _view = new(new Vector3(0f, 2f, 0f), Vector3.UnitZ, 50f);

    // centre, radius, seen
    [Theory]
    [InlineData(0f, 2f, 10f, 0.5f, true)]
    [InlineData(0f, 2f, -10f, 0.5f, false)]
    [InlineData(0f, 2f, -1f, 1.5f, true)]
    [InlineData(0f, 2f, 49f, 0.5f, true)]
    [InlineData(0f, 2f, 52f, 3f, true)]
    [InlineData(0f, 2f, 52f, 1f, false)]
    [InlineData(40f, 2f, 40f, 1f, false)]
    public void Only_what_is_ahead_and_within_the_draw_distance_is_drawn(float x, float y, float z, float radius, bool seen) =>
        Assert.Equal(seen, _view.Sees(new Vector3(x, y, z), radius));

    // pitch down and roll (degrees), field of view, expected horizon point nearest the centre and skyward direction, 1280 × 720
    [Theory]
    [InlineData(0f, 0f, 60f, 640f, 360f, 0f, -1f)]
    [InlineData(30f, 0f, 60f, 640f, 0f, 0f, -1f)]
    [InlineData(-30f, 0f, 60f, 640f, 720f, 0f, -1f)]
    [InlineData(20f, 0f, 40f, 640f, 0f, 0f, -1f)]
    [InlineData(0f, 90f, 60f, 640f, 360f, 1f, 0f)]
    [InlineData(30f, -90f, 60f, 280f, 360f, -1f, 0f)]
    public void The_horizon_sits_where_a_level_line_meets_the_screen_and_tilts_with_roll(
        float pitch, float roll, float fieldOfView, float x, float y, float skyX, float skyY)
    {
        // A positive turn about x tips +z downwards, which makes positive pitch look down. The
        // turn of 0 about z changes nothing.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathF.PI / 180f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0f);
        // The right-hand factor applies first, so the roll turns about the view's own forward axis
        // before the pitch tilts it.
        rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180f);

        var (point, skyward) = SkyGradient.Horizon(new ScreenProjection(rotation, fieldOfView, 1280, 720));

        // With a 60 degree field of view, pitching by half of it, 30 degrees, moves the horizon
        // half the screen height, from y = 360 to the edge.
        Assert.True(Vector2.Distance(new Vector2(x, y), point) < 0.05f, $"horizon at {point}");
        Assert.True(Vector2.Distance(new Vector2(skyX, skyY), skyward) < 1e-4f, $"skyward {skyward}");
    }

    [Fact]
    public void A_direction_ahead_projects_by_the_field_of_view_and_one_behind_not_at_all()
    {
        var projection = new ScreenProjection(Quaternion.Identity, 90f, 1280, 720);

        Assert.Equal(new Vector2(640f, 360f), projection.Project(Vector3.UnitZ));
        var upperRight = projection.Project(new Vector3(1f, 1f, 1f))!.Value;
        // The field of view is vertical: at 90 degrees, 45 degrees up reaches the top edge, 360
        // pixels from the centre, and the same slope sideways is also 360 pixels.
        Assert.Equal(640f + 360f, upperRight.X, 0.01f);
        Assert.Equal(0f, upperRight.Y, 0.01f);
        // Dividing by a negative depth would put a point behind on the screen mirrored, so it must
        // give null instead.
        Assert.Null(projection.Project(-Vector3.UnitZ));
    }
}
