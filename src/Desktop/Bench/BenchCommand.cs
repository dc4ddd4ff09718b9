using System.Globalization;
using Desktop.Host;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>
/// Prints performance figures as "name: value [budget]", one per line; the budget where one applies.
/// Run it in Release: dotnet run -c Release --project src/Desktop -- bench
/// </summary>
internal static class BenchCommand
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3600;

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
        var stats = MeasureScene(GameScenes.Demo);
        Print("placeholder.logic_ms_median", stats.MillisecondsAt(50));
        Print("placeholder.logic_ms_p99", stats.MillisecondsAt(99));
        Print("placeholder.alloc_bytes_per_frame_median", stats.AllocatedAt(50), budget: 0);
        return 0;
    }

    private static FrameStats MeasureScene(string scene)
    {
        var engine = new Engine(seed: 1);
        engine.MakeCurrent();
        Application.Reset();
        GameScenes.Register();
        SceneManager.LoadScene(scene);
        var warmUp = new RunLoop(engine, maxSeconds: null);
        for (int i = 0; i < WarmUpFrames; i++)
            warmUp.Step(1.0 / 60.0);
        var measured = new RunLoop(engine, maxSeconds: null);
        for (int i = 0; i < MeasuredFrames; i++)
            measured.Step(1.0 / 60.0);
        engine.Shutdown();
        return measured.stats;
    }

    /// <summary>One figure: "name: value", then the budget when the figure has one.</summary>
    private static void Print(string name, double value, double? budget = null)
    {
        string line = $"{name}: {Format(value)}";
        Console.WriteLine(budget is { } b ? $"{line} {Format(b)}" : line);
    }

    private static string Format(double value) => value.ToString(value >= 100 ? "0" : "0.####", CultureInfo.InvariantCulture);
}
