/*
 * Turns the argument list into one record of options that the host reads to set up a run. Parse
 * goes through the arguments from left to right, and each option replaces the record with a
 * changed copy, while screenshots gather in a list that is attached at the end. Text that does not
 * fit its option raises CommandLineException, so a caller gets either a whole record or a message.
 * Only the form is judged here: whether a level, scene or amulet exists is checked by the host
 * code against the loaded content.
 */
using System.Globalization;

namespace Desktop.Host;

/// <summary>The options of a game run, as given on the command line.</summary>
public sealed record CommandLine
{
    public bool offline { get; init; }
    public string? connectivityUrl { get; init; }
    public string? dataDir { get; init; }
    public bool dev { get; init; }
    /// <summary>
    /// A run without --seed gets 1 each time, not a random seed.
    /// </summary>
    public int seed { get; init; } = 1;
    /// <summary>
    /// When set, it decides the starting scene in place of the scene option.
    /// </summary>
    public (int act, int location)? level { get; init; }
    public string? scene { get; init; }
    public bool headless { get; init; }
    public bool autoplay { get; init; }
    /// <summary>How well the bot plays, 0 to 1; null when not given (its best).</summary>
    public float? botSkill { get; init; }
    public double? maxSeconds { get; init; }
    /// <summary>
    /// A lone "-" sends the report to standard output, and the host then moves the log lines to
    /// standard error.
    /// </summary>
    public string? report { get; init; }
    public IReadOnlyList<(double seconds, string file)> screenshots { get; init; } = [];
    public string? record { get; init; }
    public string? replay { get; init; }
    /// <summary>Amulet ids per slot, <see cref="Data.GameData.EmptySlot"/> for a free one; null leaves the save's slots alone.</summary>
    public IReadOnlyList<int>? amulets { get; init; }

    /// <summary>Reads the options; throws <see cref="CommandLineException"/> with a message fit for the user.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLine();
        var screenshots = new List<(double, string)>();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves the loop's own index on, so the value is not read as an option next. It must
            // run at most once per option; the next argument is taken whatever it looks like.
            string Value() => i + 1 < args.Count ? args[++i] : throw new CommandLineException($"{arg} needs a value.");
            // A repeated option overwrites its earlier value; only --screenshot-at adds up.
            options = arg switch
            {
                "--offline" => options with { offline = true },
                "--connectivity-url" => options with { connectivityUrl = ConnectivityAddress.Require(arg, Value(), static reason => new CommandLineException(reason)) },
                "--data-dir" => options with { dataDir = Value() },
                "--dev" => options with { dev = true },
                "--seed" => options with { seed = ParseInt(arg, Value()) },
                "--level" => options with { level = ParseLevel(Value()) },
                "--scene" => options with { scene = Value() },
                "--headless" => options with { headless = true },
                "--autoplay" => options with { autoplay = true },
                "--bot-skill" => options with { botSkill = ParseSkill(arg, Value()) },
                "--max-seconds" => options with { maxSeconds = ParseSeconds(arg, Value()) },
                "--report" => options with { report = Value() },
                "--screenshot-at" => AddScreenshot(options, screenshots, Value()),
                "--record" => options with { record = Value() },
                "--replay" => options with { replay = Value() },
                "--amulets" => options with { amulets = ParseAmulets(Value()) },
                _ => throw new CommandLineException(UnknownOption(arg)),
            };
        }
        // Checked after the loop, so --bot-skill may stand before --autoplay.
        if (options.botSkill is not null && !options.autoplay)
            throw new CommandLineException("--bot-skill sets how well the bot plays: it needs --autoplay.");
        return options with { screenshots = screenshots };
    }

    /// <summary>
    /// The brackets keep the --help hint on both messages; without them it would join only the one
    /// with no suggestion.
    /// </summary>
    private static string UnknownOption(string arg) =>
        (Usage.Nearest(arg) is { } option ? $"Unknown option '{arg}'. Did you mean {option}?" : $"Unknown option '{arg}'.")
        + " (--help lists the options)";

    /// <summary>
    /// Fills the shared list and hands the options back unchanged, only to fit the switch in Parse.
    /// </summary>
    private static CommandLine AddScreenshot(CommandLine options, List<(double, string)> screenshots, string value)
    {
        // The first "=" splits, so the file name may hold more: "2.5=a=b.png" gives 2.5 and
        // "a=b.png". An index of -1 or 0 means no "=" or no seconds.
        int split = value.IndexOf('=');
        if (split <= 0 || split == value.Length - 1)
            throw new CommandLineException($"--screenshot-at takes SECONDS=FILE, not '{value}'.");
        screenshots.Add((ParseSeconds("--screenshot-at", value[..split]), value[(split + 1)..]));
        return options;
    }

    private static int ParseInt(string option, string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int result)
            ? result
            : throw new CommandLineException($"{option} takes a whole number, not '{value}'.");

    /// <summary>
    /// The invariant culture keeps "2.5" the same on every system. NaN fails the comparison and is
    /// refused like a negative number.
    /// </summary>
    private static double ParseSeconds(string option, string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double result) && result >= 0
            ? result
            : throw new CommandLineException($"{option} takes seconds (a number of 0 or more), not '{value}'.");

    /// <summary>Reads a skill, a number from 0 to 1.</summary>
    internal static float ParseSkill(string option, string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float skill) && skill is >= 0f and <= 1f
            ? skill
            : throw new CommandLineException($"{option} takes a number from 0 to 1, not '{value}'.");

    // Only the form is checked here; whether each id is in the catalogue is known once the content is loaded.
    internal static int[] ParseAmulets(string value, string source = "--amulets")
    {
        // An entry's position is its slot: "3,-1" puts amulet 3 in slot 0 and frees slot 1.
        var entries = value.Split(',');
        if (entries.Length > Data.GameData.SlotCount)
            throw new CommandLineException($"{source} takes at most {Data.GameData.SlotCount} slots, not {entries.Length} in '{value}'.");
        var slots = new int[entries.Length];
        for (int slot = 0; slot < entries.Length; slot++)
        {
            slots[slot] = ParseAmuletId(entries[slot].Trim(), value, source);
            // Searches only the slots already read, since the rest still hold 0, which is a valid
            // id. In "0,0" the second entry finds the first; free slots may repeat.
            if (slots[slot] != Data.GameData.EmptySlot && Array.IndexOf(slots, slots[slot], 0, slot) >= 0)
                throw new CommandLineException($"{source} names amulet {slots[slot]} twice in '{value}'; an amulet fills one slot.");
        }
        return slots;
    }

    private static int ParseAmuletId(string entry, string value, string source)
    {
        if (entry.Length == 0 || entry == "-1")
            return Data.GameData.EmptySlot;
        // NumberStyles.None admits digits only, so "-2" and "+3" are refused.
        return int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out int id)
            ? id
            : throw new CommandLineException($"{source} takes amulet ids (numbers from 0, -1 or nothing for a free slot) separated by commas, not '{value}'.");
    }

    private static (int, int) ParseLevel(string value) =>
        TryParseLevel(value, out var level) ? level : throw new CommandLineException($"--level takes ACT:LOC (numbers from 0), not '{value}'.");

    /// <summary>Reads "ACT:LOC", both numbers from 0.</summary>
    public static bool TryParseLevel(string value, out (int act, int location) level)
    {
        var parts = value.Split(':');
        // A failed read leaves (0, 0), itself a well-formed level, so callers must go by the
        // returned bool.
        level = default;
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int act)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int location))
            return false;
        level = (act, location);
        return true;
    }
}

public sealed class CommandLineException(string message) : Exception(message);
