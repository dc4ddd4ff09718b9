using Platform.Rendering;
using Platform.Scenes;

/// <summary>A location's sky: its colours, the light that reaches everything, the sun's disc and the fog's density, set when the sky appears.</summary>
public class SkyLook : Behaviour
{
    public Color topColor = new(0.3f, 0.48f, 0.78f);

    public Color horizonColor = new(0.75f, 0.82f, 0.9f);

    public Color ambientLight = new(0.21f, 0.23f, 0.26f);

    /// <summary>Degrees across the sun's disc; 0 = none.</summary>
    public float sunSize;

    /// <summary>Per metre, for the exponential fog modes; the location's fog setting has no density of its own.</summary>
    public float fogDensity = 0.01f;

    protected override void OnEnable()
    {
        RenderSettings.skyTopColor = topColor;
        RenderSettings.skyHorizonColor = horizonColor;
        RenderSettings.ambientLight = ambientLight;
        RenderSettings.sunSize = sunSize;
        RenderSettings.fogDensity = fogDensity;
    }
}
