/*
 * Sends a ball through a box at the origin for a table of body kinds, trigger flags and layer
 * settings, and compares what both objects heard with what the row expects. The theory places the
 * pair, sets the layers and attaches a log to each before Cross moves the mover one step at a
 * time; the logs are then read folded, since a contact's stays repeat. A second test puts the
 * collider on a child and expects the child and its rigidbody parent to hear the same events.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace PlatformTests.Physics;

/// <summary>
/// A mover crosses a target standing at the origin, 0.1 m per step from x = −3 to x = +3; both sides
/// write down what they are told. Kinematic movers use MovePosition, dynamic ones a velocity (no gravity),
/// static ones are moved by their transform.
/// </summary>
public sealed class ContactTableTests : PhysicsFixture
{
    public enum Expect
    {
        Nothing,
        Trigger,
        Collision,
    }

    /// <summary>
    /// Two static sides report nothing even when one is a trigger, and a solid kinematic mover
    /// passes a solid static target unreported, while two solid kinematic bodies do collide. The
    /// rows whose layers do not collide repeat earlier setups and turn their result into Nothing.
    /// </summary>
    public static TheoryData<BodyKind, bool, BodyKind, bool, bool, Expect> Cases => new()
    {
        // mover kind, mover is trigger, target kind, target is trigger, layers collide, expected
        { BodyKind.Kinematic, false, BodyKind.Static, true, true, Expect.Trigger },
        { BodyKind.Dynamic, false, BodyKind.Static, true, true, Expect.Trigger },
        { BodyKind.Kinematic, true, BodyKind.Static, false, true, Expect.Trigger },
        { BodyKind.Dynamic, true, BodyKind.Static, false, true, Expect.Trigger },
        { BodyKind.Kinematic, true, BodyKind.Kinematic, false, true, Expect.Trigger },
        { BodyKind.Dynamic, false, BodyKind.Kinematic, true, true, Expect.Trigger },
        { BodyKind.Kinematic, false, BodyKind.Dynamic, true, true, Expect.Trigger },
        { BodyKind.Kinematic, true, BodyKind.Static, true, true, Expect.Trigger },
        { BodyKind.Kinematic, false, BodyKind.Kinematic, false, true, Expect.Collision },
        { BodyKind.Static, false, BodyKind.Static, true, true, Expect.Nothing },
        { BodyKind.Kinematic, false, BodyKind.Static, false, true, Expect.Nothing },
        { BodyKind.Kinematic, false, BodyKind.Static, true, false, Expect.Nothing },
        { BodyKind.Kinematic, true, BodyKind.Kinematic, false, false, Expect.Nothing },
        { BodyKind.Kinematic, false, BodyKind.Kinematic, false, false, Expect.Nothing },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Crossing_reports_one_enter_stays_and_one_exit_to_both_sides(
        BodyKind moverKind, bool moverTrigger, BodyKind targetKind, bool targetTrigger, bool layersCollide, Expect expected)
    {
        var target = Box("target", Vector3.Zero, Vector3.One, targetKind, targetTrigger);
        var mover = Ball("mover", new Vector3(-3f, 0f, 0f), 0.25f, moverKind, moverTrigger);
        target.layer = PhysicsLayers.Enemy;
        mover.layer = PhysicsLayers.Player;
        PhysicsLayers.SetCollision(PhysicsLayers.Enemy, PhysicsLayers.Player, layersCollide);
        // A static target has no Rigidbody and is skipped here; a dynamic one would fall away from
        // the origin before the mover arrived.
        if (target.GetComponent<Rigidbody>() is { } held)
            held.useGravity = false;
        // Both logs have to be attached before the first step to hear the enter; the Log calls in
        // the assertions return these same components.
        Log(target);
        Log(mover);

        Cross(mover, moverKind);

        string kind = expected == Expect.Trigger ? "Trigger" : "Collision";
        List<string> Expected(string other) => expected == Expect.Nothing
            ? []
            : [$"{kind}Enter:{other}", $"{kind}Stay:{other}", $"{kind}Exit:{other}"];
        Assert.Equal(Expected("mover"), Log(target).Folded());
        Assert.Equal(Expected("target"), Log(mover).Folded());
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_its_own_object_and_to_the_rigidbody_object()
    {
        Box("zone", Vector3.Zero, Vector3.One, trigger: true);
        var runner = new GameObject("runner");
        runner.transform.position = new Vector3(-3f, 0f, 0f);
        runner.AddComponent<Rigidbody>().isKinematic = true;
        var feet = new GameObject("feet");
        // Without keeping its world position the child takes the runner's place, so the sphere
        // starts at x = −3 and not at the origin inside the zone.
        feet.transform.SetParent(runner.transform, worldPositionStays: false);
        feet.AddComponent<SphereCollider>().radius = 0.25f;
        Log(feet);
        Log(runner);

        Cross(runner, BodyKind.Kinematic);

        List<string> expected = ["TriggerEnter:zone", "TriggerStay:zone", "TriggerExit:zone"];
        Assert.Equal(expected, Log(feet).Folded());
        Assert.Equal(expected, Log(runner).Folded());
        Assert.Same(runner.GetComponent<Rigidbody>(), feet.GetComponent<SphereCollider>()!.attachedRigidbody);
    }

    private void Cross(GameObject mover, BodyKind kind)
    {
        // Null for a static mover, which is why only the other two kinds dereference it.
        var rb = mover.GetComponent<Rigidbody>();
        if (kind == BodyKind.Dynamic)
        {
            rb!.useGravity = false;
            // 5 m/s over a 0.02 s step gives the same 0.1 m as the other kinds of move.
            rb.velocity = new Vector3(5f, 0f, 0f);
        }
        for (int i = 0; i < 60; i++)
        {
            var next = mover.transform.position + new Vector3(0.1f, 0f, 0f);
            if (kind == BodyKind.Kinematic)
                rb!.MovePosition(next);
            else if (kind == BodyKind.Static)
                mover.transform.position = next;
            Steps();
        }
        // A mover that never crossed would also hear nothing, so the Nothing rows need this check.
        // Sixty steps end near x = 3, and the ball is clear of the box from x = 0.5 + 0.25 = 0.75.
        Assert.True(mover.transform.position.X > 2.5f, $"the mover got stuck at {mover.transform.position}");
    }
}
