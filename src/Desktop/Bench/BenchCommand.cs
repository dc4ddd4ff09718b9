using System.Globalization;

namespace Desktop.Bench;

/// <summary>
/// Prints performance figures as "name: value [budget]", one per line; the budget where one applies.
/// Run it in Release: dotnet run -c Release --project src/Desktop -- bench
/// </summary>
internal static class BenchCommand
{
    // Each suite measures one part of the game; add new ones here.
    private static readonly IBenchSuite[] _suites =
    [
        new PlaceholderBench(),
        new NavigationBench(),
        new PhysicsBench(),
        new SaveBench(),
        new RenderBench(),
    ];

    public static int Run(string[] args)
    {
        if (args.Length > 0)
        {
            Console.Error.WriteLine($"bench takes no arguments yet, not '{args[0]}'.");
            return 2;
        }
#if DEBUG
        Console.Error.WriteLine("note: a Debug build; figures are only meaningful in Release (-c Release).");
#endif
        foreach (var suite in _suites)
        {
            foreach (var figure in suite.Measure())
                Print(figure);
        }
        return 0;
    }

    private static void Print(BenchFigure figure)
    {
        string line = $"{figure.name}: {Format(figure.value)}";
        Console.WriteLine(figure.budget is { } budget ? $"{line} {Format(budget)}" : line);
    }

    private static string Format(double value) => value.ToString(value >= 100 ? "0" : "0.####", CultureInfo.InvariantCulture);
}
