namespace Platform.Rendering;

/// <summary>One engine's fog, ambient light and sky; game code reaches it through <see cref="RenderSettings"/>.</summary>
public sealed class RenderEnvironment
{
    public bool fog;

    public FogMode fogMode = FogMode.Linear;

    public Color fogColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>Metres from the camera where linear fog begins.</summary>
    public float fogStartDistance;

    /// <summary>Metres from the camera where linear fog is complete.</summary>
    public float fogEndDistance = 300f;

    /// <summary>Per metre, for the exponential modes.</summary>
    public float fogDensity = 0.01f;

    /// <summary>Light that reaches every surface whatever its facing.</summary>
    public Color ambientLight = new(0.21f, 0.23f, 0.26f);

    /// <summary>The sky straight overhead.</summary>
    public Color skyTopColor = new(0.3f, 0.48f, 0.78f);

    /// <summary>The sky at and below the horizon.</summary>
    public Color skyHorizonColor = new(0.75f, 0.82f, 0.9f);

    /// <summary>Clouds overhead, or none.</summary>
    public CloudCover? clouds;

    /// <summary>Land beyond the track against the sky, farthest first.</summary>
    public DistantLayer[] distantLayers = [];

    /// <summary>Degrees across the sun's disc, drawn in the sky where the sun light comes from; 0 = no disc.</summary>
    public float sunSize;

    /// <summary>The act's shaping of the light: ambient tints, rim light, grade, vignette, shadow reach.</summary>
    public LightingLook lighting = new();
}
