using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The demo's sky, light and fog: a hazy afternoon, the fog the colour of the horizon.</summary>
public static class DemoLook
{
    public static readonly Color Sky = new(0.62f, 0.72f, 0.82f);

    public static void Apply()
    {
        RenderSettings.fogColor = Sky;
        RenderSettings.skyHorizonColor = Sky;
        RenderSettings.skyTopColor = new Color(0.34f, 0.5f, 0.76f);
        RenderSettings.ambientLight = new Color(0.42f, 0.45f, 0.5f);
        DemoFog.Apply(FogMode.Linear);

        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<DirectionalLight>().intensity = 0.9f;
    }
}
