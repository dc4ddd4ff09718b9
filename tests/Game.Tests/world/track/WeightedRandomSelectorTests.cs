/*
 * Tests the static weighted selector, which takes a list of integer weights and returns the index
 * of the winner. It covers the two error cases, lists where one index alone can win, the shares
 * over many draws, and repeatability. The selector is given no generator: its draws follow the
 * seed of the test world, so a world must exist before drawing, and fixed seeds keep the
 * statistical checks from varying between runs.
 */
using TestKit;

namespace GameTests.world.track;

public sealed class WeightedRandomSelectorTests : IDisposable
{
    private readonly TestWorld _world = new(seed: 7);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_empty_list_raises_the_argument_error()
    {
        var error = Assert.Throws<ArgumentException>(() => WeightedRandomSelector.SelectRandomWithWeight([]));

        Assert.Equal("Values and weights arrays must have the same length and cannot be empty.", error.Message);
    }

    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 0, 0, 0 })]
    public void Weights_that_are_all_zero_raise_the_invalid_operation_error(int[] weights)
    {
        var error = Assert.Throws<InvalidOperationException>(() => WeightedRandomSelector.SelectRandomWithWeight(weights));

        Assert.Equal("Unable to select a weighted random value.", error.Message);
    }

    // weights, the only index that may win
    [Theory]
    [InlineData(new[] { 5 }, 0)]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 3, 0 }, 0)]
    [InlineData(new[] { 0, 0, 1, 0 }, 2)]
    public void Only_the_positive_weight_ever_wins(int[] weights, int winner)
    {
        // A single draw could hit the right index by luck, so it is repeated; one win for a zero
        // weight fails the test.
        for (int i = 0; i < 2000; i++)
            Assert.Equal(winner, WeightedRandomSelector.SelectRandomWithWeight(weights));
    }

    [Fact]
    public void Draws_follow_the_weights_and_a_zero_weight_never_wins()
    {
        const int draws = 40000;
        var counts = new int[3];
        for (int i = 0; i < draws; i++)
            counts[WeightedRandomSelector.SelectRandomWithWeight([1, 0, 3])]++;

        Assert.Equal(0, counts[1]);
        // The weights sum to 4, so index 0 should win 1/4 of the draws, about 10000 of 40000, and
        // index 2 three times as many.
        Assert.InRange(counts[0] / (double)draws, 0.24, 0.26);
        Assert.InRange(counts[2] / (double)counts[0], 2.8, 3.2);
    }

    [Fact]
    public void Every_entry_of_equal_weights_wins_about_as_often()
    {
        const int draws = 30000;
        var counts = new int[3];
        for (int i = 0; i < draws; i++)
            counts[WeightedRandomSelector.SelectRandomWithWeight([2, 2, 2])]++;

        // Each share should be 1/3, about 0.333, and the band leaves roughly 0.023 on either side.
        foreach (int count in counts)
            Assert.InRange(count / (double)draws, 0.31, 0.357);
    }

    [Fact]
    public void The_same_seed_draws_the_same_sequence()
    {
        int[] weights = [1, 4, 2, 3];
        var first = Draw(seed: 42, weights);
        var again = Draw(seed: 42, weights);
        // Guards against a selector that ignores the seed, which would pass the equality check by
        // returning one fixed sequence.
        var other = Draw(seed: 43, weights);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    private static int[] Draw(int seed, int[] weights)
    {
        // The new world must come before the draws because it sets the seed they follow. A fresh
        // one per call restarts the sequence, which is what makes two calls with seed 42
        // comparable.
        using var world = new TestWorld(seed);
        var drawn = new int[50];
        for (int i = 0; i < drawn.Length; i++)
            drawn[i] = WeightedRandomSelector.SelectRandomWithWeight(weights);
        return drawn;
    }
}
