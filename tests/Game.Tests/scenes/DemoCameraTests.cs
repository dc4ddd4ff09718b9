/*
 * Checks camera switching, roll and shake in the running demo. The constructor looks up the camera
 * control, which holds the follow and side cameras, and the brain, which blends between them and
 * drives the main camera. Tests press keys, run the world for a set time and then compare the
 * virtual cameras' settings with the pose the main camera ends up in.
 */
using System.Numerics;
using Platform.Input;
using Platform.Rendering;
using Platform.Rendering.Cameras;

namespace GameTests.scenes;

public sealed class DemoCameraTests : IDisposable
{
    private readonly DemoWorld _demo = new();
    private readonly DemoCameraControl _cameras;
    private readonly CameraBrain _brain;

    public DemoCameraTests()
    {
        _cameras = _demo.Find<DemoCameraControl>();
        _brain = _demo.Find<CameraBrain>();
    }

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void C_blends_to_the_side_camera_over_the_brains_blend_time_and_back()
    {
        Assert.Same(_cameras.follow, _brain.activeVirtualCamera);
        Assert.Equal(2f, _brain.defaultBlendTime);

        _demo.world.Tap(Key.C);
        Assert.Same(_cameras.side, _brain.activeVirtualCamera);
        Assert.True(_brain.isBlending);
        // About 0.98 s into a 2 s blend is 0.49 of the way, which the 0.03 tolerance below accepts
        // as half.
        _demo.world.Run(1 - 1 / 60.0);
        // Half way through, an eased blend is at half weight.
        Assert.Equal(0.5f, _brain.blendWeight, 0.03f);
        _demo.world.Run(1);

        Assert.False(_brain.isBlending);
        // Worked out after the blend because the runner keeps moving and the side camera keeps its
        // offset from him.
        var expected = _demo.runner.transform.position + _cameras.side.followOffset;
        Assert.True(Vector3.Distance(expected, Camera.main!.transform.position) < 0.01f, $"camera at {Camera.main!.transform.position}, side camera at {expected}");
        Assert.Equal(_cameras.side.fieldOfView, Camera.main.fieldOfView);

        _demo.world.Tap(Key.C);
        Assert.Same(_cameras.follow, _brain.activeVirtualCamera);
        Assert.True(_brain.isBlending);
        _demo.world.Run(2);
        Assert.False(_brain.isBlending);
        Assert.Equal(_cameras.follow.fieldOfView, Camera.main.fieldOfView);
    }

    [Fact]
    public void Steering_rolls_the_follow_camera_into_the_turn_and_straightening_rolls_it_back()
    {
        var follow = _cameras.follow;
        float full = follow.GetComponent<DemoCameraFollow>()!.maxDutch;

        _demo.world.Press(Key.D);
        _demo.world.Run(1);
        // Steering right gives a negative roll and steering left a positive one.
        Assert.Equal(-full, follow.dutch, 0.1f);
        Assert.Equal(-full, _brain.shownPose.dutch, 0.1f);

        _demo.world.Release(Key.D);
        _demo.world.Press(Key.A);
        // Longer than the first run, as the roll now has to cross from one limit to the other.
        _demo.world.Run(1.5);
        Assert.Equal(full, follow.dutch, 0.1f);
    }

    [Fact]
    public void K_shakes_the_live_camera_briefly()
    {
        var still = View();

        _demo.world.Tap(Key.K);
        Assert.True(_cameras.follow.noiseAmplitude > _cameras.shakeAmplitude / 2f, $"amplitude {_cameras.follow.noiseAmplitude}");
        // The view turns off the line it looks along when still, by up to a degree per unit of amplitude.
        float widest = 0f;
        // The condition doubles as a sampler: it keeps the widest turn seen so far and ends the
        // run once the noise is exactly zero.
        _demo.world.RunUntil(() =>
        {
            widest = MathF.Max(widest, AngleBetween(still, View()));
            return _cameras.follow.noiseAmplitude == 0f;
        }, _cameras.shakeSeconds + 0.1, "the shake to calm");

        // The lower bound shows that the shake reached the picture; the upper one keeps it near
        // two axes turning a degree per unit at once.
        Assert.InRange(widest, 1f, _cameras.shakeAmplitude * 1.8f);
        Assert.Equal(0f, _cameras.side.noiseAmplitude);
        Assert.Equal(0f, AngleBetween(still, View()), 0.01f);
    }

    private static Quaternion View() => Camera.main!.transform.rotation;

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle, so 0.7071 gives 45
    /// doubled to 90 degrees. The absolute value is taken because a quaternion and its negative are
    /// the same rotation, and the clamp stops rounding above 1 from turning Acos into NaN.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;
}
