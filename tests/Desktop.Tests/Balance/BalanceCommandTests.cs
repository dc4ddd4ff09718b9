/*
 * Runs the balance command through the game executable and judges it by exit code, console output
 * and the CSV it leaves. One test plays a tiny balance to the end, the other gives bad options and
 * expects a refusal. The test runner builds a new instance for each case, so each has its own
 * temporary folder, deleted afterwards.
 */
namespace DesktopTests.Balance;

public sealed class BalanceCommandTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-balance-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_small_balance_plays_each_run_in_a_process_of_its_own_and_prints_the_table_and_the_rows()
    {
        string csv = Path.Combine(_folder, "rows.csv");

        // One skill, one level and seeds 1 to 2 make two runs, hence the 2/2 below and two CSV
        // rows after the header.
        var run = GameProcess.Run(["balance", "--seeds", "1-2", "--skills", "1", "--levels", "0:0", "--jobs", "2", "--csv", csv]);

        Assert.True(run.exitCode == 0, run.ToString());
        Assert.Contains("act 0     2/2        3.00    100%", run.stdout);
        Assert.Contains("  0:0     2/2        3.00    100%", run.stdout);
        Assert.Contains("balance: 2/2 levels played", run.stderr);
        var rows = File.ReadAllLines(csv);
        Assert.Equal("skill,seed,act,location,result,stars,seconds,kills,deaths,ailmentsFilled,health", rows[0]);
        // Sixteen characters reach just past the result: eight for "1,1,0,0," and eight for
        // "Victory,". The columns after it are left unchecked.
        Assert.Equal(["1,1,0,0,Victory,", "1,2,0,0,Victory,"], rows[1..].Select(row => row[..16]));
    }

    // Columns: arguments after "balance", the line that ends standard error
    [Theory]
    [InlineData(new[] { "--skills", "2" }, "--skills takes numbers from 0 to 1 separated by commas, not '2'.")]
    [InlineData(new[] { "--levels", "3:0" }, "--levels: there is no level 3:0; the levels run from 0:0 to 2:4.")]
    [InlineData(new[] { "--csv", "/proc/version" }, "--csv: cannot write /proc/version:")]
    public void A_bad_option_stops_the_balance_before_anything_is_played(string[] args, string line)
    {
        var run = GameProcess.Run(["balance", .. args]);

        Assert.Equal(2, run.exitCode);
        // Only the last line of standard error is searched, and by part, since the message for an
        // unwritable file goes on after its colon.
        Assert.Contains(line, run.stderr.TrimEnd().Split('\n')[^1]);
        Assert.DoesNotContain("levels played", run.stderr);
    }
}
