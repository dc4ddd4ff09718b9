using System.Globalization;

namespace Desktop.Bench;

/// <summary>
/// Prints performance figures as "name: value [budget]", one per line; the budget where one applies.
/// Run it in Release: dotnet run -c Release --project src/Desktop -- bench [--soak | SUITE...]
/// </summary>
internal static class BenchCommand
{
    // Each suite measures one part of the game; add new ones here.
    private static readonly IBenchSuite[] _suites =
    [
        new PlaceholderBench(),
        new NavigationBench(),
        new PhysicsBench(),
        new EnemiesBench(),
        new SaveBench(),
        new RenderBench(),
        new LevelBench(),
        new PlayBench(),
    ];

    public static int Run(string[] args)
    {
        bool soak = args is ["--soak"];
        string? refusal = null;
        var suites = soak ? [] : Select(args, out refusal);
        if (suites is null)
        {
            Console.Error.WriteLine(refusal);
            return 2;
        }
#if DEBUG
        Console.Error.WriteLine("note: a Debug build; figures are only meaningful in Release (-c Release).");
#endif
        bool withinBudgets = true;
        var summary = new BenchSummary();
        foreach (var figure in soak ? SoakRun.Measure(seed: 1) : Figures(suites))
        {
            withinBudgets &= Print(figure);
            summary.Add(figure);
        }
        foreach (string line in summary.Lines())
            Console.WriteLine(line);
        // A soak is a pass or fail check; the figures of a plain bench are for reading.
        return soak && !withinBudgets ? 1 : 0;
    }

    /// <summary>The suites <paramref name="names"/> ask for, in the bench's own order (every one for none), or null and why not.</summary>
    public static IBenchSuite[]? Select(IReadOnlyList<string> names, out string? refusal)
    {
        refusal = null;
        var known = Array.ConvertAll(_suites, static suite => suite.name);
        foreach (string name in names)
        {
            if (Array.IndexOf(known, name) < 0)
            {
                refusal = $"bench takes --soak or suite names ({string.Join(", ", known)}), not '{name}'.";
                return null;
            }
        }
        return names.Count == 0 ? _suites : Array.FindAll(_suites, suite => names.Contains(suite.name));
    }

    private static IEnumerable<BenchFigure> Figures(IBenchSuite[] suites)
    {
        foreach (var suite in suites)
        {
            foreach (var figure in suite.Measure())
                yield return figure;
        }
    }

    /// <summary>Prints the figure; false when it is over its budget.</summary>
    private static bool Print(BenchFigure figure)
    {
        Console.WriteLine(Line(figure));
        return figure.withinBudget;
    }

    /// <summary>"name: value", and the budget after it where there is one.</summary>
    internal static string Line(BenchFigure figure) =>
        figure.budget is { } budget ? $"{figure.name}: {Format(figure.value)} {Format(budget)}" : $"{figure.name}: {Format(figure.value)}";

    private static string Format(double value) => value.ToString(value >= 100 ? "0" : "0.####", CultureInfo.InvariantCulture);
}
