/*
 * Projects the direction towards the sun onto the screen and paints a faint halo there with a
 * solid disc over it, or nothing when there is no sun, its size is not positive or the projection
 * gives no point.
 */
using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Rendering.Color;

namespace Desktop.Rendering;

/// <summary>The sun in the sky, where the sun light comes from, with a soft glow; drawn over the sky and under the scene.</summary>
internal static class SunDisc
{
    private const float GlowScale = 4f;
    private static readonly Color _warm = new(1f, 0.97f, 0.88f);

    public static void Paint(RenderEnvironment environment, DirectionalLight? sun, in ScreenProjection projection)
    {
        if (sun is null || environment.sunSize <= 0f)
            return;
        var where = projection.Project(-sun.transform.forward);
        if (where is not { } centre)
            return;
        // Half the angular size in degrees, turned into pixels: size 2 at focal 1000 gives about
        // 17.5.
        float radius = projection.focal * MathF.Tan(environment.sunSize * 0.5f * MathF.PI / 180f);
        float glow = radius * GlowScale;
        // Tested with the glow's radius, so the halo still shows when the disc itself is just off
        // screen.
        if (centre.X < -glow || centre.Y < -glow || centre.X > projection.width + glow || centre.Y > projection.height + glow)
            return;
        var disc = Color.Lerp(sun.color, _warm, 0.6f);
        Raylib.DrawCircleGradient((int)centre.X, (int)centre.Y, glow, (disc with { a = 0.4f }).ToRaylib(), (disc with { a = 0f }).ToRaylib());
        Raylib.DrawCircleV(centre, radius, disc.ToRaylib());
    }
}
