using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The placeholder scene: a fogged track of boxes streamed ahead of a capsule that runs forward on its
/// own and is steered with A/D, the arrows or the stick. Proves window, camera, input and timers.
/// </summary>
public static class DemoScene
{
    public static readonly Color Sky = new(0.62f, 0.72f, 0.82f);

    public static void Build()
    {
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = Sky;
        RenderSettings.fogStartDistance = 12f;
        RenderSettings.fogEndDistance = 48f;
        RenderSettings.ambientLight = new Color(0.42f, 0.45f, 0.5f);

        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<DirectionalLight>().intensity = 0.9f;

        var runner = BuildRunner();
        var track = new GameObject("Track").AddComponent<DemoTrack>();
        track.runner = runner.transform;
        BuildCamera(runner.transform);
    }

    private static DemoRunner BuildRunner()
    {
        var go = new GameObject("Runner");
        go.transform.position = new Vector3(0f, 0.75f, 0f);
        var body = go.AddComponent<MeshRenderer>();
        body.shape = PrimitiveShape.Capsule;
        body.size = new Vector3(0.6f, 1.5f, 0.6f);
        body.material = new Material(new Color(0.85f, 0.35f, 0.2f), "Runner");
        return go.AddComponent<DemoRunner>();
    }

    private static void BuildCamera(Transform target)
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.backgroundColor = Sky;
        go.AddComponent<DemoCameraFollow>().target = target;
    }
}
