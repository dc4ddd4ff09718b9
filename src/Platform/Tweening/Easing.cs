namespace Platform.Tweening;

/// <summary>The easing curves: progress 0..1 in, shaped progress out (0 at 0, 1 at 1; OutBack overshoots).</summary>
public static class Easing
{
    // The usual overshoot of a back curve: about 10 % past the end.
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.OutCubic => 1f - (1f - t) * (1f - t) * (1f - t),
        Ease.InOutSine => (1f - MathF.Cos(MathF.PI * t)) / 2f,
        Ease.OutBack => OutBack(t),
        Ease.OutBounce => OutBounce(t),
        _ => t,
    };

    private static float OutBack(float t)
    {
        float u = t - 1f;
        return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
    }

    // Four parabolic hops, each lower than the last, landing on 1.
    private static float OutBounce(float t)
    {
        const float k = 7.5625f;
        const float width = 2.75f;
        if (t < 1f / width)
            return k * t * t;
        if (t < 2f / width)
            return Hop(t - 1.5f / width, 0.75f);
        if (t < 2.5f / width)
            return Hop(t - 2.25f / width, 0.9375f);
        return Hop(t - 2.625f / width, 0.984375f);

        static float Hop(float u, float floor) => k * u * u + floor;
    }
}
