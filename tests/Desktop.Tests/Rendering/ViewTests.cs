using System.Numerics;
using Desktop.Rendering;

namespace DesktopTests.Rendering;

public sealed class ViewTests
{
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

    // forward y (−sin of the downward pitch), field of view, expected horizon row on a 720-row screen
    [Theory]
    [InlineData(0f, 60f, 360f)]
    [InlineData(-0.5f, 60f, 0f)]
    [InlineData(0.5f, 60f, 720f)]
    [InlineData(-0.3420201f, 40f, 0f)]
    public void The_horizon_sits_where_a_level_line_meets_the_screen(float forwardY, float fieldOfView, float row) =>
        Assert.Equal(row, SkyGradient.HorizonRow(forwardY, fieldOfView, 720), 2);
}
