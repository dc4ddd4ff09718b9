/*
 * Checks BenchFigure's verdict on both sides of a budget and exactly on it, for ceilings and for
 * floors, and with no budget at all.
 */
using Desktop.Bench;

namespace DesktopTests.Bench;

public class BenchFigureTests
{
    // Columns: value, budget (NaN: none), whether the budget is a floor, within it.
    [Theory]
    [InlineData(0.4, 0.5, false, true)]
    [InlineData(0.5, 0.5, false, true)]
    [InlineData(0.6, 0.5, false, false)]
    [InlineData(120.0, 100.0, true, true)]
    [InlineData(100.0, 100.0, true, true)]
    [InlineData(80.0, 100.0, true, false)]
    [InlineData(1e9, double.NaN, false, true)]
    public void A_figure_is_within_a_ceiling_at_or_below_it_and_within_a_floor_at_or_above_it(double value, double budget, bool atLeast, bool within)
    {
        // NaN becomes null here, so the last row passes however large its value.
        var figure = new BenchFigure("figure", value, double.IsNaN(budget) ? null : budget, atLeast);

        Assert.Equal(within, figure.withinBudget);
    }
}
