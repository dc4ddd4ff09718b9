/*
 * Runs the game headless under the bot with chosen amulets, then checks what the JSON report and
 * the save file say about them. Run and RunLevel build a command line and hand it to GameHost in
 * this process; Level and Save read back what the run left on disk. Runs within one test share a
 * data folder, so a second run starts from the save of the first. The report path is shared too,
 * so read a report before starting the next run.
 */
using System.Text.Json;
using Data;
using Desktop.Host;
using Platform.Device;

namespace DesktopTests.Host;

public sealed class AmuletRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-amulets-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string data => Path.Combine(_folder, "data");

    private string report => Path.Combine(_folder, "report.json");

    /// <summary>
    /// Gives the run's exit code. With no --level in start the whole game is played, and its report
    /// is read through the "levels" array instead of "level".
    /// </summary>
    private int Run(string amulets, int seconds, params string[] start) =>
        GameHost.Run(CommandLine.Parse(["--headless", "--offline", "--autoplay", "--amulets", amulets,
            "--max-seconds", seconds.ToString(), "--report", report, "--data-dir", data, .. start]));

    private int RunLevel(string amulets, int seconds) => Run(amulets, seconds, "--level", "0:0");

    private GameData Save() => SaveFile.Load(new DataFolder(data).gameDataFile);

    private JsonElement Level()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(0, json.RootElement.GetProperty("exceptions").GetInt32());
        // The document is disposed on return, so only a clone of the element stays readable for
        // the caller.
        return json.RootElement.GetProperty("level").Clone();
    }

    private static string[] Names(JsonElement level) =>
        level.GetProperty("amulets").EnumerateArray().Select(name => name.GetString()!).ToArray();

    // --amulets → the names the report lists, in slot order, and the slots the save holds
    [Theory]
    [InlineData("0,1,2,3", new[] { "Knuckle Dagger", "Old Viking", "Turbine", "Wooden Horse" }, new[] { 0, 1, 2, 3 })]
    [InlineData("-1,4,,5", new[] { "Brush", "Charm" }, new[] { -1, 4, -1, 5 })]
    public void The_bot_plays_with_the_chosen_amulets_and_the_save_keeps_them(string amulets, string[] names, int[] slots)
    {
        Assert.Equal(0, RunLevel(amulets, 60));

        // Free slots leave no gap in the names: "-1,4,,5" reports two, while the save below still
        // holds all four slots.
        Assert.Equal(names, Names(Level()));
        var save = Save();
        Assert.Equal(slots, save.useAmulets);
        // The bot may also take amulets off pedestals on the way, which unlocks them too.
        Assert.Subset(save.unlockAmulets.ToHashSet(), slots.Where(id => id != GameData.EmptySlot).ToHashSet());
        // Distinct keeps the order of first appearance, so the lists are equal only if no id was
        // unlocked twice.
        Assert.Equal(save.unlockAmulets.Distinct(), save.unlockAmulets);
    }

    [Fact]
    public void A_later_run_moves_amulets_between_slots_and_frees_the_ones_it_does_not_name()
    {
        Assert.Equal(0, RunLevel("0,1,2", 1));

        Assert.Equal(0, RunLevel("1,,0", 1));

        Assert.Equal(new[] { "Old Viking", "Knuckle Dagger" }, Names(Level()));
        var save = Save();
        // Amulets 0 and 1 have swapped ends, the blank second entry frees its slot, and the
        // fourth, not named at all, is free as well. Amulet 2 is no longer worn.
        Assert.Equal([1, GameData.EmptySlot, 0, GameData.EmptySlot], save.useAmulets);
        // Once found, an amulet stays unlocked; unlocking is not repeated.
        Assert.Subset(save.unlockAmulets.ToHashSet(), new HashSet<int> { 0, 1, 2 });
        Assert.Equal(save.unlockAmulets.Distinct(), save.unlockAmulets);
    }

    // The data holder comes with the loading scene here, after the run has started.
    [Fact]
    public void A_whole_game_run_equips_them_before_its_first_level()
    {
        Assert.Equal(0, Run("-1,4", 15));

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var first = json.RootElement.GetProperty("levels")[0];
        Assert.Equal(["Brush"], Names(first));
        Assert.Equal([GameData.EmptySlot, 4, GameData.EmptySlot, GameData.EmptySlot], Save().useAmulets);
    }

    [Fact]
    public void An_id_beyond_the_catalogue_stops_the_run_before_it_plays()
    {
        // 99 is well formed, so parsing accepts it; the refusal comes from the run itself, as exit
        // code 2 instead of an exception.
        Assert.Equal(2, RunLevel("0,99", 5));

        Assert.False(File.Exists(report));
    }
}
