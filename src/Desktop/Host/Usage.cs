namespace Desktop.Host;

/// <summary>The help text printed by --help and after a bad option.</summary>
internal static class Usage
{
    public const string Text = """
        Usage: bladepath [options]
               bladepath bench
               bladepath save show FILE | save import JSON FILE

        Options:
          --offline                 skip the connectivity check
          --connectivity-url URL    check this address instead of the configured one
          --data-dir DIR            keep the save, settings and logs in DIR
          --dev                     developer keys and aids
          --seed N                  seed of all chance in the run (default 1)
          --level ACT:LOC           go straight to a level
          --scene NAME              start in another scene (for example demo)
          --headless                no window and no audio; fixed 1/60 s frames, as fast as possible
          --autoplay                the bot plays; without --level, every level once from the loading screen
          --max-seconds S           stop after S seconds of game time
          --report FILE|-           write a JSON summary of the run (- for standard output)
          --screenshot-at S=FILE    save a screenshot after S seconds (window only, repeatable)
          --record FILE             write every input event of the run with its frame to FILE
          --replay FILE             play a recorded run back (its seed and start come from FILE)
          --amulets ID,ID,ID,ID     unlock and equip these amulets (catalogue ids; -1 or nothing for a free slot)
          --help                    this text
        """;
}
