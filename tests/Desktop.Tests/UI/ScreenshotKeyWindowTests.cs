/*
 * Presses F12 in a running game whose data folder cannot be written, and checks that the failure
 * is logged while the game runs on to its normal end. A shell script starts the game and sends the
 * key with xdotool.
 */
using DesktopTests.Hud;

namespace DesktopTests.UI;

public sealed class ScreenshotKeyWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-screenshot-key-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void F12_in_a_folder_that_cannot_be_written_logs_why_and_the_game_goes_on()
    {
        string? why = ScriptedDisplay.WhyNot();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        Skip.IfNot(OperatingSystem.IsLinux(), "/proc is a Linux folder.");
        // The script polls for this file and stops polling if the game process ends, so a failed
        // start cannot hang it.
        string running = Path.Combine(_folder, "running.png");

        // F12 goes in once the first screenshot shows the scene running.
        var (exitCode, output) = ScriptedDisplay.Run(
            $"dotnet '{ScriptedDisplay.game}' --offline --scene demo --data-dir /proc --max-seconds 4 --screenshot-at 1='{running}' & game=$!\n"
            + $"while [ ! -f '{running}' ] && kill -0 $game 2>/dev/null; do sleep 0.1; done\n"
            + "xdotool keydown F12; sleep 0.15; xdotool keyup F12\n"
            + "wait $game",
            TimeSpan.FromSeconds(120));

        // The script ends with a wait on the game, so this is the game's own exit code.
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.Contains("[error] Could not write the screenshot '/proc/screenshots/bladepath-", output);
        Assert.DoesNotContain("   at ", output);
    }
}
