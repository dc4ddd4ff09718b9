/*
 * Checks that a position shake stays within its strength, ends where it began and repeats for a
 * given seed. The tests share the Shake helper, which plays one shake in a world of its own and
 * returns the recorded positions, so a single test can compare several runs.
 */
using System.Numerics;
using Platform.Tweening;
using TestKit;

namespace PlatformTests.Tweening;

public sealed class ShakeTests
{
    /// <summary>
    /// Away from the origin, so a shake that forgot the starting position would show.
    /// </summary>
    private static readonly Vector3 _start = new(2f, 1f, -3f);

    [Fact]
    public void Shake_swings_within_its_strength_and_ends_exactly_where_it_started()
    {
        var trace = Shake(seed: 1, new Vector3(0.5f, 0.5f, 0.5f));

        float widest = 0f;
        foreach (var position in trace[..^1])
        {
            var offset = Vector3.Abs(position - _start);
            // The strength limits each axis separately, so the length of the offset may exceed
            // 0.5.
            Assert.True(offset.X <= 0.5f && offset.Y <= 0.5f && offset.Z <= 0.5f, $"{offset} is beyond the strength");
            widest = MathF.Max(widest, offset.Length());
        }
        // Without a lower bound, a shake that never moved would pass.
        Assert.True(widest > 0.2f, $"widest swing only {widest}");
        Assert.Equal(_start, trace[^1]);
    }

    [Fact]
    public void Same_seed_shakes_the_same_way_and_another_seed_differently()
    {
        var strength = new Vector3(1f);

        // Arrays are compared element by element, so every frame must match exactly.
        Assert.Equal(Shake(seed: 7, strength), Shake(seed: 7, strength));
        Assert.NotEqual(Shake(seed: 7, strength), Shake(seed: 8, strength));
    }

    [Fact]
    public void Strength_without_depth_shakes_in_the_screen_plane()
    {
        var trace = Shake(seed: 3, new Vector3(10f, 10f, 0f));

        // Zero strength on an axis must leave that coordinate exactly untouched.
        Assert.All(trace, position => Assert.Equal(_start.Z, position.Z));
        Assert.Contains(trace, position => position.X != _start.X && position.Y != _start.Y);
    }

    /// <summary>The local position in every frame of a 0.5 s shake, ending with the frame after it.</summary>
    private static Vector3[] Shake(int seed, Vector3 strength)
    {
        // The seed reaches the shake only through the world, since the tween call takes none.
        using var world = new TestWorld(seed);
        var target = new Platform.Scenes.GameObject("shaken").transform;
        target.localPosition = _start;
        target.DOShakePosition(0.5f, strength, vibrato: 20, randomness: 90f);
        // At 1/16 s a frame, 0.5 s takes eight frames, and the ninth shows that the position stays
        // put afterwards.
        var trace = new Vector3[9];
        for (int i = 0; i < trace.Length; i++)
        {
            world.Step(1, 1.0 / 16);
            trace[i] = target.localPosition;
        }
        return trace;
    }
}
