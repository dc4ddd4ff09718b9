namespace Platform.Rendering;

/// <summary>The current engine's fog, ambient light and sky.</summary>
public static class RenderSettings
{
    private static RenderEnvironment State => RenderWorld.current.environment;

    public static bool fog
    {
        get => State.fog;
        set => State.fog = value;
    }

    public static FogMode fogMode
    {
        get => State.fogMode;
        set => State.fogMode = value;
    }

    public static Color fogColor
    {
        get => State.fogColor;
        set => State.fogColor = value;
    }

    /// <summary>Metres from the camera where linear fog begins.</summary>
    public static float fogStartDistance
    {
        get => State.fogStartDistance;
        set => State.fogStartDistance = value;
    }

    /// <summary>Metres from the camera where linear fog is complete.</summary>
    public static float fogEndDistance
    {
        get => State.fogEndDistance;
        set => State.fogEndDistance = value;
    }

    /// <summary>Per metre, for the exponential modes.</summary>
    public static float fogDensity
    {
        get => State.fogDensity;
        set => State.fogDensity = value;
    }

    public static Color ambientLight
    {
        get => State.ambientLight;
        set => State.ambientLight = value;
    }

    public static Color skyTopColor
    {
        get => State.skyTopColor;
        set => State.skyTopColor = value;
    }

    public static Color skyHorizonColor
    {
        get => State.skyHorizonColor;
        set => State.skyHorizonColor = value;
    }

    public static CloudCover? clouds
    {
        get => State.clouds;
        set => State.clouds = value;
    }

    /// <summary>Land beyond the track against the sky, farthest first.</summary>
    public static DistantLayer[] distantLayers
    {
        get => State.distantLayers;
        set => State.distantLayers = value;
    }

    /// <summary>Degrees across the sun's disc in the sky; 0 = no disc.</summary>
    public static float sunSize
    {
        get => State.sunSize;
        set => State.sunSize = value;
    }

    /// <summary>The act's shaping of the light; see <see cref="LightingLook"/>.</summary>
    public static LightingLook lighting
    {
        get => State.lighting;
        set => State.lighting = value;
    }
}
