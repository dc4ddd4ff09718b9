using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// Fits the sun's shadow box around the part of the view that shadows reach: out to a distance ahead and
/// a distance either side of the view's axis. The box is square and as
/// wide as a sphere around that slice of the view, so turning the camera never changes its size, and its
/// centre moves in whole shadow-map texels, so shadow edges hold still as the runner moves.
/// </summary>
internal static class ShadowFrustum
{
    /// <summary>The box's width grows in steps of this many metres as the view changes, so small changes keep it steady.</summary>
    private const float SizeStep = 1f;

    /// <param name="eye">The camera's position.</param>
    /// <param name="forward">The camera's view direction (unit).</param>
    /// <param name="fieldOfView">Vertical, in degrees.</param>
    /// <param name="aspect">Width over height.</param>
    /// <param name="reach">Metres from the eye the shadows reach.</param>
    /// <param name="sideReach">Metres off the view's axis that shadows reach: the track and its verges, not the whole wide far end of the view.</param>
    /// <param name="lightDirection">The way the sun's light travels (unit).</param>
    /// <param name="mapSize">Texels along each side of the shadow map.</param>
    /// <param name="casterReach">Metres towards the sun beyond the view that casters may stand (a tall wall outside the view still shades it).</param>
    public static ShadowVolume Fit(Vector3 eye, Vector3 forward, float fieldOfView, float aspect, float near, float reach, float sideReach,
        Vector3 lightDirection, int mapSize, float casterReach)
    {
        var (centre, radius) = SliceSphere(eye, forward, fieldOfView, aspect, near, reach, sideReach);
        radius = MathF.Ceiling(radius / SizeStep) * SizeStep;
        var light = Vector3.Normalize(lightDirection);
        var lightUp = MathF.Abs(light.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var lightRight = Vector3.Normalize(Vector3.Cross(light, lightUp));
        lightUp = Vector3.Cross(lightRight, light);
        float texel = 2f * radius / mapSize;
        float across = MathF.Round(Vector3.Dot(centre, lightRight) / texel) * texel;
        float upward = MathF.Round(Vector3.Dot(centre, lightUp) / texel) * texel;
        var snapped = lightRight * across + lightUp * upward + light * Vector3.Dot(centre, light);
        return new ShadowVolume(snapped - light * (radius + casterReach), light, lightUp, radius, 2f * radius + casterReach);
    }

    // A sphere around the slice, centred on the view's axis. The slice is a ring of corners at every
    // distance, the ring growing with distance until it meets the side reach; the sphere must hold the
    // near ring, the ring where the growth stops and the far ring, and is the smallest that does.
    private static (Vector3 centre, float radius) SliceSphere(Vector3 eye, Vector3 forward, float fieldOfView, float aspect, float near, float far, float sideReach)
    {
        float tan = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        float growth = tan * MathF.Sqrt(1f + aspect * aspect);
        float knee = Math.Clamp(sideReach / growth, near, far);
        Span<(float along, float across)> rings = [(near, Across(near)), (knee, Across(knee)), (far, Across(far))];
        float bestAlong = near;
        float bestRadius = float.PositiveInfinity;
        for (int i = 0; i < rings.Length; i++)
        {
            for (int j = i + 1; j < rings.Length; j++)
            {
                float along = Math.Clamp(Between(rings[i], rings[j]), near, far);
                float radius = Farthest(rings, along);
                if (radius < bestRadius)
                    (bestAlong, bestRadius) = (along, radius);
            }
        }
        return (eye + forward * bestAlong, bestRadius);

        float Across(float distance) => MathF.Min(distance * growth, sideReach);
    }

    // Where on the axis two rings are equally far.
    private static float Between((float along, float across) a, (float along, float across) b) =>
        MathF.Abs(b.along - a.along) < 1e-4f
            ? a.along
            : 0.5f * (b.along * b.along - a.along * a.along + b.across * b.across - a.across * a.across) / (b.along - a.along);

    private static float Farthest(ReadOnlySpan<(float along, float across)> rings, float along)
    {
        float farthest = 0f;
        foreach (var (ringAlong, across) in rings)
            farthest = MathF.Max(farthest, MathF.Sqrt((ringAlong - along) * (ringAlong - along) + across * across));
        return farthest;
    }
}
