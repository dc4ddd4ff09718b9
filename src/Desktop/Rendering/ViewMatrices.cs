using Raylib_cs;
using Camera = Platform.Rendering.Camera;

namespace Desktop.Rendering;

/// <summary>Starts raylib's 3D mode looking through a camera, with the camera's own clip distances unless told a farther one.</summary>
internal static class ViewMatrices
{
    public static void Begin(Camera camera, int width, int height, float? farClip = null)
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
        Rlgl.Frustum(-right, right, -top, top, camera.nearClipPlane, farClip ?? camera.farClipPlane);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }
}
