/*
 * Tests DataHolder, the single object that holds the player's record, the catalogues and the
 * current level. Each test prepares the save folder in a ProgressWorld, starts a holder, which
 * reads that folder, and then checks the static methods of DataHolder against the record in memory
 * and the file on disk. A save must therefore be stored before StartHolder is called.
 */
using Data;
using Platform.Device;
using Platform.Scenes;

namespace GameTests.progress;

public sealed class DataHolderTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void It_loads_the_save_and_both_catalogues_and_survives_scene_loads()
    {
        var stored = SaveSamples.Playable(levels: 2, amulets: 1);
        SaveFile.Store(_world.saveFile, stored);

        var holder = _world.StartHolder();
        SceneManager.LoadScene(GameScenes.Demo);
        _world.world.Step(2);

        Assert.Same(holder, DataHolder.Instance);
        Assert.False(holder.isDestroyed);
        SaveSamples.AssertSame(stored, DataHolder.GameData());
        Assert.NotEmpty(holder.acts);
        Assert.All(holder.acts, act => Assert.Equal(LocationAct.LocationsPerAct, act.locations.Length));
        Assert.NotEmpty(holder.amuletsData.amulets);
        Assert.Empty(_world.world.errors);
    }

    [Fact]
    public void A_later_data_holder_removes_itself_and_the_first_keeps_its_live_record()
    {
        var first = _world.StartHolder();
        // Gives the live record something a fresh load would lack, so the test can tell whether
        // the second holder replaced it.
        DataHolder.UnlockAmulet(1);

        var second = _world.StartHolder();
        // The step lets the second holder's removal take effect before it is checked.
        _world.world.Step();

        Assert.True(second.isDestroyed);
        Assert.Same(first, DataHolder.Instance);
        Assert.Equal([1], DataHolder.GameData().unlockAmulets);
    }

    // FirstGameOpen already set, a save present: the start of the log line, and whether the save stays in place.
    [Theory]
    [InlineData(false, false, "File does not exist.")]
    [InlineData(false, true, "First start on this device: the save found here was kept as ")]
    [InlineData(true, true, null)]
    public void The_first_start_begins_afresh_once_and_keeps_an_old_save_aside(bool startedBefore, bool withSave, string? logLine)
    {
        // The case needs its own world, because whether the game was started before is settled
        // when the world is built.
        using var world = new ProgressWorld(startedBefore);
        var stored = SaveSamples.Playable(levels: 3, amulets: 2);
        if (withSave)
            SaveFile.Store(world.saveFile, stored);

        world.StartHolder();

        var lines = world.logLines.ToList();
        Assert.Equal(logLine is null ? 0 : 1, lines.Count);
        if (logLine is not null)
            Assert.StartsWith(logLine, lines[0]);
        // Only the row that was started before plays on from the stored save; on a first start the
        // record is new even when a save was found.
        SaveSamples.AssertSame(startedBefore ? stored : new GameData(), DataHolder.GameData());
        Assert.Equal(startedBefore && withSave, FileStorage.Exists(world.saveFile));
        var keptAside = Directory.GetFiles(Path.GetDirectoryName(world.saveFile)!, "GameData." + FileStorageService.SetAsideLabel + "-*");
        Assert.Equal(!startedBefore && withSave ? 1 : 0, keptAside.Length);
        if (keptAside.Length == 1)
            SaveSamples.AssertSame(stored, SaveFile.Load(keptAside[0]));
        // The preferences are opened again from their path, so the flag must have reached the disk
        // and not just the object in memory.
        Assert.Equal(1, Preferences.Open(Preferences.current.path, default).GetInt(DataHolder.FirstGameOpenKey));
    }

    [Fact]
    public void The_current_level_is_set_location_first_and_shared_in_place()
    {
        _world.StartHolder();
        var current = DataHolder.GetCurrencyID();

        // The location comes first and the act second: this selects location 3 of act 0. The Id
        // obtained earlier is changed in place, so code that holds it sees the new level.
        DataHolder.SetLocationId(3, 0);

        Assert.Same(current, DataHolder.GetCurrencyID());
        Assert.Equal((0, 3), (current.actId, current.locationId));
        Assert.Same(DataHolder.Instance!.acts[0], DataHolder.GetCurrentAct());
        Assert.Same(DataHolder.Instance.acts[0].locations[3], DataHolder.GetCurrentLocation());
    }

    [Fact]
    public void A_better_run_is_saved_opens_the_next_level_and_stays_apart_from_the_run()
    {
        _world.StartHolder();
        // The run uses the shared current Id itself, not a copy of it.
        var run = new LevelData { id = DataHolder.GetCurrencyID(), score = 640, kills = 5, seconds = 71.5f, result = 1 };

        DataHolder.SaveData(run);
        // Changing the run after the save must not reach the stored entry, so both the score and
        // the Id have to be copied. Keeping the Id by reference would turn the stored location 0
        // into 4.
        run.score = 1;
        run.id.locationId = 4;

        Assert.True(DataHolder.IsGameDataContainData(0, 1));
        Assert.Equal(640, DataHolder.GameData().levelData[0].score);
        Assert.Equal(0, DataHolder.GameData().levelData[0].id.locationId);
        SaveSamples.AssertSame(SaveFile.Load(_world.saveFile), DataHolder.GameData());
    }

    [Fact]
    public void A_run_that_does_not_beat_the_stored_score_leaves_record_and_file_as_they_were()
    {
        var stored = SaveSamples.Playable(levels: 2, amulets: 0);
        SaveFile.Store(_world.saveFile, stored);
        var bytes = File.ReadAllBytes(_world.saveFile);
        _world.StartHolder();

        // The score equals the stored one: a tie is not an improvement, so only a higher score
        // replaces the entry.
        DataHolder.SaveData(new LevelData { id = new Id(0, 1), score = stored.levelData[1].score });

        SaveSamples.AssertSame(stored, DataHolder.GameData());
        Assert.Equal(bytes, File.ReadAllBytes(_world.saveFile));
    }
}
