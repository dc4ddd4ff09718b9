/*
 * Checks a routine that turns a transform towards a point over time, inside a TestWorld that
 * supplies the frames. Each test starts a turn with Begin, lets the world run, then reads the
 * heading or rotation. xUnit builds a new instance for each test, so Dispose ends one world per
 * test.
 */
using System.Numerics;
using Platform.Scenes;
using TestKit;

namespace GameTests.enemies;

public sealed class TurnRoutineTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    // Each turn is given 1.5 s at two blends a second, enough to end; the body then faces the point of its turn.
    [Fact]
    public void One_routine_turns_its_body_each_time_towards_the_new_point_and_later_turns_allocate_nothing()
    {
        var body = new GameObject("body").transform;
        var turn = new TurnRoutine(body);
        turn.Begin(new Vector3(5f, 0f, 0f), speed: 2f);
        _world.Run(1.5);
        var firstHeading = body.forward;
        bool firstEnded = !turn.isRunning;

        // The counter covers the calling thread. The first turn has already run, so one-time costs
        // such as JIT compilation fall outside the measured span.
        long before = GC.GetAllocatedBytesForCurrentThread();
        turn.Begin(new Vector3(0f, 0f, -5f), speed: 2f);
        _world.Run(1.5);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(firstEnded);
        Assert.True(Vector3.Distance(Vector3.UnitX, firstHeading) < 1e-3f, $"first heading {firstHeading}");
        Assert.True(Vector3.Distance(-Vector3.UnitZ, body.forward) < 1e-3f, $"second heading {body.forward}");
        Assert.False(turn.isRunning);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_disposed_routine_leaves_its_body_where_it_was()
    {
        var body = new GameObject("body").transform;
        var turn = new TurnRoutine(body);
        turn.Begin(new Vector3(5f, 0f, 0f), speed: 2f);
        // The turn must still be under way here, or a routine that ignored Dispose would go
        // unnoticed.
        _world.Step(3);
        var held = body.rotation;

        turn.Dispose();
        _world.Run(1);

        Assert.Equal(held, body.rotation);
    }
}
