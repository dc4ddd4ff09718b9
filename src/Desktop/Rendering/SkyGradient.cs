using System.Numerics;
using Platform.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The sky behind the scene: the horizon colour at and below the horizon, blending to the top colour one
/// screen height above it. The horizon tilts with the camera's roll. A few flat triangles instead of a
/// sky mesh keep it free on software GL.
/// </summary>
internal static class SkyGradient
{
    private static readonly Vector2 _screenUp = new(0f, -1f);

    /// <summary>
    /// The point of the horizon nearest the screen's centre (pixels) and the unit screen direction
    /// towards the sky. Looking straight up or down, the horizon lies far off the screen.
    /// </summary>
    public static (Vector2 point, Vector2 skyward) Horizon(in ScreenProjection projection)
    {
        // World up in the camera's axes; the horizon is where view directions are square to it.
        var up = projection.ToView(Vector3.UnitY);
        float across = new Vector2(up.X, up.Y).Length();
        float far = 4f * (projection.width + projection.height);
        if (across < 1e-5f)
            return (projection.centre + _screenUp * (up.Z > 0f ? -far : far), _screenUp);
        var skyward = new Vector2(up.X, -up.Y) / across;
        // Signed distance (pixels) from the centre to the horizon, along skyward.
        float offset = Math.Clamp(-up.Z / across * projection.focal, -far, far);
        return (projection.centre + skyward * offset, skyward);
    }

    public static void Paint(RenderEnvironment environment, in ScreenProjection projection, ScreenTriangles triangles)
    {
        var horizonColor = environment.skyHorizonColor.ToRaylib();
        var topColor = environment.skyTopColor.ToRaylib();
        Raylib.ClearBackground(horizonColor);
        var (point, skyward) = Horizon(projection);
        var along = new Vector2(-skyward.Y, skyward.X) * (2f * (projection.width + projection.height));
        var rise = skyward * projection.height;
        var beyond = skyward * (8f * (projection.width + projection.height));
        triangles.Clear();
        triangles.AddQuad(point - along, horizonColor, point + along, horizonColor, point + rise + along, topColor, point + rise - along, topColor);
        triangles.AddQuad(point + rise - along, topColor, point + rise + along, topColor, point + beyond + along, topColor, point + beyond - along, topColor);
        triangles.Draw();
    }
}
