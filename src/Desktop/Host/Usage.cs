using System.Text.RegularExpressions;

namespace Desktop.Host;

/// <summary>The help text printed by --help, and the options it lists, to suggest one for a mistyped option.</summary>
internal static class Usage
{
    // An option a mistyping this far off (edits, case aside) is taken for; further off, none is suggested.
    private const int MostEdits = 2;

    private static readonly Regex _optionAtLineStart = new(@"^\s+(--[a-z-]+)", RegexOptions.Multiline);

    public const string Text = """
        Usage: bladepath [options]
               bladepath bench [--soak | SUITE...]   (suites: placeholder nav physics enemies save render level play)
               bladepath save show FILE | save import JSON FILE
               bladepath balance [--seeds A-B] [--skills S,S] [--levels ACT:LOC,...] [--jobs N] [--csv FILE]
                                        the bot plays the levels on the seeds at the skills (default 1-20 at 1,0.5)
               bladepath gallery DIR    (in a window) pictures of the acts, figures, objects, panels and HUD into DIR

        Options:
          --offline                 skip the connectivity check
          --connectivity-url URL    check this address instead of the configured one
          --data-dir DIR            keep the save, settings and logs in DIR
          --dev                     developer keys and aids
          --seed N                  seed of all chance in the run (default 1)
          --level ACT:LOC           go straight to a level (ids from 0)
          --scene NAME              start in another scene: LoadingScene (the default), MenuScene, GameScene or demo
          --headless                no window and no audio; fixed 1/60 s frames, as fast as possible
          --autoplay                the bot plays; without --level, every level once from the loading screen
          --bot-skill S             how well the bot plays, from 0 (a beginner) to 1 (its best, the default)
          --max-seconds S           stop after S seconds of run time
          --report FILE|-           write a JSON summary of the run and its levels (- for standard output)
          --screenshot-at S=FILE    save a screenshot after S seconds (window only, repeatable)
          --record FILE             write every input event of the run with its frame to FILE
          --replay FILE             play a recorded run back (its seed, start and amulets come from FILE)
          --amulets ID,ID,ID,ID     unlock and equip these amulets (catalogue ids; -1 or nothing for a free slot)
          --help, -h                this text

        Environment:
          BLADEPATH_ADS             test advertisements' switches, comma-separated: unsupported, fail-init,
                                    fail-load, fail-show, skip
          XDG_DATA_HOME             parent of the data folder on Linux, unless --data-dir is given
        """;

    /// <summary>The options the help text lists, in its order.</summary>
    public static readonly string[] Options = OptionNames();

    /// <summary>The listed option closest to <paramref name="typed"/>, if one is only a slip away.</summary>
    public static string? Nearest(string typed) => Nearest(typed, Options);

    /// <summary>The one of <paramref name="options"/> closest to <paramref name="typed"/>, if one is only a slip away.</summary>
    public static string? Nearest(string typed, IReadOnlyList<string> options)
    {
        string? nearest = null;
        int fewest = MostEdits + 1;
        foreach (var option in options)
        {
            int edits = Edits(typed.ToLowerInvariant(), option);
            if (edits < fewest)
                (nearest, fewest) = (option, edits);
        }
        return nearest;
    }

    private static string[] OptionNames()
    {
        var matches = _optionAtLineStart.Matches(Text);
        var names = new string[matches.Count];
        for (int i = 0; i < names.Length; i++)
            names[i] = matches[i].Groups[1].Value;
        return names;
    }

    // Levenshtein distance: insertions, deletions and substitutions, one row at a time.
    private static int Edits(string a, string b)
    {
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++)
            previous[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (int j = 1; j <= b.Length; j++)
                current[j] = Math.Min(Math.Min(current[j - 1], previous[j]) + 1, previous[j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1));
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }
}
