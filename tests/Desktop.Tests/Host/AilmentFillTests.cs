using Desktop.Host;
using Platform.Input;

namespace DesktopTests.Host;

/// <summary>Level 0:0 in developer mode, its gauges fed by the developer keys, and the report's fill counts read.</summary>
public sealed class AilmentFillTests : IDisposable
{
    private readonly ReportLevel _level = new();
    private readonly AilmentFills _fills;

    public AilmentFillTests()
    {
        _fills = AilmentFills.Start();
        _level.Start();
    }

    public void Dispose()
    {
        _fills.Dispose();
        _level.Dispose();
    }

    private Dictionary<string, int> Filled() => LevelReport.OfRunningLevel()!.ailmentsFilled;

    private void Feed(Key key, int hits)
    {
        for (int i = 0; i < hits; i++)
            _level.world.Tap(key);
    }

    // key, hits → the fills reported. Overheat takes 25 a hit, Trauma 34, Poison 20; a hit more than
    // the bare count makes up for the drain between hits. Rage is no ailment and is never listed.
    [Theory]
    [InlineData(Key.Q, 3, "", 0)]
    [InlineData(Key.Q, 5, "Overheat", 1)]
    [InlineData(Key.T, 4, "Trauma", 1)]
    [InlineData(Key.P, 6, "Poison", 1)]
    [InlineData(Key.R, 8, "", 0)]
    public void A_gauge_that_reaches_full_is_counted_once_under_its_name(Key key, int hits, string name, int fills)
    {
        Feed(key, hits);

        var expected = fills == 0 ? new Dictionary<string, int>() : new Dictionary<string, int> { [name] = fills };
        Assert.Equal(expected, Filled());
    }

    [Fact]
    public void Hits_during_the_lock_after_a_fill_add_none_and_a_refill_afterwards_counts_again()
    {
        Feed(Key.Q, 5);
        Feed(Key.Q, 5);
        Assert.Equal(1, Filled()["Overheat"]);

        _level.world.Run(2.0);
        Feed(Key.Q, 6);

        Assert.Equal(2, Filled()["Overheat"]);
    }

    [Fact]
    public void Each_level_starts_its_count_over_on_its_own_gauges()
    {
        Feed(Key.Q, 5);

        _level.Start();
        Assert.Empty(Filled());
        Feed(Key.T, 4);

        Assert.Equal(new Dictionary<string, int> { ["Trauma"] = 1 }, Filled());
    }
}
