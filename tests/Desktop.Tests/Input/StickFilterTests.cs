/*
 * Checks that StickFilter turns raylib's stick position into one with up positive, a dead zone of
 * 0.15 and a length of at most 1. Past the dead zone the rest is stretched: 0.575 gives (0.575 −
 * 0.15) / 0.85 = 0.5.
 */
using System.Numerics;
using Desktop.Input;

namespace DesktopTests.Input;

public sealed class StickFilterTests
{
    // raylib x, raylib y (down positive), expected x, expected y (up positive)
    [Theory]
    [InlineData(0.1f, 0.1f, 0f, 0f)]
    [InlineData(0.15f, 0f, 0f, 0f)]
    [InlineData(0.575f, 0f, 0.5f, 0f)]
    [InlineData(-1f, 0f, -1f, 0f)]
    [InlineData(0f, -1f, 0f, 1f)]
    [InlineData(0f, 0.575f, 0f, -0.5f)]
    [InlineData(1f, 1f, 0.70710677f, -0.70710677f)]
    public void Small_deflections_are_ignored_and_the_rest_spans_the_full_range(float x, float y, float expectedX, float expectedY)
    {
        var stick = StickFilter.FromRaylib(x, y);

        Assert.True(Vector2.Distance(new Vector2(expectedX, expectedY), stick) < 1e-4f, $"got {stick}");
    }
}
