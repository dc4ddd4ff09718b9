/*
 * Outlines colliders and contact points straight from the current physics world each frame,
 * keeping only the on/off flag and a scratch array of eight corners. Draw flips the flag, enters
 * the main camera's 3D mode, picks a colour and a shape method per collider, then leaves that
 * mode. Boxes and bounds fill the shared corner array and pass it to DrawEdges at once, before the
 * next shape overwrites it. World points go through ZMirror.Point before they reach raylib.
 */
using System.Numerics;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// The developer view of physics, shown and hidden with F3 in developer mode: every collider in the
/// world outlined over the scene (static grey, kinematic blue, dynamic orange, triggers yellow) and the
/// points where colliders touched after the last fixed step.
/// </summary>
internal sealed class PhysicsDebugView
{
    private const int Rings = 6;
    private const int Slices = 10;
    private const float ContactSize = 0.08f;

    private static readonly Color _static = new(170, 180, 170, 255);
    private static readonly Color _kinematic = new(80, 160, 255, 255);
    private static readonly Color _dynamic = new(255, 150, 40, 255);
    private static readonly Color _trigger = new(255, 230, 40, 255);
    private static readonly Color _contact = new(255, 40, 60, 255);

    private readonly Vector3[] _corners = new Vector3[8];
    private bool _shown;

    public void Draw()
    {
        // Read before the early return, so the key can also turn the view on while it is hidden.
        if (Platform.Input.Input.GetDeveloperKeyDown(Key.F3))
            _shown = !_shown;
        if (!_shown || RenderWorld.current.mainCamera is not { } camera)
            return;
        var physics = PhysicsWorld.current;
        ViewMatrices.Begin(camera, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Outlines show through what hides them, as a developer looking for a collider wants.
        Rlgl.DisableDepthTest();
        var colliders = physics.colliders;
        for (int i = 0; i < colliders.Count; i++)
            DrawCollider(colliders[i], ColorOf(colliders[i]));
        var points = physics.contactPoints;
        for (int i = 0; i < points.Count; i++)
            Raylib.DrawCube(ZMirror.Point(points[i]), ContactSize, ContactSize, ContactSize, _contact);
        // raylib batches these shapes, so they are flushed while the depth test is still off;
        // otherwise they could be drawn later with it on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Raylib.EndMode3D();
    }

    private static Color ColorOf(Collider collider)
    {
        // Being a trigger wins over the body: a trigger on a kinematic body is yellow, not blue.
        if (collider.isTrigger)
            return _trigger;
        return collider.attachedRigidbody switch
        {
            null => _static,
            { isKinematic: true } => _kinematic,
            _ => _dynamic,
        };
    }

    private void DrawCollider(Collider collider, Color color)
    {
        switch (collider)
        {
            case BoxCollider box:
                DrawBox(box, color);
                break;
            case SphereCollider sphere:
                DrawSphere(sphere, color);
                break;
            case CapsuleCollider capsule:
                DrawCapsule(capsule, color);
                break;
            default:
                DrawBounds(collider.bounds, color);
                break;
        }
    }

    private void DrawBox(BoxCollider box, Color color)
    {
        var t = box.transform;
        for (int i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of i choose the side on x, y and z: i = 5 gives (0.5, -0.5, 0.5).
            var corner = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
            _corners[i] = ZMirror.Point(t.TransformPoint(box.center + corner * box.size));
        }
        DrawEdges(color);
    }

    private void DrawBounds(Bounds bounds, Color color)
    {
        for (int i = 0; i < 8; i++)
        {
            // Uses the same bit order as DrawBox, which DrawEdges relies on.
            var pick = new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1);
            _corners[i] = ZMirror.Point(bounds.min + pick * bounds.size);
        }
        DrawEdges(color);
    }

    // The twelve edges join corners whose indices differ in one bit.
    private void DrawEdges(Color color)
    {
        for (int i = 0; i < 8; i++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                // Starting only from the end whose bit is clear draws each edge once: corner 0
                // joins 1, 2 and 4, corner 7 starts none.
                if ((i & bit) == 0)
                    Raylib.DrawLine3D(_corners[i], _corners[i | bit], color);
            }
        }
    }

    private static void DrawSphere(SphereCollider sphere, Color color)
    {
        var t = sphere.transform;
        var scale = Vector3.Abs(t.lossyScale);
        // The largest axis scale keeps the sphere round: radius 0.5 at scale (1, -3, 2) gives 1.5.
        float radius = sphere.radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        Raylib.DrawSphereWires(ZMirror.Point(t.TransformPoint(sphere.center)), radius, Rings, Slices, color);
    }

    private static void DrawCapsule(CapsuleCollider capsule, Color color)
    {
        var t = capsule.transform;
        var axis = capsule.direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        var scale = Vector3.Abs(t.lossyScale);
        // Averages the scales of the two axes across the capsule: along y, scale (2, 3, 4) gives
        // 3.
        float cross = Vector3.Dot(Vector3.One - axis, scale) * 0.5f;
        float radius = capsule.radius * cross;
        float axisScale = Vector3.Dot(axis, scale);
        // Half the distance between the cap centres, divided back into local units because
        // TransformPoint scales it again. Height 2 and radius 0.5 at scale (1, 3, 1) give (3 -
        // 0.5) / 3, about 0.83. A capsule shorter than its two caps gets 0 and draws as a ball;
        // the small floor avoids dividing by zero.
        float half = MathF.Max(capsule.height * axisScale * 0.5f - radius, 0f) / MathF.Max(axisScale, 1e-6f);
        var start = ZMirror.Point(t.TransformPoint(capsule.center - axis * half));
        var end = ZMirror.Point(t.TransformPoint(capsule.center + axis * half));
        Raylib.DrawCapsuleWires(start, end, radius, Slices, Rings, color);
    }
}
