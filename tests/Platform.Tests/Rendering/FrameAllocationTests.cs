/*
 * Measures the managed memory allocated by running frames while a camera blend, noise and
 * particles are all active.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Rendering;

public sealed class FrameAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Frames_with_a_blending_shaking_camera_and_live_particles_allocate_nothing()
    {
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var target = new GameObject("target").transform;
        var play = new GameObject("play").AddComponent<VirtualCamera>();
        play.follow = target;
        play.noiseAmplitude = 2f;
        var outside = new GameObject("outside").AddComponent<VirtualCamera>();
        outside.lookAt = target;
        outside.enabled = false;
        ParticleSystem? burst = null;
        // The variable stays null until the engine runs this callback; the uses below depend on
        // that.
        _world.engine.Build(() => burst = new GameObject("burst").AddComponent<ParticleSystem>());
        // Runs the first frames before measuring, so one-time setup is not counted. The camera
        // switch comes afterwards, so the blend starts inside the measured frames.
        _world.Step(10);
        play.enabled = false;
        outside.enabled = true;

        // Counts only this thread's allocations, so other threads do not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
        {
            target.position += Vector3.UnitZ * 0.1f;
            burst!.Emit(2);
            _world.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the blend and the particles were still running, so the zero was not measured
        // on idle frames.
        Assert.True(brain.isBlending);
        Assert.True(burst!.isAlive);
    }
}
