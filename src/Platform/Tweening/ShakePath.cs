using System.Numerics;
using Platform.Scenes;

namespace Platform.Tweening;

/// <summary>
/// The offsets a shake passes through at evenly spaced moments. Each swing heads back roughly the way
/// the last came, turned by up to the randomness angle; the first and last offsets are zero, so a shake
/// starts and ends at rest. Chance comes from the engine's seeded <see cref="Rng"/>.
/// </summary>
internal static class ShakePath
{
    private const float Deg2Rad = MathF.PI / 180f;

    /// <param name="vibrato">swings per second</param>
    /// <param name="randomness">degrees a swing may turn away from straight back (0..180)</param>
    public static Vector3[] Build(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        int segments = Math.Max(2, (int)MathF.Round(vibrato * duration));
        var points = new Vector3[segments + 1];
        // A strength with no depth shakes in the x-y plane only (a widget on the screen).
        bool planar = strength.Z == 0f;
        var direction = FirstDirection(planar);
        for (int i = 1; i < segments; i++)
        {
            float fade = fadeOut ? 1f - (float)i / segments : 1f;
            points[i] = direction * strength * fade;
            direction = NextDirection(direction, randomness, planar);
        }
        return points;
    }

    /// <summary>The offset at <paramref name="progress"/> 0..1, moving straight between the points.</summary>
    public static Vector3 Sample(Vector3[] points, float progress)
    {
        float scaled = Math.Clamp(progress, 0f, 1f) * (points.Length - 1);
        int i = Math.Min((int)scaled, points.Length - 2);
        return Vector3.Lerp(points[i], points[i + 1], scaled - i);
    }

    private static Vector3 FirstDirection(bool planar)
    {
        if (planar)
        {
            float angle = Rng.Range(0f, 360f) * Deg2Rad;
            return new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
        }
        return RandomUnit();
    }

    private static Vector3 NextDirection(Vector3 previous, float randomness, bool planar)
    {
        float angle = Rng.Range(-randomness, randomness) * Deg2Rad;
        var axis = planar ? Vector3.UnitZ : Perpendicular(previous);
        return Vector3.Transform(-previous, Quaternion.CreateFromAxisAngle(axis, angle));
    }

    private static Vector3 Perpendicular(Vector3 direction)
    {
        while (true)
        {
            var axis = Vector3.Cross(direction, RandomUnit());
            if (axis.LengthSquared() > 1e-6f)
                return Vector3.Normalize(axis);
        }
    }

    private static Vector3 RandomUnit()
    {
        while (true)
        {
            var p = Rng.insideUnitSphere;
            if (p.LengthSquared() > 1e-6f)
                return Vector3.Normalize(p);
        }
    }
}
