using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>How much fog covers a point at a distance; the lit shader computes the same per pixel.</summary>
internal static class FogMath
{
    // Beyond this amount a surface differs from the fog colour by less than one 8-bit step.
    private const float OpaqueAmount = 254f / 255f;

    /// <summary>0 = clear, 1 = only fog colour.</summary>
    public static float Amount(FogMode mode, float distance, float start, float end, float density)
    {
        switch (mode)
        {
            case FogMode.Linear:
                if (end <= start)
                    return distance >= end ? 1f : 0f;
                return Math.Clamp((distance - start) / (end - start), 0f, 1f);
            case FogMode.Exponential:
                return 1f - MathF.Exp(-density * distance);
            case FogMode.ExponentialSquared:
                float k = density * distance;
                return 1f - MathF.Exp(-k * k);
            default:
                return 0f;
        }
    }

    /// <summary>The distance from which fog hides everything (no need to draw beyond it); infinity when it never does.</summary>
    public static float OpaqueDistance(FogMode mode, float start, float end, float density)
    {
        float thickness = -MathF.Log(1f - OpaqueAmount);
        return mode switch
        {
            FogMode.Linear => end,
            FogMode.Exponential when density > 0f => thickness / density,
            FogMode.ExponentialSquared when density > 0f => MathF.Sqrt(thickness) / density,
            _ => float.PositiveInfinity,
        };
    }
}
