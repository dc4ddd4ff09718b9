using System.Numerics;
using Platform.Scenes;
using TestKit;

namespace GameTests.ui;

public sealed class CameraOrbitTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Transform _target = new GameObject("Target").transform;
    private readonly CameraOrbit _orbit;

    // Ten metres south of the target, facing away from it, so only the orbit can turn it round.
    public CameraOrbitTests()
    {
        var camera = new GameObject("Camera");
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.transform.LookAt(new Vector3(0f, 0f, -20f));
        _orbit = camera.AddComponent<CameraOrbit>();
        _orbit.target = _target;
        _orbit.orbitSpeed = 90f;
    }

    public void Dispose() => _world.Dispose();

    private Transform camera => _orbit.transform;

    [Fact]
    public void With_the_flag_off_nothing_moves()
    {
        _world.Run(1);

        Assert.Equal(new Vector3(0f, 0f, -10f), camera.position);
        Assert.Equal(-1f, camera.forward.Z, 0.001f);
    }

    // Seconds of orbit at 90° a second, and the turn expected about the target (degrees, about world up).
    public static TheoryData<double, float> Turns => new() { { 1, 90f }, { 2, 180f }, { 0.5, 45f } };

    [Theory]
    [MemberData(nameof(Turns))]
    public void With_no_offset_it_circles_the_target_at_its_distance_by_speed_times_time_facing_it(double seconds, float degrees)
    {
        _orbit.orbit = true;

        _world.Run(seconds);

        var expected = Vector3.Transform(new Vector3(0f, 0f, -10f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f));
        Assert.True(Vector3.Distance(expected, camera.position) < 0.05f, $"at {camera.position}, expected {expected}");
        AssertFacesTarget();
    }

    [Fact]
    public void An_offset_beyond_the_target_sweeps_round_it_faster_at_about_the_same_distance()
    {
        _orbit.orbit = true;
        _orbit.distanceOffset = 5f;

        _world.Run(1);

        // Turning about a point 15 m away moves it 15/10 as far round the target as turning about the target would.
        var bearing = Vector3.Normalize(camera.position - _target.position);
        float turned = MathF.Acos(Vector3.Dot(bearing, -Vector3.UnitZ)) * 180f / MathF.PI;
        Assert.Equal(135f, turned, 2f);
        Assert.Equal(10f, Vector3.Distance(_target.position, camera.position), 0.3f);
        AssertFacesTarget();
    }

    [Fact]
    public void It_looks_where_the_target_is_after_the_frames_other_movement()
    {
        _orbit.orbit = true;
        // Carried by an object made after the camera, so in each frame it moves after the camera's update.
        var carrier = new GameObject("Carrier");
        carrier.AddComponent<Strafe>();
        _target.SetParent(carrier.transform);

        _world.Step(3);

        AssertFacesTarget();
    }

    // Within the last frame's turn: it looks first, then turns.
    private void AssertFacesTarget()
    {
        var toTarget = Vector3.Normalize(_target.position - camera.position);
        Assert.True(Vector3.Dot(toTarget, camera.forward) > MathF.Cos(2f * MathF.PI / 180f), $"forward {camera.forward}, to target {toTarget}");
    }

    // A metre sideways every frame: a view taken before it moves would be off by several degrees.
    private sealed class Strafe : Behaviour
    {
        protected override void Update() => transform.position += Vector3.UnitX;
    }
}
