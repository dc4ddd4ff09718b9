namespace Desktop.Bench;

/// <summary>
/// One measured figure: its name, value and budget (null where it has none), a ceiling unless
/// <paramref name="atLeast"/> makes it a floor (a speed, not a cost).
/// </summary>
internal readonly record struct BenchFigure(string name, double value, double? budget = null, bool atLeast = false)
{
    public bool withinBudget => budget is not { } limit || (atLeast ? value >= limit : value <= limit);
}

/// <summary>A group of figures measured together (the placeholder scene, physics, saves...).</summary>
internal interface IBenchSuite
{
    /// <summary>What `bench NAME` picks it by; its figures' names start with it.</summary>
    string name { get; }

    IEnumerable<BenchFigure> Measure();
}
