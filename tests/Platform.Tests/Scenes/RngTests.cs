/*
 * Checks that values drawn between BeginAside and EndAside come from a stream of their own and
 * that an open aside stays with its engine, by comparing the first three draws of worlds with
 * known seeds.
 */
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Scenes;

public sealed class RngTests
{
    // The first draws of a fresh world of that seed, optionally after drawing aside.
    private static float[] Draws(int seed, Action? before = null)
    {
        using var world = new TestWorld(seed);
        before?.Invoke();
        return [Rng.value, Rng.value, Rng.value];
    }

    [Fact]
    public void Chance_drawn_aside_leaves_the_run_s_stream_where_it_was()
    {
        float[] aside = [];

        var after = Draws(7, () =>
        {
            Rng.BeginAside(99);
            aside = [Rng.value, Rng.value, Rng.value];
            Rng.EndAside();
        });

        Assert.Equal(Draws(7), after);
        Assert.Equal(Draws(99), aside);
    }

    [Fact]
    public void An_aside_stream_is_its_engine_s_own()
    {
        var expected = Draws(3);
        using var asideWorld = new TestWorld(5);
        // Still open when Draws makes a second world current, whose values must follow seed 3, not
        // 11.
        Rng.BeginAside(11);

        Assert.Equal(expected, Draws(3));
    }
}
