/*
 * Checks how the balance command's arguments become options, calling the parser directly without
 * starting the game. The tests cover a full set of options, the defaults when none are given, the
 * short form of a seed range and the refusals. Refusals arrive as a CommandLineException whose
 * message is compared in full, so rewording one means changing its case here.
 */
using Desktop.Balance;
using Desktop.Host;

namespace DesktopTests.Balance;

public class BalanceOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The space in "1, 0.5,0" is deliberate: blanks round a number are accepted, and skills
        // keep the order given rather than being sorted.
        var options = BalanceOptions.Parse(["--seeds", "3-9", "--skills", "1, 0.5,0", "--levels", "0:0,2:4", "--jobs", "4", "--csv", "rows.csv"]);

        Assert.Equal((3, 9), (options.firstSeed, options.lastSeed));
        Assert.Equal([1f, 0.5f, 0f], options.skills);
        Assert.Equal([(0, 0), (2, 4)], options.levels!);
        Assert.Equal((4, "rows.csv"), (options.jobs, options.csv));
    }

    [Fact]
    public void Without_options_every_level_is_played_on_seeds_one_to_twenty_at_skills_one_and_a_half()
    {
        var options = BalanceOptions.Parse([]);

        // Levels stay null when the option is absent, which is how "every level" is told from a
        // list. The cast gives the bare null a type, so both tuples can be compared.
        Assert.Equal((1, 20, (IReadOnlyList<(int, int)>?)null), (options.firstSeed, options.lastSeed, options.levels));
        Assert.Equal([1f, 0.5f], options.skills);
        Assert.Equal(Environment.ProcessorCount, options.jobs);
    }

    [Fact]
    public void One_seed_is_a_range_of_one()
    {
        // The var pattern matches whatever Parse returns, so the default branch is never taken; it
        // only names the result inside one expression.
        Assert.Equal((5, 5), BalanceOptions.Parse(["--seeds", "5"]) is var options ? (options.firstSeed, options.lastSeed) : default);
    }

    // Columns: arguments, the message the user sees
    [Theory]
    [InlineData(new[] { "--seeds" }, "--seeds needs a value.")]
    [InlineData(new[] { "--seeds", "9-3" }, "--seeds takes FIRST-LAST (whole numbers, the first not above the last) or one seed, not '9-3'.")]
    [InlineData(new[] { "--seeds", "one" }, "--seeds takes FIRST-LAST (whole numbers, the first not above the last) or one seed, not 'one'.")]
    [InlineData(new[] { "--seeds", "1-" }, "--seeds takes FIRST-LAST (whole numbers, the first not above the last) or one seed, not '1-'.")]
    [InlineData(new[] { "--skills", "1,2" }, "--skills takes numbers from 0 to 1 separated by commas, not '1,2'.")]
    [InlineData(new[] { "--skills", "" }, "--skills takes numbers from 0 to 1 separated by commas, not ''.")]
    [InlineData(new[] { "--levels", "0:0,1" }, "--levels takes ACT:LOC levels (numbers from 0) separated by commas, not '0:0,1'.")]
    [InlineData(new[] { "--jobs", "0" }, "--jobs takes a whole number of 1 or more, not '0'.")]
    [InlineData(new[] { "--seed", "4" }, "balance: unknown option '--seed'. Did you mean --seeds? It takes --seeds, --skills, --levels, --jobs, --csv.")]
    [InlineData(new[] { "--fast" }, "balance: unknown option '--fast'. It takes --seeds, --skills, --levels, --jobs, --csv.")]
    public void Bad_options_are_refused_with_a_clear_message(string[] args, string message)
    {
        Assert.Equal(message, Assert.Throws<CommandLineException>(() => BalanceOptions.Parse(args)).Message);
    }
}
