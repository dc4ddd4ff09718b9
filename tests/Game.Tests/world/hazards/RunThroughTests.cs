/*
 * Lets the player run by physics along a floor and checks what pushes, spikes, hearts and clay
 * pots do on the way. The constructor lays the floor under the rig's moving player; each test then
 * places objects ahead along Z and steps the world until the runner has passed them.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.world.hazards;

/// <summary>The player running on their own over a floor, meeting hazards and pickups as in a level.</summary>
public sealed class RunThroughTests : IDisposable
{
    private readonly HazardRig _rig = new(still: false);

    public RunThroughTests()
    {
        var floor = new GameObject("Grass floor") { layer = PhysicsLayers.Walkable };
        // Half the one-metre thickness down puts the top face level with the feet. The floor
        // reaches from 10 m behind the start to 90 m ahead.
        floor.transform.position = _rig.ground + new Vector3(0f, -0.5f, 40f);
        floor.AddComponent<BoxCollider>().size = new Vector3(8f, 1f, 100f);
    }

    public void Dispose() => _rig.Dispose();

    private float z => _rig.level.body.position.Z;

    private float runSpeed => _rig.level.movement.currentSpeed.Value;

    // Metres per second along the track over the next stretch of play.
    private float SpeedOver(double seconds)
    {
        float from = z;
        _rig.level.world.Run(seconds);
        return (z - from) / (float)seconds;
    }

    // Columns: whether the push is the ice path's shove forward (or a blow's push back), its sign.
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void After_a_push_the_runner_is_back_at_run_speed_within_about_a_second(bool icePath, float sign)
    {
        if (icePath)
            _rig.Place(PickupTemplates.IcePath, _rig.ground + new Vector3(0f, 0f, 3f));
        _rig.level.world.RunUntil(() => z > 3f, 2, "the runner to reach the push");
        if (!icePath)
            _rig.player.ApplyDamage(LevelRig.Hit(1, impulse: true), 12f);

        // The sign turns the backward case round, so one check demands over 3 m/s of change either
        // way.
        Assert.True(sign * (SpeedOver(0.2) - runSpeed) > 3f, "the push should tell at first");
        // With the 0.2 s already measured, this makes one second since the push.
        _rig.level.world.Run(0.8);

        Assert.Equal(runSpeed, SpeedOver(0.5), 0.5f);
    }

    [Fact]
    public void Running_over_spikes_costs_one_point_and_a_heart_further_on_gives_it_back()
    {
        _rig.Place(HazardTemplates.SpikeTrap, _rig.ground + new Vector3(0f, 0f, 4f));
        _rig.Place(PickupTemplates.Heart, _rig.ground + new Vector3(0f, 0f, 12f));

        // Stopping at 8, between the spikes at 4 and the heart at 12, shows the loss before it is
        // healed.
        _rig.level.world.RunUntil(() => z > 8f, 5, "the runner to pass the spikes");
        Assert.Equal(4, _rig.health);
        _rig.level.world.RunUntil(() => z > 16f, 5, "the runner to pass the heart");

        Assert.Equal(5, _rig.health);
    }

    [Fact]
    public void Running_into_a_clay_pot_breaks_it_in_passing()
    {
        var pot = _rig.Place<DestructibleObstacles>(DestructibleTemplates.ClayPot, _rig.ground + new Vector3(0f, 0f, 5f));

        _rig.level.world.RunUntil(() => z > 8f, 5, "the runner to pass the pot");

        // A destroyed component converts to false.
        Assert.False(pot);
    }
}
