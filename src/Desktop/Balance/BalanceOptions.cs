/*
 * Builds the settings of a balance run from its arguments, starting from the defaults and
 * replacing the matching properties as each option is met. Parse walks the arguments once, and
 * each option takes the one after it as its value. When an option is repeated, the last one wins.
 * A value that is refused leaves as a CommandLineException, which BalanceCommand prints before it
 * exits with 2.
 */
using System.Globalization;
using Desktop.Host;

namespace Desktop.Balance;

/// <summary>What a balance run plays: seeds, skills, levels (null for all), how many at once, and where the rows go.</summary>
internal sealed record BalanceOptions
{
    /// <summary>
    /// Used for the suggestion and the list in the unknown-option message; keep it in step with the
    /// switch in Parse.
    /// </summary>
    public static readonly string[] Names = ["--seeds", "--skills", "--levels", "--jobs", "--csv"];

    public int firstSeed { get; init; } = 1;
    public int lastSeed { get; init; } = 20;
    public IReadOnlyList<float> skills { get; init; } = [1f, 0.5f];
    public IReadOnlyList<(int act, int location)>? levels { get; init; }
    public int jobs { get; init; } = Environment.ProcessorCount;
    public string? csv { get; init; }

    /// <summary>Reads the options; throws <see cref="CommandLineException"/> with a message fit for the user.</summary>
    public static BalanceOptions Parse(IReadOnlyList<string> args)
    {
        var options = new BalanceOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves the loop's own index past the value: for "--jobs 4 --csv rows", i goes from 0
            // to 1 here and the loop then continues at 2.
            string Value() => i + 1 < args.Count ? args[++i] : throw new CommandLineException($"{arg} needs a value.");
            options = arg switch
            {
                "--seeds" => ParseSeeds(options, Value()),
                "--skills" => options with { skills = ParseSkills(Value()) },
                "--levels" => options with { levels = ParseLevels(Value()) },
                "--jobs" => options with { jobs = ParseJobs(Value()) },
                "--csv" => options with { csv = Value() },
                _ => throw new CommandLineException(UnknownOption(arg)),
            };
        }
        return options;
    }

    private static string UnknownOption(string arg) =>
        (Usage.Nearest(arg, Names) is { } option ? $"balance: unknown option '{arg}'. Did you mean {option}?" : $"balance: unknown option '{arg}'.")
        + $" It takes {string.Join(", ", Names)}.";

    private static BalanceOptions ParseSeeds(BalanceOptions options, string value)
    {
        // The search starts at index 1 so that a leading minus is read as a sign: "-5--2" splits
        // at index 2 into -5 and -2. Without a dash, "7" becomes the range 7 to 7.
        int dash = value.IndexOf('-', 1);
        string first = dash < 0 ? value : value[..dash];
        string last = dash < 0 ? value : value[(dash + 1)..];
        if (!int.TryParse(first, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int from)
            || !int.TryParse(last, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int to)
            || to < from)
            throw new CommandLineException($"--seeds takes FIRST-LAST (whole numbers, the first not above the last) or one seed, not '{value}'.");
        return options with { firstSeed = from, lastSeed = to };
    }

    private static float[] ParseSkills(string value)
    {
        try
        {
            // Distinct keeps a skill written twice from being played twice: "1,1.0,0.5" gives 1
            // and 0.5.
            return value.Split(',').Select(skill => CommandLine.ParseSkill("--skills", skill.Trim())).Distinct().ToArray();
        }
        catch (CommandLineException)
        {
            // Replaces the message about a single number with one that quotes the whole list.
            throw new CommandLineException($"--skills takes numbers from 0 to 1 separated by commas, not '{value}'.");
        }
    }

    /// <summary>
    /// Checks only the form; whether a level exists is settled in LevelsToPlay, once the content is
    /// loaded.
    /// </summary>
    private static (int, int)[] ParseLevels(string value) =>
        value.Split(',').Select(level => CommandLine.TryParseLevel(level.Trim(), out var parsed)
            ? parsed
            : throw new CommandLineException($"--levels takes ACT:LOC levels (numbers from 0) separated by commas, not '{value}'.")).ToArray();

    /// <summary>
    /// NumberStyles.None refuses signs and spaces. Zero is refused too, since
    /// MaxDegreeOfParallelism does not accept it.
    /// </summary>
    private static int ParseJobs(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int jobs) && jobs > 0
            ? jobs
            : throw new CommandLineException($"--jobs takes a whole number of 1 or more, not '{value}'.");
}
