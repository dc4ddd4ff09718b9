/*
 * Checks how a CameraBrain picks the live virtual camera and blends the real camera towards it.
 * The constructor makes _play live with one step and leaves _outside disabled, 10 units along x
 * with a narrower view and a roll, so that each blended quantity has two distinct ends. Most tests
 * then call SwitchToOutside, whose own step starts the blend at weight 0, and step on from there.
 * Frames last 1/60 s, so the default blend takes 120 of them.
 */
using System.Numerics;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using Platform.Time;

namespace PlatformTests.Rendering.Cameras;

public sealed class CameraBrainTests : CameraRig
{
    private readonly VirtualCamera _play;
    private readonly VirtualCamera _outside;

    public CameraBrainTests()
    {
        _play = Place("play", Vector3.Zero, fieldOfView: 60f);
        // Lets _play go live before the second camera exists; otherwise the switch would not start
        // from it.
        world.Step();
        _outside = Place("outside", new Vector3(10f, 0f, 0f), fieldOfView: 40f, dutch: 20f);
        _outside.enabled = false;
    }

    // frames after the switch (1/60 s each) with the default 2 s blend, eased weight of the new camera
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(30, 0.15625f)]
    [InlineData(60, 0.5f)]
    [InlineData(90, 0.84375f)]
    public void A_change_of_live_camera_blends_position_field_of_view_and_roll_slow_in_slow_out(int frames, float weight)
    {
        SwitchToOutside();
        // The weight is 3t² - 2t³ with t = frames / 120. After 30 frames t is 0.25 and the weight
        // 0.1875 - 0.03125 = 0.15625, which gives x 1.5625, a field of view of 56.875 and a roll
        // of 3.125.
        world.Step(frames);

        Assert.True(brain.isBlending);
        Assert.Equal(weight, brain.blendWeight, 1e-4f);
        AssertNear(new Vector3(10f * weight, 0f, 0f), shownPosition, 1e-3f);
        Assert.Equal(60f - 20f * weight, camera.fieldOfView, 1e-3f);
        Assert.Equal(20f * weight, brain.shownPose.dutch, 1e-3f);
    }

    [Fact]
    public void The_blend_ends_on_the_new_camera_after_the_blend_time()
    {
        SwitchToOutside();
        world.Run(2.0);

        Assert.False(brain.isBlending);
        Assert.Equal(1f, brain.blendWeight);
        Assert.Same(_outside, brain.activeVirtualCamera);
        AssertNear(new Vector3(10f, 0f, 0f), shownPosition);
        Assert.Equal(40f, camera.fieldOfView);
    }

    [Fact]
    public void A_blend_time_of_zero_cuts()
    {
        brain.defaultBlendTime = 0f;
        SwitchToOutside();

        // The single step inside the switch is enough to arrive.
        Assert.False(brain.isBlending);
        AssertNear(new Vector3(10f, 0f, 0f), shownPosition);
        Assert.Equal(40f, camera.fieldOfView);
    }

    [Fact]
    public void The_view_blends_from_where_the_old_camera_is_now_while_it_keeps_moving()
    {
        var runner = new GameObject("runner").transform;
        _play.follow = runner;
        SwitchToOutside();
        for (int frame = 1; frame <= 60; frame++)
        {
            // Moved before the step, so the brain sees this frame's place. Blending from the place
            // held at the switch would end at z 0 instead of 3.
            runner.position = new Vector3(0f, 0f, frame * 0.1f);
            world.Step();
        }

        // Halfway: midway between the runner's place now (z 6) and the outside camera.
        AssertNear(new Vector3(5f, 0f, 3f), shownPosition, 1e-3f);
    }

    [Fact]
    public void Between_two_cameras_aiming_at_one_target_the_blend_keeps_it_straight_ahead()
    {
        var body = new GameObject("body").transform;
        body.position = new Vector3(2f, 1f, 10f);
        _play.lookAt = body;
        _outside.lookAt = body;
        SwitchToOutside();

        // Samples frames 20, 40, 60, 80 and 100, all inside the 120-frame blend. Position and
        // rotation blended separately could let the target drift off centre between the two ends.
        for (int frame = 0; frame < 100; frame += 20)
        {
            world.Step(20);
            AssertNear(Vector3.Normalize(body.position - shownPosition), camera.transform.forward);
        }
    }

    [Fact]
    public void A_camera_going_live_during_a_blend_starts_from_the_view_shown_at_that_moment()
    {
        SwitchToOutside();
        world.Step(60);
        var halfway = shownPosition;
        // Both cameras are enabled with equal priority, and the one enabled last goes live.
        var third = Place("third", new Vector3(0f, 10f, 0f));
        world.Step();

        Assert.True(brain.isBlending);
        Assert.Equal(0f, brain.blendWeight);
        AssertNear(halfway, shownPosition);

        world.Step(60);
        // The new blend runs from the captured view (5, 0, 0) and not from _outside, so its
        // midpoint is (2.5, 5, 0).
        AssertNear(Vector3.Lerp(halfway, third.transform.position, 0.5f), shownPosition, 1e-3f);
    }

    [Fact]
    public void The_highest_priority_is_live_whenever_it_was_enabled()
    {
        brain.defaultBlendTime = 0f;
        _play.priority = 5;
        // Enabled later than _play, which would win at equal priority; here the higher priority
        // keeps _play live.
        _outside.enabled = true;
        world.Step();
        Assert.Same(_play, brain.activeVirtualCamera);

        _play.enabled = false;
        world.Step();
        Assert.Same(_outside, brain.activeVirtualCamera);
    }

    [Fact]
    public void Switching_back_blends_back_over_the_blend_time()
    {
        SwitchToOutside();
        world.Run(2.0);

        _play.enabled = true;
        _outside.enabled = false;
        // This step only starts the way back; the full blend time follows below.
        world.Step();
        Assert.Same(_play, brain.activeVirtualCamera);
        Assert.True(brain.isBlending);
        world.Run(2.0);
        AssertNear(Vector3.Zero, shownPosition);
    }

    [Fact]
    public void A_paused_game_holds_the_blend_unless_the_brain_ignores_time_scale()
    {
        SwitchToOutside();
        Time.timeScale = 0f;
        // With scaled time standing still, 60 frames add nothing to the weight.
        world.Step(60);
        Assert.Equal(0f, brain.blendWeight);

        brain.ignoreTimeScale = true;
        world.Step(60);
        // Only the 60 frames since the flag was set count, half of the blend; the paused ones are
        // not made up for.
        Assert.Equal(0.5f, brain.blendWeight, 1e-3f);
    }

    [Fact]
    public void Without_a_live_camera_the_camera_stays_where_it_was()
    {
        _play.enabled = false;
        // Set by hand after the last live camera went off; a brain that kept applying its old pose
        // would overwrite it.
        camera.transform.position = new Vector3(1f, 2f, 3f);
        world.Step();

        Assert.Null(brain.activeVirtualCamera);
        AssertNear(new Vector3(1f, 2f, 3f), shownPosition);
    }

    [Fact]
    public void The_view_is_where_its_target_moved_to_this_frame_not_the_frame_before()
    {
        // Moves in Update, as characters do; the brain works in LateUpdate, after every mover of the frame.
        var runner = new GameObject("runner").AddComponent<Stride>();
        brain.defaultBlendTime = 0f;
        _play.follow = runner.transform;

        world.Step(5);

        Assert.Equal(runner.transform.position.Z, shownPosition.Z);
        // Five frames of one unit each; a view lagging by a frame would show 4.
        Assert.Equal(5f, shownPosition.Z);
    }

    /// <summary>
    /// Includes one step, so callers begin with the new camera live and, unless the blend time is
    /// zero, at weight 0.
    /// </summary>
    private void SwitchToOutside()
    {
        _play.enabled = false;
        _outside.enabled = true;
        world.Step();
    }

    /// <summary>
    /// Moves one unit per frame whatever the frame time, so z counts the frames.
    /// </summary>
    private sealed class Stride : Behaviour
    {
        protected override void Update() => transform.position += Vector3.UnitZ;
    }
}
