/*
 * Tests the ballistics solvers by computing where each returned velocity leads, without stepping
 * any physics. Each theory sets the gravity first, asks for a velocity between two points, and
 * passes it to AssertPassesThrough; some then check the time, apex or speed that was requested.
 * The solver calls take no gravity argument, so the shared gravity has to be set before them.
 */
using System.Numerics;

namespace GameTests.core;

/// <summary>Every returned velocity, flown on the exact parabola under the same gravity, passes through the end.</summary>
public class BallisticsRoundTripTests : GravityScope
{
    /// <summary>
    /// The arcs run level, upward, downward and nearly level. Each needs some horizontal distance,
    /// because the flight time is found from it, and a start no higher than 3 above its end,
    /// because the height test puts the apex there.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float> Arcs => new()
    {
        // start, end, gravity
        { Vector3.Zero, new Vector3(10f, 0f, 0f), -10f },
        { new Vector3(1f, 2f, 3f), new Vector3(-4f, 5f, 9f), -9.81f },
        { new Vector3(0f, 3.5f, 0f), new Vector3(3f, 1f, -4f), -20f },
        { new Vector3(2f, 0f, -1f), new Vector3(2.5f, 0.2f, 7f), -9.81f },
    };

    [Theory]
    [MemberData(nameof(Arcs))]
    public void VelocityByA_lands_on_the_end(Vector3 start, Vector3 end, float gravity)
    {
        UseGravity(gravity);

        AssertPassesThrough(start, end, Ballistics.VelocityByA(start, end, -0.05f), gravity);
    }

    [Theory]
    [MemberData(nameof(Arcs))]
    public void VelocityByTime_lands_on_the_end_at_that_time(Vector3 start, Vector3 end, float gravity)
    {
        UseGravity(gravity);
        const float time = 1.5f;

        float arrival = AssertPassesThrough(start, end, Ballistics.VelocityByTime(start, end, time), gravity);
        Assert.Equal(time, arrival, 4);
    }

    [Theory]
    [MemberData(nameof(Arcs))]
    public void VelocityByHeight_lands_on_the_end_with_its_apex_that_high_above_it(Vector3 start, Vector3 end, float gravity)
    {
        UseGravity(gravity);
        const float heightFromEnd = 3f;

        var velocity = Ballistics.VelocityByHeight(start, end, heightFromEnd);

        AssertPassesThrough(start, end, velocity, gravity);
        // The rise is vy² / (2·|g|), and gravity is negative, hence the -2. For the first arc, an
        // apex of 3 under gravity -10 needs vy² = 60, and 60 / 20 = 3.
        float apex = start.Y + velocity.Y * velocity.Y / (-2f * gravity);
        Assert.Equal(end.Y + heightFromEnd, apex, 3);
    }

    [Theory]
    [MemberData(nameof(Arcs))]
    public void VelocitiesBySpeed_both_solutions_land_on_the_end_at_that_speed(Vector3 start, Vector3 end, float gravity)
    {
        UseGravity(gravity);
        // At the minimum speed the low and high arcs coincide, so 20% more keeps them apart. The
        // first arc has a minimum of √(10 · 10) = 10 and is flown at 12.
        float speed = 1.2f * MinimumSpeed(start, end, gravity);

        Assert.True(Ballistics.VelocitiesBySpeed(start, end, speed, out var low, out var high));

        foreach (var velocity in (Vector3[])[low, high])
        {
            Assert.Equal(speed, velocity.Length(), 3);
            AssertPassesThrough(start, end, velocity, gravity);
        }
        Assert.True(low.Y < high.Y, $"low {low} should climb less than high {high}");
    }

    // The slowest launch that still reaches the point: v² = |g|·(dy + distance).
    private static float MinimumSpeed(Vector3 start, Vector3 end, float gravity)
    {
        var delta = end - start;
        return MathF.Sqrt(-gravity * (delta.Y + delta.Length()));
    }

    /// <summary>Flies the exact parabola until it is above the end; returns that time.</summary>
    private static float AssertPassesThrough(Vector3 start, Vector3 end, Vector3 velocity, float gravity)
    {
        var horizontalDistance = new Vector2(end.X - start.X, end.Z - start.Z).Length();
        // Gravity does not change the horizontal speed, so distance over speed gives the arrival
        // time.
        float time = horizontalDistance / new Vector2(velocity.X, velocity.Z).Length();
        var position = start + velocity * time + new Vector3(0f, 0.5f * gravity * time * time, 0f);

        // The full position is compared, so a launch in the wrong direction fails even though its
        // time would come out the same.
        Assert.True(Vector3.Distance(end, position) < 2e-3f, $"passes {position}, aimed at {end}");
        return time;
    }
}
