namespace Desktop.Bench;

/// <summary>
/// The short block at the end of a bench run: the headline figures again, as measured, and which
/// figures went over their budgets, so the outcome reads without scrolling back.
/// </summary>
internal sealed class BenchSummary
{
    /// <summary>The figures the budgets are about first: logic, allocations, build, the bot's speed, drawing, soaking.</summary>
    private static readonly string[] _headlines =
    [
        "level.frame.median_ms", "level.frame.p99_ms", "level.alloc_bytes_median", "level.build.max_ms",
        "level.autoplay.realtime_factor", "render.level.ratio", "render.level.medium_ratio", "render.level.low_ratio",
        "soak.levels_lost", "soak.exceptions", "soak.memory_growth",
    ];

    private readonly List<BenchFigure> _figures = new();

    public void Add(BenchFigure figure) => _figures.Add(figure);

    /// <summary>The block's lines: a heading, each headline figure measured (in the headline order), then the budgets' count.</summary>
    public List<string> Lines()
    {
        var lines = new List<string> { "summary:" };
        foreach (string name in _headlines)
        {
            int at = _figures.FindIndex(figure => figure.name == name);
            if (at >= 0)
                lines.Add($"  {BenchCommand.Line(_figures[at])}{(_figures[at].withinBudget ? "" : "  OVER")}");
        }
        var budgeted = _figures.Where(figure => figure.budget is not null).ToList();
        var over = budgeted.Where(figure => !figure.withinBudget).Select(figure => figure.name).ToList();
        lines.Add($"  within budget: {budgeted.Count - over.Count} of {budgeted.Count}{(over.Count > 0 ? $"; over: {string.Join(", ", over)}" : "")}");
        return lines;
    }
}
