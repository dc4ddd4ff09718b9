using System.Numerics;
using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>Where the camera is and how far it sees, for skipping what cannot show.</summary>
internal readonly struct ViewPoint(Vector3 eye, Vector3 forward, float drawDistance)
{
    public Vector3 eye { get; } = eye;

    public Vector3 forward { get; } = forward;

    /// <summary>Metres: the far clip plane, or where fog hides everything if that is nearer.</summary>
    public float drawDistance { get; } = drawDistance;

    public static ViewPoint Of(Camera camera, RenderEnvironment environment)
    {
        float fogLimit = environment.fog
            ? FogMath.OpaqueDistance(environment.fogMode, environment.fogStartDistance, environment.fogEndDistance, environment.fogDensity)
            : float.PositiveInfinity;
        var t = camera.transform;
        return new ViewPoint(t.position, t.forward, MathF.Min(camera.farClipPlane, fogLimit));
    }

    /// <summary>False when a sphere lies wholly behind the eye or beyond the draw distance.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var offset = centre - eye;
        if (Vector3.Dot(offset, forward) < -radius)
            return false;
        float reach = drawDistance + radius;
        return offset.LengthSquared() <= reach * reach;
    }
}
