using Desktop.Balance;

namespace DesktopTests.Balance;

public class BalanceTableTests
{
    // skill, seed, act, location, result, stars, seconds, kills, deaths, ailments filled, health
    private static BalanceRow Won(float skill, int act, int location, int stars, double seconds, int health = 3, int kills = 2) =>
        new(skill, 1, act, location, BalanceRow.Victory, stars, seconds, kills, 0, 1, health);

    private static BalanceRow Lost(float skill, int act, int location, double seconds = 12) =>
        new(skill, 2, act, location, "GameOver", 0, seconds, 1, 2, 3, 0);

    // Columns: the rows, then the lines they sum up to, each as
    // "skill label wins/runs stars 3-star-share seconds kills deaths ailments health" (- where no win gives one).
    public static TheoryData<BalanceRow[], string[]> Cases() => new()
    {
        // Stars and shares count a loss as none; seconds and health are the wins' alone.
        {
            [Won(1, 0, 0, 3, 40, health: 5), Won(1, 0, 0, 2, 50, health: 3), Lost(1, 0, 0, seconds: 5)],
            ["1 act 0 2/3 1.67 0.33 45 1.67 0.67 1.67 4", "1   0:0 2/3 1.67 0.33 45 1.67 0.67 1.67 4"]
        },
        // An odd count takes the middle time; a level without a win has no seconds and no health.
        {
            [Won(1, 1, 0, 3, 30), Won(1, 1, 0, 3, 90), Won(1, 1, 0, 3, 31), Lost(1, 1, 1)],
            ["1 act 1 3/4 2.25 0.75 31 1.75 0.5 1.5 3", "1   1:0 3/3 3 1 31 2 0 1 3", "1   1:1 0/1 0 0 - 1 2 3 -"]
        },
        // Skills apart, in the order met; acts and levels in order, each act before its levels.
        {
            [Won(0.5f, 2, 1, 1, 60), Won(1, 2, 0, 3, 45), Won(0.5f, 0, 0, 2, 20)],
            ["0.5 act 0 1/1 2 0 20 2 0 1 3", "0.5   0:0 1/1 2 0 20 2 0 1 3", "0.5 act 2 1/1 1 0 60 2 0 1 3", "0.5   2:1 1/1 1 0 60 2 0 1 3",
             "1 act 2 1/1 3 1 45 2 0 1 3", "1   2:0 1/1 3 1 45 2 0 1 3"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rows_sum_up_per_skill_act_and_level(BalanceRow[] rows, string[] lines)
    {
        Assert.Equal(lines, BalanceTable.Summarise(rows).Select(Describe));
    }

    [Fact]
    public void A_line_prints_in_the_table_columns()
    {
        var line = BalanceTable.Summarise([Won(1, 0, 3, 3, 41.25, health: 4), Lost(1, 0, 3)])[1];

        Assert.Equal("  0:3     1/2        1.50     50%     41.3    1.5    1.00      2.00     4.0", BalanceTable.Format(line));
    }

    private static string Describe(BalanceLine line) => FormattableString.Invariant(
        $"{line.skill} {line.label} {line.wins}/{line.runs} {Math.Round(line.starsMean, 2)} {Math.Round(line.threeStarShare, 2)} {Optional(line.secondsMedian)} {Math.Round(line.killsMean, 2)} {Math.Round(line.deathsMean, 2)} {Math.Round(line.ailmentsMean, 2)} {Optional(line.healthMean)}");

    private static string Optional(double? value) => value is { } known ? FormattableString.Invariant($"{Math.Round(known, 2)}") : "-";
}
