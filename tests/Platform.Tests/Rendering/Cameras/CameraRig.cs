using System.Numerics;
using Platform.Rendering;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Rendering.Cameras;

/// <summary>A world with a real camera driven by a brain, and a way to add virtual cameras to it.</summary>
public abstract class CameraRig : IDisposable
{
    protected CameraRig(int seed = 1)
    {
        world = new TestWorld(seed);
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera = go.AddComponent<Camera>();
        brain = go.AddComponent<CameraBrain>();
    }

    protected TestWorld world { get; }

    protected Camera camera { get; }

    protected CameraBrain brain { get; }

    protected Vector3 shownPosition => camera.transform.position;

    public void Dispose() => world.Dispose();

    /// <summary>A fixed virtual camera at <paramref name="position"/> facing +z.</summary>
    protected static VirtualCamera Place(string name, Vector3 position, float fieldOfView = 60f, float dutch = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var virtualCamera = go.AddComponent<VirtualCamera>();
        virtualCamera.fieldOfView = fieldOfView;
        virtualCamera.dutch = dutch;
        return virtualCamera;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
