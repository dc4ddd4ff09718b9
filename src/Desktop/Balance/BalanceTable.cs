using System.Globalization;

namespace Desktop.Balance;

/// <summary>The rows of a balance run summed up per skill, per act and per level, and printed as a table.</summary>
internal static class BalanceTable
{
    private const string Header = "level     wins      stars  3-star  seconds  kills  deaths  ailments  health";

    /// <summary>For each skill in the order met: each act, then that act's levels, both in order.</summary>
    public static List<BalanceLine> Summarise(IReadOnlyList<BalanceRow> rows)
    {
        var lines = new List<BalanceLine>();
        foreach (float skill in rows.Select(row => row.skill).Distinct())
        {
            var ofSkill = rows.Where(row => row.skill == skill).ToList();
            foreach (var act in ofSkill.GroupBy(row => row.act).OrderBy(group => group.Key))
            {
                lines.Add(LineOf(skill, $"act {act.Key}", act.ToList()));
                foreach (var level in act.GroupBy(row => row.location).OrderBy(group => group.Key))
                    lines.Add(LineOf(skill, $"  {act.Key}:{level.Key}", level.ToList()));
            }
        }
        return lines;
    }

    /// <summary>The lines as text: a heading and a header for each skill, then one line each.</summary>
    public static void Print(IReadOnlyList<BalanceLine> lines, TextWriter output)
    {
        float? skill = null;
        foreach (var line in lines)
        {
            if (line.skill != skill)
            {
                skill = line.skill;
                output.WriteLine();
                output.WriteLine($"skill {Number(line.skill, "0.##")} (seconds and health: wins only)");
                output.WriteLine(Header);
            }
            output.WriteLine(Format(line));
        }
    }

    public static string Format(BalanceLine line) => string.Create(CultureInfo.InvariantCulture,
        $"{line.label,-9} {$"{line.wins}/{line.runs}",-9} {line.starsMean,5:0.00}  {line.threeStarShare,6:0%}  {Optional(line.secondsMedian, "0.0"),7}  {line.killsMean,5:0.0}  {line.deathsMean,6:0.00}  {line.ailmentsMean,8:0.00}  {Optional(line.healthMean, "0.0"),6}");

    private static BalanceLine LineOf(float skill, string label, List<BalanceRow> runs)
    {
        var wins = runs.Where(run => run.won).ToList();
        return new BalanceLine(
            skill,
            label,
            runs.Count,
            wins.Count,
            runs.Average(run => run.stars),
            runs.Count(run => run.stars == 3) / (double)runs.Count,
            wins.Count > 0 ? Median(wins.Select(run => run.seconds)) : null,
            runs.Average(run => run.kills),
            runs.Average(run => run.deaths),
            runs.Average(run => run.ailmentsFilled),
            wins.Count > 0 ? wins.Average(run => run.health) : null);
    }

    // The middle value, or the mean of the two middle ones.
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static string Optional(double? value, string format) => value is { } known ? Number(known, format) : "-";

    private static string Number(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
