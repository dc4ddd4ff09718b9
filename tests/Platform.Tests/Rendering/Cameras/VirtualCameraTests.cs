/*
 * Checks the pose a single virtual camera gives the real one: follow offset, aim, roll and noise.
 * Each test places a camera, steps the world so that the brain applies it, and reads the result
 * from the real camera. The noise tests compare whole runs of frames, and ShakeRig supplies worlds
 * with other seeds than the fixture's own.
 */
using System.Numerics;
using Platform.Rendering.Cameras;
using Platform.Scenes;

namespace PlatformTests.Rendering.Cameras;

public sealed class VirtualCameraTests : CameraRig
{
    // offset in world space, expected camera position for a target at (1, 0, 2) turned 90° to the right
    [Theory]
    [InlineData(false, -4f, 2f, 2f)]
    [InlineData(true, 1f, 2f, -3f)]
    public void The_camera_stands_at_its_target_plus_the_offset_in_the_chosen_frame(bool inWorld, float x, float y, float z)
    {
        var target = new GameObject("target").transform;
        target.position = new Vector3(1f, 0f, 2f);
        target.eulerAngles = new Vector3(0f, 90f, 0f);
        var follower = Place("follower", Vector3.Zero);
        follower.follow = target;
        follower.followOffset = new Vector3(0f, 2f, -5f);
        // In the target's frame, turned 90°, the offset (0, 2, -5) becomes (-5, 2, 0) and the
        // camera stands at (-4, 2, 2). In world space it is added as it is, giving (1, 2, -3).
        follower.offsetInWorldSpace = inWorld;

        world.Step();

        AssertNear(new Vector3(x, y, z), shownPosition);
    }

    [Fact]
    public void Without_a_look_at_target_it_faces_as_its_follow_target_does_and_with_one_it_aims_at_it()
    {
        var head = new GameObject("head").transform;
        head.eulerAngles = new Vector3(0f, 90f, 0f);
        var follower = Place("follower", Vector3.Zero);
        follower.follow = head;
        world.Step();
        AssertNear(Vector3.UnitX, camera.transform.forward);

        var body = new GameObject("body").transform;
        body.position = new Vector3(0f, -3f, 4f);
        follower.lookAt = body;
        world.Step();
        // The camera stands at the head, at the origin, so the aim is (0, -3, 4) divided by its
        // length 5. The head's own 90° turn no longer matters.
        AssertNear(new Vector3(0f, -0.6f, 0.8f), camera.transform.forward);
    }

    // dutch degrees, expected up of the camera looking along +z
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, -1f, 0f)]
    [InlineData(-30f, 0.5f, 0.8660254f)]
    public void Dutch_rolls_the_view_about_its_forward(float dutch, float upX, float upY)
    {
        Place("rolled", Vector3.Zero, dutch: dutch);

        world.Step();

        AssertNear(Vector3.UnitZ, camera.transform.forward);
        // The up vector is (-sin, cos) of the roll: at -30° that is (0.5, 0.866), so a positive
        // roll tips the top towards -x.
        AssertNear(new Vector3(upX, upY, 0f), camera.transform.up);
    }

    [Fact]
    public void With_no_noise_amplitude_the_view_holds_perfectly_still()
    {
        var still = Place("still", new Vector3(3f, 1f, 0f));
        // A frequency alone must do nothing. The checks below are exact, so even a tiny drift
        // fails.
        still.noiseFrequency = 25f;

        for (int frame = 0; frame < 30; frame++)
        {
            world.Step();
            Assert.Equal(new Vector3(3f, 1f, 0f), shownPosition);
            Assert.Equal(Quaternion.Identity, camera.transform.rotation);
        }
    }

    [Fact]
    public void Noise_shakes_the_view_smoothly_within_its_amplitude()
    {
        var shaken = Place("shaken", Vector3.Zero);
        shaken.noiseAmplitude = 3f;
        // The unshaken view, so the first frame is held to the jump limit too.
        var previous = Vector3.UnitZ;
        float largest = 0f;

        for (int frame = 0; frame < 120; frame++)
        {
            world.Step();
            var forward = camera.transform.forward;
            float off = Degrees(Vector3.UnitZ, forward);
            largest = MathF.Max(largest, off);
            // Two axes of at most 3° each: never more than their diagonal.
            Assert.True(off <= 3f * MathF.Sqrt(2f) + 1e-3f, $"frame {frame}: {off}° off");
            // At 12 swings a second a frame moves the view a fraction of the range, never a jump across it.
            Assert.True(Degrees(previous, forward) < 2.5f, $"frame {frame} jumped");
            previous = forward;
        }
        // Without a lower bound a view that never shook would pass the limits above.
        Assert.True(largest > 1f, $"the view hardly moved ({largest}°)");
        // The position may shift by 0.02 per degree of amplitude on each of three axes: 0.06 each,
        // about 0.104 along the diagonal.
        Assert.True(shownPosition.Length() <= 3f * 0.02f * MathF.Sqrt(3f) + 1e-4f);
    }

    [Fact]
    public void The_same_seed_shakes_the_same_way_and_another_seed_differently()
    {
        var first = ShakeTrack(seed: 7);
        // Compares the tracks frame by frame and exactly, so the noise may depend on nothing but
        // the seed and the frames run.
        Assert.Equal(first, ShakeTrack(seed: 7));
        Assert.NotEqual(first, ShakeTrack(seed: 8));
    }

    private static List<Vector3> ShakeTrack(int seed)
    {
        // Disposes its world before returning, so the next track starts in a new one; the list
        // holds plain vectors and outlives it.
        using var rig = new ShakeRig(seed);
        return rig.Track();
    }

    /// <summary>
    /// Rounding can push the dot product of two equal directions just past 1, where Acos gives NaN;
    /// the clamp prevents that.
    /// </summary>
    private static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;

    /// <summary>
    /// Deriving from the fixture opens its protected world and camera to a rig with a seed of its
    /// own.
    /// </summary>
    private sealed class ShakeRig(int seed) : CameraRig(seed)
    {
        public List<Vector3> Track()
        {
            Place("shaken", Vector3.Zero).noiseAmplitude = 2f;
            var track = new List<Vector3>();
            for (int frame = 0; frame < 20; frame++)
            {
                world.Step();
                track.Add(camera.transform.forward);
            }
            return track;
        }
    }
}
