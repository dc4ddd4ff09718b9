/*
 * Chooses what the process does from its arguments: a subcommand as first word receives the rest,
 * anything else is parsed as options for the game, and the chosen path's result becomes the exit
 * code.
 */
using Desktop.Bench;
using Desktop.Host;

namespace Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Only the first argument is compared, case included, so "--dev bench" falls through to
        // the option parser.
        if (args.Length > 0 && args[0] == "bench")
            return BenchCommand.Run(args[1..]);
        if (args.Length > 0 && args[0] == "balance")
            return Balance.BalanceCommand.Run(args[1..], Console.Out, Console.Error, GameContent.defaultRoot);
        if (args.Length > 0 && args[0] == "gallery")
            return Gallery.GalleryCommand.Run(args[1..], Console.Out, Console.Error);
        if (args.Length > 0 && args[0] == "save")
            return Save.SaveCommand.Run(args[1..], Console.Out, Console.Error, GameContent.defaultRoot);
        // Checked before parsing, so help is printed even beside options the parser would reject.
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Usage.Text);
            return 0;
        }
        CommandLine options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            // The error alone, last: a page of usage above it would push it out of sight.
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        return GameHost.Run(options);
    }
}
