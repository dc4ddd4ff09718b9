/*
 * Checks when footsteps sound and which sound they use. The rig records the steps played; tests
 * change the speed, the surface or the ability to run, advance the world, and compare step times
 * or clip names. Halt stops and restarts the character in three ways, so one test covers them all.
 */
using Platform.Physics;
using Platform.Scenes;
using TestKit;

namespace GameTests.effects.feedback;

public sealed class FootstepTests : IDisposable
{
    // Step times come from whole frames.
    private const double Frame = TestWorld.FrameSeconds + 1e-6;

    private readonly SoundRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Columns: "movementSpeedMultiplier", seconds between steps.
    [Theory]
    [InlineData(0f, 0.35)]
    [InlineData(0.4f, 0.25)]
    [InlineData(1f, 0.175)]
    public void Steps_fall_faster_as_the_run_speeds_up(float multiplier, double period)
    {
        _rig.Start();
        _rig.level.attributes.AddAttributeValue(AttributeKeys.MovementSpeedMultiplier, multiplier);
        // Brings the new multiplier into the current speed, which sets the period to 0.35 / (1 +
        // multiplier): 0.4 gives 0.25 s and 1 gives 0.175 s.
        _rig.level.movement.UpdatePlayerSpeed();

        // Long enough for about seven steps at the slowest period, so the check for five leaves
        // some room.
        _rig.level.world.Run(2.5);

        var times = _rig.StepTimes();
        Assert.True(times.Count >= 5, $"{times.Count} steps");
        // The first step keeps the starting period; from it on the speed sets the rhythm.
        for (int i = 2; i < times.Count; i++)
            Assert.InRange(times[i] - times[i - 1], period - Frame, period + Frame);
        Assert.Equal(0.35f / (1f + multiplier), _rig.sounds.stepPeriod, 4);
    }

    public enum Stop { Frozen, InTheAir, SpeedZero }

    [Theory]
    [InlineData(Stop.Frozen)]
    [InlineData(Stop.InTheAir)]
    [InlineData(Stop.SpeedZero)]
    public void Standing_still_is_silent_and_the_first_step_after_comes_within_a_tenth_of_a_second(Stop stop)
    {
        _rig.Start();
        _rig.level.world.Run(1);
        Assert.NotEmpty(_rig.StepTimes());

        Halt(stop, true);
        // One frame lets the halt take effect before the steps are counted.
        _rig.level.world.Step();
        int steps = _rig.StepTimes().Count;
        // Covers two full periods of 0.35 s, so a rhythm that went on would add steps.
        _rig.level.world.Run(1.03);
        Assert.Equal(steps, _rig.StepTimes().Count);

        Halt(stop, false);
        double moved = Platform.Time.Time.unscaledTime;
        _rig.level.world.RunUntil(() => _rig.StepTimes().Count > steps, 1, "a step");
        // The limit is far below the 0.35 s period, so the first step cannot be waiting for a
        // whole new period. One frame is allowed for rounding to whole frames.
        Assert.InRange(_rig.StepTimes()[^1] - moved, 0, 0.1 + Frame);
    }

    // Columns: the name of the object underfoot, the step list played.
    [Theory]
    [InlineData("Lava_Floor", "stepWaterAudioClips")]
    [InlineData("WaterPool", "stepWaterAudioClips")]
    [InlineData("IcePlate", "stepSnowAudioClips")]
    [InlineData("SnowField", "stepSnowAudioClips")]
    [InlineData("GrassHill", "stepGrassAudioClips")]
    [InlineData("Sandbank", "stepSandAudioClips")]
    [InlineData("StoneRoad", "stepRockAudioClips")]
    [InlineData("Bridge_Wood", "stepWoodAudioClips")]
    [InlineData("MetalGrate", "stepMetalAudioClips")]
    [InlineData("BoneHeap", "stepGroundAudioClips")]
    [InlineData("Earth", "stepGroundAudioClips")]
    [InlineData("Road", "stepGroundAudioClips")]
    public void The_surface_underfoot_chooses_the_step_sound(string surface, string clips)
    {
        _rig.Start();

        // The material word may stand anywhere in the name, as in "Bridge_Wood" and "StoneRoad".
        // Lava shares the water steps and ice the snow steps, and names with no known word, such
        // as "Road", get the ground steps.
        _rig.sounds.ChangeFSMaterial(surface);
        // Just over one period of 0.35 s, so exactly one step is expected.
        _rig.level.world.Run(0.4);

        Assert.Equal([clips], _rig.Played(SoundRig.StepSource));
    }

    [Fact]
    public void The_feet_report_the_floor_they_stand_on()
    {
        var floor = new GameObject("Lava_Floor") { layer = PhysicsLayers.Walkable };
        // The box is 1 high and centred at -1.4, so its top lies at -0.9. It is in place before
        // the rig starts.
        floor.transform.position = new System.Numerics.Vector3(0f, -1.4f, 0f);
        floor.AddComponent<BoxCollider>().size = new System.Numerics.Vector3(10f, 1f, 10f);
        _rig.Start();

        _rig.level.world.Run(0.4);

        Assert.Equal(FSMaterial.Lava, _rig.sounds.fsMaterial);
        Assert.Equal(["stepWaterAudioClips"], _rig.Played(SoundRig.StepSource));
    }

    /// <summary>
    /// Each way of stopping has its counterpart when on is false, so a call with true must be
    /// followed by one with false.
    /// </summary>
    private void Halt(Stop stop, bool on)
    {
        switch (stop)
        {
            case Stop.Frozen:
                // Adds 1 and later -1, so the sum returns to its former value.
                _rig.level.attributes.AddAttributeValue(AttributeKeys.CannotMove, on ? 1f : -1f);
                break;
            case Stop.InTheAir:
                _rig.player.isOnGround = !on;
                break;
            // The guarded case has to stand before the plain one, which then handles only the
            // restart.
            case Stop.SpeedZero when on:
                _rig.level.movement.StopRun();
                break;
            case Stop.SpeedZero:
                // Works the speed out again from the attributes, which ends the zero speed set by
                // StopRun.
                _rig.level.movement.UpdatePlayerSpeed();
                break;
        }
    }
}
