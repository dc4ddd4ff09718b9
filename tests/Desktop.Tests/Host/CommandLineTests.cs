/*
 * Checks the command line parser without starting the game: argument arrays go into
 * CommandLine.Parse, and the options object or the exception message is compared. The accepted
 * cases cover each value's conversion, the defaults and the independence of option order. The
 * refused cases pin the exact wording, because that text is what the user reads.
 */
using Desktop.Host;

namespace DesktopTests.Host;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The paths are only carried through as text; the test creates none of these files.
        var options = CommandLine.Parse(
            ["--offline", "--connectivity-url", "http://127.0.0.1:9/", "--data-dir", "/tmp/d", "--dev", "--seed", "7",
             "--level", "2:4", "--scene", "demo", "--headless", "--autoplay", "--max-seconds", "2.5", "--report", "-",
             "--screenshot-at", "1=a.png", "--screenshot-at", "2.5=b/c.png", "--record", "in.jsonl", "--replay", "out.jsonl"]);

        Assert.True(options is { offline: true, dev: true, headless: true, autoplay: true });
        Assert.Equal(("http://127.0.0.1:9/", "/tmp/d", 7, "demo", "-"), (options.connectivityUrl, options.dataDir, options.seed, options.scene, options.report));
        // The text 2:4 becomes a pair of numbers, act first and location second, both counted from
        // 0.
        Assert.Equal((2, 4), options.level);
        Assert.Equal(2.5, options.maxSeconds);
        // This option may be repeated: each use adds an entry, kept in the order given, and the
        // text before the equals sign is read as seconds.
        Assert.Equal([(1.0, "a.png"), (2.5, "b/c.png")], options.screenshots);
        Assert.Equal(("in.jsonl", "out.jsonl"), (options.record, options.replay));
    }

    // --amulets value → the slots it asks for; -1 and nothing both free a slot, and may repeat
    [Theory]
    [InlineData("0,1,2,3", new[] { 0, 1, 2, 3 })]
    [InlineData("7", new[] { 7 })]
    [InlineData("-1,5,,2", new[] { -1, 5, -1, 2 })]
    [InlineData(" 4 , -1 ", new[] { 4, -1 })]
    [InlineData("", new[] { -1 })]
    public void Amulet_slots_are_read_in_order(string value, int[] slots)
    {
        // An empty piece between commas becomes -1, so "-1,5,,2" gives four slots. Spaces around a
        // number are ignored, and a value starting with a dash is still taken as the option's
        // value, not as another option.
        Assert.Equal(slots, CommandLine.Parse(["--amulets", value]).amulets);
    }

    // Columns: --bot-skill value, the skill read; before or after --autoplay alike
    [Theory]
    [InlineData("0", 0f)]
    [InlineData("0.25", 0.25f)]
    [InlineData("1", 1f)]
    public void A_bot_skill_is_read_beside_autoplay(string value, float skill)
    {
        // The skill depends on autoplay, yet the dependency can only be judged once all arguments
        // are read. Parsing both orders guards against a check made too early, which would refuse
        // the second one.
        Assert.Equal(skill, CommandLine.Parse(["--autoplay", "--bot-skill", value]).botSkill);
        Assert.Equal(skill, CommandLine.Parse(["--bot-skill", value, "--autoplay"]).botSkill);
    }

    [Fact]
    public void No_options_means_a_window_run_with_seed_one()
    {
        var options = CommandLine.Parse([]);
        // A null time limit means that none was asked for, which differs from a limit of 0, a
        // value the option accepts.
        Assert.Equal((false, 1, null, null), (options.headless, options.seed, options.scene, options.maxSeconds));
        // Null says the option was absent. An empty value is different: it gives one free slot, as
        // the slot cases above show.
        Assert.Null(options.amulets);
    }

    // arguments → the message the user sees
    [Theory]
    [InlineData(new[] { "--fast" }, "Unknown option '--fast'. (--help lists the options)")]
    [InlineData(new[] { "--seed" }, "--seed needs a value.")]
    [InlineData(new[] { "--seed", "x" }, "--seed takes a whole number, not 'x'.")]
    [InlineData(new[] { "--max-seconds", "-1" }, "--max-seconds takes seconds (a number of 0 or more), not '-1'.")]
    [InlineData(new[] { "--level", "1-2" }, "--level takes ACT:LOC (numbers from 0), not '1-2'.")]
    [InlineData(new[] { "--level", "-1:2" }, "--level takes ACT:LOC (numbers from 0), not '-1:2'.")]
    [InlineData(new[] { "--screenshot-at", "shot.png" }, "--screenshot-at takes SECONDS=FILE, not 'shot.png'.")]
    [InlineData(new[] { "--screenshot-at", "soon=shot.png" }, "--screenshot-at takes seconds (a number of 0 or more), not 'soon'.")]
    [InlineData(new[] { "--amulets" }, "--amulets needs a value.")]
    [InlineData(new[] { "--autoplay", "--bot-skill" }, "--bot-skill needs a value.")]
    [InlineData(new[] { "--autoplay", "--bot-skill", "good" }, "--bot-skill takes a number from 0 to 1, not 'good'.")]
    [InlineData(new[] { "--autoplay", "--bot-skill", "1.5" }, "--bot-skill takes a number from 0 to 1, not '1.5'.")]
    [InlineData(new[] { "--autoplay", "--bot-skill", "-0.1" }, "--bot-skill takes a number from 0 to 1, not '-0.1'.")]
    [InlineData(new[] { "--autoplay", "--bot-skill", "NaN" }, "--bot-skill takes a number from 0 to 1, not 'NaN'.")]
    [InlineData(new[] { "--bot-skill", "0.5", "--headless" }, "--bot-skill sets how well the bot plays: it needs --autoplay.")]
    [InlineData(new[] { "--amulets", "0,1,2,3,4" }, "--amulets takes at most 4 slots, not 5 in '0,1,2,3,4'.")]
    [InlineData(new[] { "--amulets", "0,dagger" }, "--amulets takes amulet ids (numbers from 0, -1 or nothing for a free slot) separated by commas, not '0,dagger'.")]
    [InlineData(new[] { "--amulets", "1,-2" }, "--amulets takes amulet ids (numbers from 0, -1 or nothing for a free slot) separated by commas, not '1,-2'.")]
    [InlineData(new[] { "--amulets", "3,1,3" }, "--amulets names amulet 3 twice in '3,1,3'; an amulet fills one slot.")]
    public void Bad_options_are_refused_with_a_clear_message(string[] args, string message)
    {
        // Assert.Throws wants exactly this exception type, so a FormatException escaping from a
        // number conversion would fail the case.
        var error = Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
        // The whole message is compared, so each case also proves which rule refused it: "1,-2"
        // fails on the id's range, "3,1,3" on the repeated amulet.
        Assert.Equal(message, error.Message);
    }
}
