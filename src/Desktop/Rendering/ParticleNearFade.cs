using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// Pieces the view runs into would fill the screen (the runner overtakes its own dust, drops through
/// what it kicked up on a box): within a metre of the eye a particle shrinks, and near it, it is gone.
/// </summary>
internal static class ParticleNearFade
{
    /// <summary>Metres from the eye within which nothing is drawn.</summary>
    public const float Gone = 0.3f;

    /// <summary>Metres from the eye beyond which particles keep their size.</summary>
    public const float Whole = 1f;

    /// <summary>The share of its size a particle at <paramref name="position"/> is drawn at.</summary>
    public static float Scale(Vector3 position, Vector3 eye)
    {
        float distance = Vector3.Distance(position, eye);
        return Math.Clamp((distance - Gone) / (Whole - Gone), 0f, 1f);
    }
}
