using Platform.Rendering;
using Platform.Scenes;

/// <summary>A location's sky: its colours, the light that reaches everything, the sun's disc, the clouds and the fog's density, set when the sky appears.</summary>
public class SkyLook : Behaviour
{
    public SkySO sky = null!;

    // The level's fog is set before its sky appears, so the horizon can take the fog's colour.
    protected override void OnEnable()
    {
        RenderSettings.skyTopColor = sky.topColor;
        RenderSettings.skyHorizonColor = RenderSettings.fog ? RenderSettings.fogColor : sky.horizonColor;
        RenderSettings.ambientLight = sky.ambientLight;
        RenderSettings.sunSize = sky.sunSize;
        RenderSettings.fogDensity = sky.fogDensity;
        RenderSettings.clouds = sky.clouds;
    }
}
