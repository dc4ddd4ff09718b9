/*
 * Feeds figures to a bench summary out of headline order and compares every line it gives back.
 */
using Desktop.Bench;

namespace DesktopTests.Bench;

public class BenchSummaryTests
{
    [Fact]
    public void The_summary_repeats_the_headline_figures_in_their_order_and_names_those_over_budget()
    {
        var summary = new BenchSummary();
        summary.Add(new BenchFigure("physics.step.over_raw", 2.5, budget: 2));
        summary.Add(new BenchFigure("level.frame.p99_ms", 1.25, budget: 2));
        // With atLeast the budget is a floor, so 80 against 100 is over budget.
        summary.Add(new BenchFigure("level.autoplay.realtime_factor", 80, budget: 100, atLeast: true));
        summary.Add(new BenchFigure("level.frame.median_ms", 0.3, budget: 0.5));
        // Having no budget, this figure is left out of the "2 of 4".
        summary.Add(new BenchFigure("nav.path.median_ms", 0.01));

        Assert.Equal(
        [
            "summary:",
            "  level.frame.median_ms: 0.3 0.5",
            "  level.frame.p99_ms: 1.25 2",
            "  level.autoplay.realtime_factor: 80 100  OVER",
            "  within budget: 2 of 4; over: physics.step.over_raw, level.autoplay.realtime_factor",
        ], summary.Lines());
    }
}
