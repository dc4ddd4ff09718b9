/*
 * Checks the ballistic helpers against flights worked out by hand. The constructor sets the global
 * gravity to −10, the tests call the static helpers with a start and an end point, and
 * GravityScope restores the old gravity on dispose. Results that come from float arithmetic are
 * compared within a small tolerance, while the zero results for unreachable or vertical shots are
 * compared exactly.
 */
using System.Numerics;

namespace GameTests.core;

public class BallisticsTests : GravityScope
{
    /// <summary>
    /// The base class saves the old gravity in a field initializer, which runs before this body, so
    /// the saved value is not the −10 set here.
    /// </summary>
    public BallisticsTests() => UseGravity(-10f);

    [Fact]
    public void VelocityByTime_reaches_the_end_in_the_given_time()
    {
        // Sideways 10 units in 2 s is 5. Both ends are level, so the upward part only has to
        // cancel gravity over half the flight: 10 · 2 / 2 = 10.
        var velocity = Ballistics.VelocityByTime(Vector3.Zero, new Vector3(10f, 0f, 0f), 2f);

        AssertClose(new Vector3(5f, 10f, 0f), velocity);
    }

    [Fact]
    public void Gravity_is_read_on_every_call()
    {
        var end = new Vector3(10f, 0f, 0f);
        // The result is dropped on purpose: a gravity value kept from this first call would make
        // the second one give 10 upwards instead of 20.
        Ballistics.VelocityByTime(Vector3.Zero, end, 2f);
        UseGravity(-20f);

        AssertClose(new Vector3(5f, 20f, 0f), Ballistics.VelocityByTime(Vector3.Zero, end, 2f));
    }

    [Theory]
    // heightFromEnd, gravity argument, flight time; the global gravity (−10) is not used
    [InlineData(1.25f, -10f, 1f)]
    [InlineData(0.3125f, -40f, 0.25f)]
    public void TimeByHeight_is_the_symmetric_flight_time(float heightFromEnd, float gravity, float expected)
    {
        // The end is far off and lower, yet the expected time depends on height and gravity alone:
        // 2·√(2h/|g|), so 2·√(2.5/10) = 1 and 2·√(0.625/40) = 0.25.
        var far = new Vector3(50f, -7f, 3f);

        Assert.Equal(expected, Ballistics.TimeByHeight(Vector3.Zero, far, heightFromEnd, gravity), 5);
    }

    [Fact]
    public void VelocityByHeight_with_the_apex_below_the_start_flies_without_rising()
    {
        var start = new Vector3(0f, 3f, 0f);
        var end = new Vector3(4f, 0f, 0f);
        // The apex asked for is 1 above the end, but the start is already 3 above it. What remains
        // is a plain fall of 3 units: √(2·3/10) = √0.6.
        float flightTime = MathF.Sqrt(0.6f);

        var velocity = Ballistics.VelocityByHeight(start, end, 1f);

        AssertClose(Ballistics.VelocityByTime(start, end, flightTime), velocity);
        Assert.Equal(0f, velocity.Y, 4);
    }

    [Fact]
    public void AnglesBySpeed_gives_both_angles_of_a_reachable_point()
    {
        // Range formula: sin 2θ = |g|·h / v² = 0.5, so 15° and 75°.
        bool reachable = Ballistics.AnglesBySpeed(Vector3.Zero, new Vector3(0f, 0f, 10f), MathF.Sqrt(200f), out float low, out float high);

        Assert.True(reachable);
        Assert.Equal(15f, low, 3);
        Assert.Equal(75f, high, 3);
    }

    [Fact]
    public void A_point_beyond_reach_gives_zero_angles_and_zero_velocities()
    {
        // At speed 5 the level range is at most v²/|g| = 25/10 = 2.5, far short of 100.
        var end = new Vector3(100f, 0f, 0f);

        Assert.False(Ballistics.AnglesBySpeed(Vector3.Zero, end, 5f, out float low, out float high));
        Assert.Equal((0f, 0f), (low, high));
        Assert.False(Ballistics.VelocitiesBySpeed(Vector3.Zero, end, 5f, out var lowV, out var highV));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (lowV, highV));
    }

    [Fact]
    public void VelocitiesBySpeed_straight_above_has_no_direction_and_gives_zero_velocities()
    {
        // The sideways offset is tiny but not exactly zero. The height is within reach (20²/20 =
        // 20 units), so the call returns true and still gives zero velocities; true alone does not
        // promise a usable direction.
        var almostAbove = new Vector3(0.000005f, 5f, 0f);

        Assert.True(Ballistics.VelocitiesBySpeed(Vector3.Zero, almostAbove, 20f, out var lowV, out var highV));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (lowV, highV));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
