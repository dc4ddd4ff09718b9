using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Rendering.Color;

namespace Desktop.Rendering;

/// <summary>
/// The sky behind the scene: the horizon colour at and below the horizon, blending to the top colour one
/// screen height above it. Two flat fills instead of a sky mesh keep it free on software GL.
/// </summary>
internal static class SkyGradient
{
    private const float MaxPitchRadians = 89f * MathF.PI / 180f;

    /// <summary>The screen row (pixels from the top) where the horizon shows for a camera looking along a forward with this y.</summary>
    public static float HorizonRow(float forwardY, float fieldOfViewDegrees, int screenHeight)
    {
        float pitchDown = Math.Clamp(MathF.Asin(Math.Clamp(-forwardY, -1f, 1f)), -MaxPitchRadians, MaxPitchRadians);
        float focal = screenHeight * 0.5f / MathF.Tan(fieldOfViewDegrees * 0.5f * MathF.PI / 180f);
        return screenHeight * 0.5f - focal * MathF.Tan(pitchDown);
    }

    public static void Paint(RenderEnvironment environment, float horizonRow, int width, int height)
    {
        var horizon = environment.skyHorizonColor;
        Raylib.ClearBackground(horizon.ToRaylib());
        if (horizonRow <= 0f || height <= 0)
            return;
        var atTopRow = Color.Lerp(environment.skyTopColor, horizon, 1f - horizonRow / height);
        Raylib.DrawRectangleGradientV(0, 0, width, (int)MathF.Ceiling(horizonRow), atTopRow.ToRaylib(), horizon.ToRaylib());
    }
}
