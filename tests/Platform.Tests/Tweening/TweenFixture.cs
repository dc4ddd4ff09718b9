using System.Numerics;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Tweening;

/// <summary>
/// A fresh world per test, stepped in frames of 1/16 s: a power of two, so times add up exactly and a
/// tween ends in a known frame.
/// </summary>
public abstract class TweenFixture : IDisposable
{
    protected const double Frame = 1.0 / 16;

    protected TweenFixture(int seed = 1)
    {
        world = new TestWorld(seed);
    }

    protected TestWorld world { get; }

    public void Dispose() => world.Dispose();

    protected void Advance(double seconds) => world.Run(seconds, Frame);

    protected static Transform NewTransform(string name = "target") => new GameObject(name).transform;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
