using Platform.Rendering;

/// <summary>
/// The demo's fog in each mode, tuned so all three hide the end of the track (56 m ahead) yet read
/// differently: linear is clear up close, exponential hazes from the start, squared holds off and then closes.
/// </summary>
public static class DemoFog
{
    /// <summary>Metres, for linear fog.</summary>
    public const float Start = 12f;
    public const float End = 48f;

    /// <summary>Per metre, for the exponential modes.</summary>
    public const float Density = 0.05f;
    public const float SquaredDensity = 0.035f;

    public static void Apply(FogMode mode)
    {
        RenderSettings.fog = true;
        RenderSettings.fogMode = mode;
        RenderSettings.fogStartDistance = Start;
        RenderSettings.fogEndDistance = End;
        RenderSettings.fogDensity = mode == FogMode.ExponentialSquared ? SquaredDensity : Density;
    }

    /// <summary>Linear, then exponential, then exponential squared, then linear again.</summary>
    public static FogMode Cycle()
    {
        var next = RenderSettings.fogMode switch
        {
            FogMode.Linear => FogMode.Exponential,
            FogMode.Exponential => FogMode.ExponentialSquared,
            _ => FogMode.Linear,
        };
        Apply(next);
        return next;
    }

    public static string NameOf(FogMode mode) => mode switch
    {
        FogMode.Exponential => "exponential",
        FogMode.ExponentialSquared => "exponential squared",
        _ => "linear",
    };
}
