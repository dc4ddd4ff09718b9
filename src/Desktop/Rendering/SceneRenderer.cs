using Platform.Rendering;
using Raylib_cs;
using Camera = Platform.Rendering.Camera;
using Color = Platform.Rendering.Color;
using Material = Platform.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// Draws the current engine's scene through <see cref="Camera.main"/>: the sky and sun, the static
/// groups as merged meshes, everything else gathered into streamed meshes, all with the lit shader
/// (solid surfaces first), then the full-screen overlays. Needs an open window; make it once and reuse it.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    private static readonly Material _fallback = new(new Color(0.8f, 0.8f, 0.8f), "Fallback");

    private readonly LitShader _shader = new();
    private readonly StaticPass _static = new(_fallback);
    private readonly MovingPass _moving = new(_fallback);
    private readonly OverlayPainter _overlays = new();
    private readonly SkyPainter _sky = new();
    private RlMaterial _material;

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.shader;
    }

    public void Draw() => Draw(RenderWorld.current, Platform.Time.Time.unscaledTime);

    /// <param name="seconds">Time that animated overlays move by.</param>
    public void Draw(RenderWorld world, float seconds)
    {
        var camera = world.mainCamera;
        if (camera is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        PaintBackground(camera, world, new ScreenProjection(camera.transform.rotation, camera.fieldOfView, width, height), seconds);
        var view = ViewPoint.Of(camera, world.environment);
        _shader.Apply(world.environment, world.sun, world.spotLights, ZMirror.Point(view.eye));
        _static.Prepare(world.staticGroups);
        _moving.Prepare(world, view);
        ViewMatrices.Begin(camera, width, height);
        DrawGeometry(world, view, transparent: false);
        // See-through surfaces go last and leave depth alone, so they never hide what lies behind them.
        Rlgl.DisableDepthMask();
        DrawGeometry(world, view, transparent: true);
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        _overlays.Draw(world, width, height, seconds);
    }

    public void Dispose()
    {
        _static.Dispose();
        _moving.Dispose();
        _shader.Dispose();
        _sky.Dispose();
        Raylib.MemFree(_material.Maps);
        _material.Maps = null;
    }

    private void PaintBackground(Camera camera, RenderWorld world, in ScreenProjection projection, float seconds)
    {
        if (camera.clearFlags == CameraClearFlags.SolidColor)
        {
            Raylib.ClearBackground(camera.backgroundColor.ToRaylib());
            return;
        }
        _sky.Paint(camera, world, projection, seconds);
    }

    private void DrawGeometry(RenderWorld world, in ViewPoint view, bool transparent)
    {
        _static.Draw(world.staticGroups, view, _material, transparent);
        _moving.Draw(_material, transparent);
    }
}
