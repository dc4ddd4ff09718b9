/*
 * Tests how FileStorageService loads, writes, backs up, sets aside and deletes the save. Most
 * tests work in the folder of a ProgressWorld and call the service directly; those on a folder
 * where nothing can be set aside go through DataHolder. Failures are staged on the disk itself,
 * with damaged bytes, a directory in place of the file or a path near the system's limit. The
 * results are read from the files left behind, the logged lines and the posted notices.
 */
using Data;
using Platform.Device;

namespace GameTests.progress;

public sealed class FileStorageServiceTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Without_a_file_the_initial_record_loads_and_nothing_is_written()
    {
        var data = FileStorageService.Deserialization(ProgressWorld.Catalogue());

        SaveSamples.AssertSame(new GameData(), data);
        Assert.Equal(0, data.GetAllStat());
        Assert.DoesNotContain("GameData", _world.FileNames());
    }

    [Fact]
    public void A_write_replaces_the_save_and_keeps_the_previous_one_as_the_backup()
    {
        var first = SaveSamples.Playable(levels: 2, amulets: 1);
        var second = SaveSamples.Playable(levels: 3, amulets: 2);

        FileStorageService.Serialization(first);
        // The second write is what creates the backup: the file left by the first becomes
        // GameData.bak.
        FileStorageService.Serialization(second);

        SaveSamples.AssertSame(second, FileStorageService.Deserialization(ProgressWorld.Catalogue()));
        SaveSamples.AssertSame(first, SaveFile.Load(_world.PathOf("GameData.bak")));
        Assert.Equal(["GameData", "GameData.bak", "preferences.json"], _world.FileNames());
    }

    /// <summary>
    /// "three slots" is no case of DamagedSaves: it encodes without trouble but has too few amulet
    /// slots, and must be handled just like a stream that cannot be decoded.
    /// </summary>
    public static TheoryData<string> Unreadable => new([.. DamagedSaves.cases.Keys, "three slots"]);

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_save_is_moved_aside_intact_logged_and_play_starts_afresh(string damage)
    {
        var bytes = damage == "three slots" ? ThreeSlots() : DamagedSaves.cases[damage].bytes;
        File.WriteAllBytes(_world.saveFile, bytes);
        // Sets the world's clock to 61 seconds, which the stamp in the set-aside name below
        // repeats.
        _world.world.Run(61);

        var data = FileStorageService.Deserialization(ProgressWorld.Catalogue());

        SaveSamples.AssertSame(new GameData(), data);
        const string aside = "GameData.damaged-19700101T000101Z";
        Assert.Equal([aside, "preferences.json"], _world.FileNames());
        Assert.Equal(bytes, File.ReadAllBytes(_world.PathOf(aside)));
        var error = Assert.Single(_world.world.errors);
        Assert.Contains($"The save file {_world.saveFile} cannot be read (", error);
        Assert.Contains($"moved it to {_world.PathOf(aside)} and starting from a new record.", error);
    }

    // The backup holds the last good save: the damaged file is gone before the next write backs anything up.
    [Fact]
    public void A_save_that_failed_to_load_never_replaces_the_backup()
    {
        var good = SaveSamples.Playable(levels: 2, amulets: 0);
        FileStorageService.Serialization(good);
        // This second write moves the good save into the backup; the file it leaves is then
        // overwritten with damaged bytes.
        FileStorageService.Serialization(SaveSamples.Playable(levels: 4, amulets: 0));
        File.WriteAllBytes(_world.saveFile, DamagedSaves.cases["truncated in the middle"].bytes);

        var fresh = FileStorageService.Deserialization(ProgressWorld.Catalogue());
        fresh.unlockAmulets.Add(2);
        // Loading has already moved the damaged file away, so this write finds no save to back up.
        // Were that file still there, it would replace the good record in GameData.bak.
        FileStorageService.Serialization(fresh);

        SaveSamples.AssertSame(fresh, SaveFile.Load(_world.saveFile));
        SaveSamples.AssertSame(good, SaveFile.Load(_world.PathOf("GameData.bak")));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_record_and_the_game_going()
    {
        // A directory standing at the save's path makes the write fail.
        Directory.CreateDirectory(_world.saveFile);
        var data = SaveSamples.Playable(levels: 2, amulets: 1);

        FileStorageService.Serialization(data);

        var error = Assert.Single(_world.world.errors);
        Assert.StartsWith($"Could not write the save file {_world.saveFile}: ", error);
        Assert.EndsWith("Progress is kept for this session and written with the next save.", error);
        Assert.Equal(2, data.levelData.Count);
        var notice = Assert.Single(PlayerNotices.posted);
        Assert.StartsWith("Progress could not be saved: ", notice);
        Assert.Contains(_world.saveFile, notice);
    }

    // The bytes in the file, the record played from. Nothing can be moved aside in the folder, but writes
    // would succeed: the run must still leave the file alone.
    public static TheoryData<string, GameData> Unmovable => new()
    {
        { "truncated in the middle", new GameData() },
        { "an equipped amulet past the catalogue", OutOfCatalogueSaves.cases["an equipped amulet past the catalogue"].kept },
    };

    [Theory]
    [MemberData(nameof(Unmovable))]
    public void A_save_that_cannot_be_kept_aside_stays_as_it_is_and_saving_is_off_for_the_run(string damage, GameData played)
    {
        using var world = new ProgressWorld(folder: FolderWhereNothingCanBeMovedAside());
        // The name is looked up among the unreadable streams first; if it is not there, the bytes
        // come from encoding the record with values the catalogue lacks.
        var bytes = DamagedSaves.cases.TryGetValue(damage, out var unreadable) ? unreadable.bytes : SaveFile.Encode(OutOfCatalogueSaves.cases[damage].stored);
        File.WriteAllBytes(world.saveFile, bytes);

        world.StartHolder();
        SaveSamples.AssertSame(played, DataHolder.GameData());
        // Both calls change the record and would normally write it. The file must keep its bytes,
        // and no backup may appear either.
        DataHolder.UnlockAmulet(2);
        DataHolder.SaveData(new LevelData { id = new Id(0, 0), score = 500 });

        Assert.True(DataHolder.IsGameDataContainData(0, 1), "the run goes on from the record in memory");
        Assert.Equal(bytes, File.ReadAllBytes(world.saveFile));
        Assert.Equal(["GameData", "preferences.json"], world.FileNames());
        var error = Assert.Single(world.world.errors);
        Assert.Contains($"{world.saveFile} stays as it is and saving is off for this run", error);
        Assert.Contains(PlayerNotices.posted, notice => notice.EndsWith("saving is off for this run.", StringComparison.Ordinal));
    }

    // Neither lost nor hidden: with no way to keep it aside, the save found at a first start is played on.
    [Fact]
    public void A_first_start_that_cannot_keep_the_save_aside_plays_on_with_it()
    {
        using var world = new ProgressWorld(startedBefore: false, folder: FolderWhereNothingCanBeMovedAside());
        var stored = SaveSamples.Playable(levels: 3, amulets: 2);
        SaveFile.Store(world.saveFile, stored);

        world.StartHolder();

        SaveSamples.AssertSame(stored, DataHolder.GameData());
        // Play goes on with the save, so this is a warning and the error list stays empty.
        var warning = Assert.Single(world.warnings);
        Assert.StartsWith("First start on this device: the save found here cannot be kept aside (", warning);
        Assert.Empty(world.world.errors);
    }

    // A save path so long that the set-aside name passes the system's limit, while every other file fits.
    private static string FolderWhereNothingCanBeMovedAside()
    {
        const int pathLimit = 4095;
        var folder = ProgressWorld.NewFolder();
        // The set-aside name with its slash has 34 characters, so wanted is 4095 - 34 + 10 = 4071.
        // The set-aside path then comes to 4105, 10 over the limit, while GameData (4080),
        // GameData.bak (4084) and preferences.json (4088) still fit.
        int wanted = pathLimit - "/GameData.damaged-19700101T000101Z".Length + 10;
        // Each pass adds a separator, which the - 1 accounts for, and a name of at most 200
        // characters, since file systems commonly limit a single name to 255. The last name is
        // shortened to stop at the wanted length.
        while (folder.Length < wanted)
            folder = Path.Combine(folder, new string('d', Math.Min(200, wanted - folder.Length - 1)));
        return folder;
    }

    [Fact]
    public void Delete_removes_the_save_and_its_backup_and_says_so_or_says_there_was_none()
    {
        FileStorageService.Serialization(new GameData());
        // The second write is there to produce a backup, so the first Delete has two files to
        // remove.
        FileStorageService.Serialization(new GameData());

        FileStorageService.Delete();
        // Only a backup is left now. Delete reports that there was no save, yet must still remove
        // the backup.
        File.WriteAllBytes(_world.PathOf("GameData.bak"), [1]);
        FileStorageService.Delete();

        Assert.False(FileStorage.Exists(_world.saveFile));
        Assert.Equal(["preferences.json"], _world.FileNames());
        Assert.Equal(["File deleted successfully.", "File does not exist."], _world.logLines);
    }

    private static byte[] ThreeSlots()
    {
        var data = new GameData();
        // Removes the fourth slot by its index, which leaves three. Encoding accepts the shorter
        // list; the load is what refuses it.
        data.useAmulets.RemoveAt(3);
        return SaveFile.Encode(data);
    }
}
