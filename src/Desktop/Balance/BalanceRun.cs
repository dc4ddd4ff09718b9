using System.Globalization;
using System.Text.Json;

namespace Desktop.Balance;

/// <summary>
/// One level played by the bot, headless, in a process and a data folder of its own: the engine keeps
/// its state process-wide, so runs side by side in one process would meet.
/// </summary>
internal static class BalanceRun
{
    /// <summary>Seconds of game time after which a level still being played counts as not won.</summary>
    public const int MostSeconds = 300;

    // Far beyond any level headless on a loaded machine; only a hung run meets it.
    private static readonly TimeSpan _wallLimit = TimeSpan.FromMinutes(15);

    /// <summary>Plays the level; a run that fails comes back as an <c>Error</c> row, with what went wrong.</summary>
    public static (BalanceRow row, string? failure) Play(GameExecutable game, float skill, int seed, (int act, int location) level)
    {
        var data = Directory.CreateTempSubdirectory("bladepath-balance-");
        try
        {
            var (exitCode, output, errors) = game.Run(Arguments(skill, seed, level, data.FullName), _wallLimit);
            string? failure = exitCode switch
            {
                null => $"no end after {_wallLimit.TotalMinutes} minutes",
                0 => null,
                _ => $"exit code {exitCode}: {LastLine(errors)}",
            };
            if (failure is null && RowOf(skill, seed, output) is { } row)
                return (row, null);
            return (Failed(skill, seed, level), failure ?? "no report");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public static string[] Arguments(float skill, int seed, (int act, int location) level, string dataDir) =>
    [
        "--headless", "--offline", "--autoplay",
        "--level", $"{level.act}:{level.location}",
        "--seed", seed.ToString(CultureInfo.InvariantCulture),
        "--bot-skill", skill.ToString(CultureInfo.InvariantCulture),
        "--max-seconds", MostSeconds.ToString(CultureInfo.InvariantCulture),
        "--data-dir", dataDir,
        "--report", "-",
    ];

    /// <summary>The row of a run's JSON report, or null when the report is not one.</summary>
    public static BalanceRow? RowOf(float skill, int seed, string report)
    {
        try
        {
            using var json = JsonDocument.Parse(report);
            var level = json.RootElement.GetProperty("level");
            int ailments = 0;
            foreach (var filled in level.GetProperty("ailmentsFilled").EnumerateObject())
                ailments += filled.Value.GetInt32();
            return new BalanceRow(skill, seed,
                level.GetProperty("act").GetInt32(),
                level.GetProperty("location").GetInt32(),
                level.GetProperty("result").GetString() ?? "",
                level.GetProperty("stars").GetInt32(),
                level.GetProperty("seconds").GetDouble(),
                level.GetProperty("kills").GetInt32(),
                level.GetProperty("deaths").GetInt32(),
                ailments,
                level.GetProperty("health").GetInt32());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static BalanceRow Failed(float skill, int seed, (int act, int location) level) =>
        new(skill, seed, level.act, level.location, "Error", 0, 0, 0, 0, 0, 0);

    private static string LastLine(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length > 0 ? lines[^1] : "nothing on standard error";
    }
}
