/*
 * Turns the command's arguments into a list of runs, plays them several at a time in child
 * processes and reduces the outcomes to an exit code. Run settles the options, the --csv target
 * and the levels before anything is played, then passes the list from Plan to PlayAll and its
 * results to Report. Outcomes keep the order of the plan whatever order the runs end in. The exit
 * code is 0 when every run gave a row, 1 when a run or the CSV write failed, 2 for a refused
 * option and 3 for content that cannot be read.
 */
using System.Diagnostics;
using Desktop.Host;
using Platform.Content;
using Platform.Device;

namespace Desktop.Balance;

/// <summary>
/// The bot plays every level (or those asked for) on a range of seeds at one or more skills, several
/// runs at a time, and the outcome is printed per act and per level; --csv keeps a row per run.
/// </summary>
internal static class BalanceCommand
{
    private const int BadOption = 2;
    private const int BrokenContent = 3;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error, string contentRoot)
    {
        BalanceOptions options;
        try
        {
            options = BalanceOptions.Parse(args);
        }
        catch (CommandLineException e)
        {
            error.WriteLine(e.Message);
            return BadOption;
        }
        using var console = new ConsoleLogSink(error, error);
        Debug.AddSink(console);
        try
        {
            if (options.csv is { } csv && !OutputTarget.TryPrepare("--csv", csv))
                return BadOption;
            // Null means LevelsToPlay has already written the reason to the error stream.
            if (LevelsToPlay(options, contentRoot, error) is not { } levels)
                return BadOption;
            var plays = Plan(options, levels);
            var outcomes = PlayAll(plays, options.jobs, error);
            return Report(outcomes, options, output, error);
        }
        catch (Exception e) when (e is ContentException or DirectoryNotFoundException)
        {
            error.WriteLine($"balance: {e.Message}");
            return BrokenContent;
        }
        finally
        {
            // This runs before the using disposes the sink, so the log no longer holds it by then.
            Debug.RemoveSink(console);
        }
    }

    /// <summary>
    /// One play per skill, seed and level: the default two skills and twenty seeds over 10 levels
    /// make 2 * 20 * 10 = 400. Skills form the outer loop, and the table lists them in the order
    /// met, so they print as they were asked for.
    /// </summary>
    private static List<(float skill, int seed, (int act, int location) level)> Plan(BalanceOptions options, IReadOnlyList<(int, int)> levels)
    {
        var plays = new List<(float, int, (int, int))>();
        foreach (float skill in options.skills)
        {
            for (int seed = options.firstSeed; seed <= options.lastSeed; seed++)
            {
                foreach (var level in levels)
                    plays.Add((skill, seed, level));
            }
        }
        return plays;
    }

    private static (BalanceRow row, string? failure)[] PlayAll(List<(float skill, int seed, (int act, int location) level)> plays, int jobs, TextWriter error)
    {
        var game = GameExecutable.OfThisProcess();
        var outcomes = new (BalanceRow, string?)[plays.Count];
        var progress = new BalanceProgress(plays.Count, error);
        // Each iteration writes only its own slot, so the array needs no lock; BalanceProgress
        // takes its own.
        Parallel.For(0, plays.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            var (skill, seed, level) = plays[i];
            outcomes[i] = BalanceRun.Play(game, skill, seed, level);
            // A null failure means the run gave a report; a lost level still counts as played.
            progress.Done(outcomes[i].Item2 is null);
        });
        progress.Finish();
        return outcomes;
    }

    private static int Report((BalanceRow row, string? failure)[] outcomes, BalanceOptions options, TextWriter output, TextWriter error)
    {
        foreach (var (row, failure) in outcomes)
        {
            if (failure is not null)
                error.WriteLine($"balance: level {row.act}:{row.location}, seed {row.seed}, skill {row.skill}: {failure}");
        }
        // Failed runs stay in as Error rows: they count as runs without a win and with zero stars.
        var rows = outcomes.Select(outcome => outcome.row).ToList();
        BalanceTable.Print(BalanceTable.Summarise(rows), output);
        bool failed = outcomes.Any(outcome => outcome.failure is not null);
        if (options.csv is not { } csv)
            return failed ? 1 : 0;
        // The table is already printed, so a failed write costs only the CSV.
        try
        {
            OutputTarget.Write(csv, stream => BalanceCsv.Write(rows, stream));
            return failed ? 1 : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"--csv: cannot write {csv}: {e.Message}");
            return 1;
        }
    }

    // Every level of the catalogue, or those asked for once each is known to be in it.
    private static IReadOnlyList<(int act, int location)>? LevelsToPlay(BalanceOptions options, string contentRoot, TextWriter error)
    {
        var acts = LoadActs(contentRoot);
        var all = new List<(int, int)>();
        for (int act = 0; act < acts.Count; act++)
        {
            for (int location = 0; location < acts[act].locations.Length; location++)
                all.Add((act, location));
        }
        if (options.levels is null)
            return all;
        foreach (var level in options.levels)
        {
            if (!all.Contains(level))
            {
                error.WriteLine($"--levels: there is no level {level.act}:{level.location}; the levels run from 0:0 to {all[^1].Item1}:{all[^1].Item2}.");
                return null;
            }
        }
        return options.levels;
    }

    /// <summary>
    /// A null LocationData becomes an empty list of acts.
    /// </summary>
    private static List<LocationAct> LoadActs(string contentRoot) =>
        ContentReader.Read(contentRoot, content => content.Load<LocationData>("LocationData")?.acts ?? []);
}
