using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Camera = Platform.Rendering.Camera;
using Color = Platform.Rendering.Color;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// Draws the current engine's scene through <see cref="Camera.main"/>: the sky, then every visible mesh
/// renderer with the lit shader, opaque ones first. Needs an open window; make it once and reuse it.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    private static readonly Color _fallbackColor = new(0.8f, 0.8f, 0.8f);

    private readonly LitShader _shader = new();
    private readonly PrimitiveMeshes _meshes = new();
    private readonly ShapePart[] _parts = new ShapePart[ShapeParts.MaxParts];
    private RlMaterial _material;

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.shader;
    }

    public void Draw() => Draw(RenderWorld.current);

    public void Draw(RenderWorld world)
    {
        var camera = world.mainCamera;
        if (camera is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        PaintBackground(camera, world.environment, width, height);
        var view = ViewPoint.Of(camera, world.environment);
        _shader.Apply(world.environment, world.sun, ZMirror.Point(view.eye));
        BeginView(camera, width, height);
        DrawRenderers(world.renderers, view, transparent: false);
        // See-through surfaces go last and leave depth alone, so they never hide what lies behind them.
        Rlgl.DisableDepthMask();
        DrawRenderers(world.renderers, view, transparent: true);
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        Raylib.MemFree(_material.Maps);
        _material.Maps = null;
    }

    private static void PaintBackground(Camera camera, RenderEnvironment environment, int width, int height)
    {
        if (camera.clearFlags == CameraClearFlags.SolidColor)
        {
            Raylib.ClearBackground(camera.backgroundColor.ToRaylib());
            return;
        }
        float horizon = SkyGradient.HorizonRow(camera.transform.forward.Y, camera.fieldOfView, height);
        SkyGradient.Paint(environment, horizon, width, height);
    }

    private static void BeginView(Camera camera, int width, int height)
    {
        var t = camera.transform;
        var eye = ZMirror.Point(t.position);
        var view = new Camera3D(eye, eye + ZMirror.Point(t.forward), ZMirror.Point(t.up), camera.fieldOfView, CameraProjection.Perspective);
        Raylib.BeginMode3D(view);
        // BeginMode3D uses raylib's fixed clip distances; put the camera's own in their place.
        double top = camera.nearClipPlane * Math.Tan(camera.fieldOfView * 0.5 * Math.PI / 180.0);
        double right = top * width / Math.Max(1, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Frustum(-right, right, -top, top, camera.nearClipPlane, camera.farClipPlane);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private void DrawRenderers(IReadOnlyList<MeshRenderer> renderers, in ViewPoint view, bool transparent)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var color = renderer.material?.color ?? _fallbackColor;
            if (!renderer.visible || color.a <= 0f || (color.a < 1f) != transparent)
                continue;
            var transform = renderer.transform;
            var toWorld = transform.localToWorldMatrix;
            float radius = 0.5f * (renderer.size * transform.lossyScale).Length();
            if (view.Sees(toWorld.Translation, radius))
                DrawShape(renderer, toWorld, color);
        }
    }

    private void DrawShape(MeshRenderer renderer, in Matrix4x4 toWorld, Color color)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
        int count = ShapeParts.Fill(renderer.shape, renderer.size, _parts);
        for (int i = 0; i < count; i++)
        {
            var part = _parts[i];
            // raylib's matrices are the transpose of System.Numerics' row-vector ones.
            var model = Matrix4x4.Transpose(ZMirror.Transform(part.local * toWorld));
            Raylib.DrawMesh(_meshes[part.mesh], _material, model);
        }
    }
}
