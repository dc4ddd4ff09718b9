using System.Numerics;
using Platform.Audio;
using Platform.Rendering;
using Platform.Rendering.Cameras;
using Platform.Scenes;

/// <summary>
/// Builds the cameras: the follow camera (live from the start), a side camera beside and ahead of the
/// runner (live while switched on), and the real camera with the brain that blends between them and the
/// scene's ears.
/// </summary>
public static class DemoCameras
{
    public static DemoCameraControl Build(DemoRunner runner)
    {
        // The follow camera's mover must come before the brain, so the brain sees this frame's move.
        var follow = new GameObject("Follow camera").AddComponent<VirtualCamera>();
        var mover = follow.gameObject.AddComponent<DemoCameraFollow>();
        mover.runner = runner;
        mover.focus = new GameObject("Follow camera focus").transform;
        follow.lookAt = mover.focus;

        var side = new GameObject("Side camera").AddComponent<VirtualCamera>();
        side.follow = runner.transform;
        side.offsetInWorldSpace = true;
        side.followOffset = new Vector3(6f, 1.8f, 1.5f);
        side.lookAt = runner.transform;
        side.lookAtOffset = new Vector3(0f, 0.4f, 0.5f);
        side.fieldOfView = 50f;
        side.enabled = false;

        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = DemoLook.Sky;
        go.AddComponent<CameraBrain>();
        go.AddComponent<AudioListener>();
        var control = go.AddComponent<DemoCameraControl>();
        control.follow = follow;
        control.side = side;
        return control;
    }
}
