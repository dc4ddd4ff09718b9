/*
 * Gives the physics tests a fresh world, known global settings and short helpers for building
 * scenes. The constructor resets the globals and then creates the world; Dispose tears the world
 * down before resetting them again. Box and Ball both start from Place, which decides by BodyKind
 * whether there is a Rigidbody, and tests then advance time only through Steps or the world
 * itself.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Physics;

public enum BodyKind
{
    /// <summary>
    /// No Rigidbody at all, so GetComponent&lt;Rigidbody&gt;() gives null on such an object.
    /// </summary>
    Static,
    Kinematic,
    Dynamic,
}

/// <summary>
/// A fresh world per test, stepped in frames of exactly one fixed step (0.02 s), with the layer matrix,
/// gravity and trigger setting back at their defaults before and after.
/// </summary>
public abstract class PhysicsFixture : IDisposable
{
    protected const float Dt = 0.02f;
    protected static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);

    protected PhysicsFixture()
    {
        ResetGlobals();
        world = new TestWorld();
    }

    protected TestWorld world { get; }

    public void Dispose()
    {
        world.Dispose();
        ResetGlobals();
    }

    protected void Steps(int count = 1) => world.Step(count, Dt);

    /// <summary>
    /// Static unless told otherwise, whereas Ball is dynamic by default.
    /// </summary>
    protected static GameObject Box(string name, Vector3 position, Vector3 size, BodyKind kind = BodyKind.Static, bool trigger = false)
    {
        var go = Place(name, position, kind);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return go;
    }

    protected static GameObject Ball(string name, Vector3 position, float radius, BodyKind kind = BodyKind.Dynamic, bool trigger = false)
    {
        var go = Place(name, position, kind);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.isTrigger = trigger;
        return go;
    }

    /// <summary>A ground slab whose top is at y = 0.</summary>
    protected static GameObject Ground(float halfWidth = 20f) => Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(2f * halfWidth, 1f, 2f * halfWidth));

    /// <summary>
    /// Adds the log on the first call and returns the same one later, so a test can call it before
    /// stepping to start recording and again afterwards to read.
    /// </summary>
    protected static ContactLog Log(GameObject go) => go.GetComponent<ContactLog>() ?? go.AddComponent<ContactLog>();

    /// <summary>
    /// A NaN in the actual vector makes the comparison false, so it fails here too.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected} ± {tolerance}, got {actual}");

    protected static GameObject Place(string name, Vector3 position, BodyKind kind)
    {
        var go = new GameObject(name);
        // Set before the Rigidbody is added, so the body begins at this position.
        go.transform.position = position;
        if (kind != BodyKind.Static)
            go.AddComponent<Rigidbody>().isKinematic = kind == BodyKind.Kinematic;
        return go;
    }

    /// <summary>
    /// These settings are static and outlive a world, so a test that changed one would otherwise
    /// affect those after it.
    /// </summary>
    private static void ResetGlobals()
    {
        PhysicsLayers.ResetCollisions();
        Platform.Physics.Physics.gravity = EarthGravity;
        Platform.Physics.Physics.queriesHitTriggers = true;
    }
}
