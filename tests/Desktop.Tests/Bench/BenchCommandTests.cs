/*
 * Checks how suite names given to the bench command are resolved, by selecting suites without
 * running them. Select returns either the suites or a refusal, with the other null.
 */
using Desktop.Bench;

namespace DesktopTests.Bench;

public class BenchCommandTests
{
    [Theory]
    [InlineData("", "placeholder nav physics enemies save render level play")]
    [InlineData("render", "render")]
    [InlineData("play render", "render play")]
    public void Suites_named_run_alone_in_the_bench_order_and_none_named_runs_them_all(string asked, string expected)
    {
        // Removing empty entries turns "" into no names at all, which selects all eight suites,
        // instead of one empty name.
        var suites = BenchCommand.Select(asked.Split(' ', StringSplitOptions.RemoveEmptyEntries), out string? refusal);

        Assert.Null(refusal);
        Assert.Equal(expected, string.Join(' ', suites!.Select(suite => suite.name)));
    }

    [Fact]
    public void An_unknown_suite_is_refused_with_the_names_there_are()
    {
        // One unknown name refuses the whole request, though "render" is valid.
        var suites = BenchCommand.Select(["render", "rendr"], out string? refusal);

        Assert.Null(suites);
        Assert.Equal("bench takes --soak or suite names (placeholder, nav, physics, enemies, save, render, level, play), not 'rendr'.", refusal);
    }
}
