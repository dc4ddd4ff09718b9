namespace Desktop.Bench;

/// <summary>One measured figure: its name, value and budget (null where it has none).</summary>
internal readonly record struct BenchFigure(string name, double value, double? budget = null);

/// <summary>A group of figures measured together (the placeholder scene, physics, saves...).</summary>
internal interface IBenchSuite
{
    IEnumerable<BenchFigure> Measure();
}
