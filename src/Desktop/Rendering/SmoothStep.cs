namespace Desktop.Rendering;

/// <summary>The S-curve the sky's noise, clouds and ridges ease by: 0 up to from, 1 from to on, smooth between.</summary>
internal static class SmoothStep
{
    public static float Of(float t) => Between(0f, 1f, t);

    public static float Between(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
