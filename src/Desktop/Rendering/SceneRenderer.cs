using Platform.Rendering;
using Raylib_cs;
using Camera = Platform.Rendering.Camera;
using Color = Platform.Rendering.Color;
using Material = Platform.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// Draws the current engine's scene through <see cref="Camera.main"/>: the sun's shadow map (when
/// <see cref="shadows"/> is on), the sky and sun, the static groups as merged meshes, everything else
/// gathered into streamed meshes, all with the lit shader (solid surfaces first), the finishing pass (when
/// <see cref="postPass"/> is on), then the full-screen overlays. Needs an open window; make it once and reuse it.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>Metres towards the sun beyond the view where casters may stand and still shade it.</summary>
    private const float CasterReach = 30f;

    private static readonly Material _fallback = new(new Color(0.8f, 0.8f, 0.8f), "Fallback");

    private readonly LitShader _plainShader = new(sunShadows: false);
    private readonly LitShader _shadedShader = new(sunShadows: true);
    private LitShader _shader;
    private readonly StaticPass _static = new(_fallback);
    private readonly MovingPass _moving = new(_fallback);
    private readonly OverlayPainter _overlays = new();
    private readonly SkyPainter _sky = new();
    private readonly ShadowMap _shadowMap = new();
    private readonly PostPass _post = new();
    private RlMaterial _material;

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        _shader = _plainShader;
    }

    /// <summary>Sun shadows, from medium quality up.</summary>
    public bool shadows { get; private set; } = true;

    /// <summary>The finishing pass (colour grade, vignette), at high quality.</summary>
    public bool postPass { get; private set; } = true;

    /// <summary>Switches shadows and the finishing pass for <paramref name="quality"/>; may change between any two frames.</summary>
    public void Use(GraphicsQuality quality)
    {
        shadows = quality >= GraphicsQuality.Medium;
        postPass = quality == GraphicsQuality.High;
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
        var view = ViewPoint.Of(camera, world.environment);
        _static.Prepare(world.staticGroups);
        _moving.Prepare(world, view);
        bool shaded = shadows && world.sun is not null;
        if (shaded)
            DrawShadowMap(world, camera, (float)width / Math.Max(1, height));
        if (postPass)
            _post.Begin(width, height);
        PaintBackground(camera, world, new ScreenProjection(camera.transform.rotation, camera.fieldOfView, width, height), seconds);
        _shader = shaded ? _shadedShader : _plainShader;
        _material.Shader = _shader.shader;
        _shader.Apply(world.environment, world.sun, world.spotLights, ZMirror.Point(view.eye));
        _shader.ApplyShadows(shaded ? _shadowMap : null);
        ViewMatrices.Begin(camera, width, height);
        DrawGeometry(world, view, transparent: false);
        // See-through surfaces go last and leave depth alone, so they never hide what lies behind them.
        Rlgl.DisableDepthMask();
        DrawGeometry(world, view, transparent: true);
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        if (postPass)
            _post.End(world.environment.lighting);
        _overlays.Draw(world, width, height, seconds);
    }

    public void Dispose()
    {
        _static.Dispose();
        _moving.Dispose();
        _plainShader.Dispose();
        _shadedShader.Dispose();
        _shadowMap.Dispose();
        _post.Dispose();
        _sky.Dispose();
        Raylib.MemFree(_material.Maps);
        _material.Maps = null;
    }

    // The solid geometry near the part of the view that shadows reach, seen from the sun.
    private void DrawShadowMap(RenderWorld world, Camera camera, float aspect)
    {
        var t = camera.transform;
        var look = world.environment.lighting;
        var volume = ShadowFrustum.Fit(ZMirror.Point(t.position), ZMirror.Point(t.forward), camera.fieldOfView, aspect, camera.nearClipPlane,
            MathF.Min(look.shadowDistance, camera.farClipPlane), look.shadowSideReach,
            ZMirror.Point(world.sun!.transform.forward), ShadowMap.Size, CasterReach);
        _shadowMap.Begin(volume);
        _static.DrawCasters(world.staticGroups, volume, _shadowMap.material);
        _moving.Draw(_shadowMap.material, transparent: false);
        _shadowMap.End();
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

    // Solid figures, the sword and the hands go first: they stand in front of the level, which software
    // GL then shades only where they leave it showing. See-through ones go last, over the level.
    private void DrawGeometry(RenderWorld world, in ViewPoint view, bool transparent)
    {
        if (transparent)
            _static.Draw(world.staticGroups, view, _material, transparent);
        _shader.UseRim(true);
        _moving.Draw(_material, transparent);
        _shader.UseRim(false);
        if (!transparent)
            _static.Draw(world.staticGroups, view, _material, transparent);
    }
}
