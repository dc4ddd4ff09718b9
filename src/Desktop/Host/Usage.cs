/*
 * Holds the command-line help as one compile-time constant, which Program prints to standard
 * output with exit code 0 for --help or -h, and to standard error with exit code 2 when parsing
 * the options throws CommandLineException.
 */
namespace Desktop.Host;

/// <summary>The help text printed by --help and after a bad option.</summary>
internal static class Usage
{
    /// <summary>
    /// The closing quotes set the margin: their indentation is cut from each line, so a text line
    /// indented less does not compile. The literal ends without a newline, which Console.WriteLine
    /// adds. Figures are typed by hand: the 1/60 s of --headless repeats RunLoop.FixedFrame and has
    /// to be changed along with it.
    /// </summary>
    public const string Text = """
        Usage: bladepath [options]
               bladepath bench [--soak]
               bladepath save show FILE | save import JSON FILE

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
}
