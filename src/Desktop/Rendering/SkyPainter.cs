using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Camera = Platform.Rendering.Camera;

namespace Desktop.Rendering;

/// <summary>
/// Everything behind the scene, back to front: the sky's gradient, the sun, the clouds and the distant
/// layers, drawn without depth so the scene covers them. The layers' outlines are made when a set of
/// layers first shows and kept while it lasts.
/// </summary>
internal sealed class SkyPainter : IDisposable
{
    /// <summary>Metres the sky's own view reaches, past the camera's clip distance, for the far layers and clouds.</summary>
    public const float FarClip = 6000f;

    private readonly ScreenTriangles _gradient = new();
    private readonly CloudSheet _clouds = new();
    private DistantLayer[] _layers = [];
    private DistantRidge[] _ridges = [];

    public void Paint(Camera camera, RenderWorld world, in ScreenProjection projection, float seconds)
    {
        var environment = world.environment;
        SkyGradient.Paint(environment, projection, _gradient);
        SunDisc.Paint(environment, world.sun, projection);
        if (environment.clouds is null && environment.distantLayers.Length == 0)
            return;
        if (!ReferenceEquals(environment.distantLayers, _layers))
            Replace(environment.distantLayers);
        var eye = camera.transform.position;
        ViewMatrices.Begin(camera, projection.width, projection.height, FarClip);
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        _clouds.Draw(environment.clouds, eye, seconds);
        foreach (var ridge in _ridges)
            ridge.Draw(eye, environment.skyHorizonColor);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        Raylib.EndMode3D();
    }

    public void Dispose() => _clouds.Dispose();

    private void Replace(DistantLayer[] layers)
    {
        _layers = layers;
        _ridges = new DistantRidge[layers.Length];
        for (int i = 0; i < layers.Length; i++)
            _ridges[i] = new DistantRidge(layers[i]);
    }
}
