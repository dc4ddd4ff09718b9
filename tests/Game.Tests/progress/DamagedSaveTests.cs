/*
 * Checks what becomes of damaged saves at three levels: the decoder alone, a start of DataHolder,
 * and a whole start with a menu or a level. A stream that cannot be read must raise
 * SaveFileException, while a readable record with values the catalogue lacks loses just those
 * values. When a start refuses or cleans a file, the bytes found must survive under the Aside
 * name. The theories pass only case names and look the data up in the shared dictionaries.
 */
using Data;
using Platform.Device;
using Platform.Scenes;

namespace GameTests.progress;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// The stamp is the world's clock counted from the Unix epoch. Tests that expect this name run
    /// the world for 61 seconds before the load, which gives one minute and one second.
    /// </summary>
    private const string Aside = "GameData.damaged-19700101T000101Z";

    [Theory]
    [MemberData(nameof(DamagedSaves.names), MemberType = typeof(DamagedSaves))]
    public void A_damaged_stream_is_refused_with_its_reason(string name)
    {
        var (bytes, reason) = DamagedSaves.cases[name];

        var error = Assert.Throws<SaveFileException>(() => SaveFile.Decode(bytes));

        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void Every_truncation_of_a_save_is_refused()
    {
        var bytes = SaveFile.Encode(SaveSamples.Record(levels: 3, amulets: 2));

        // Runs from the empty stream to one byte short of the whole; the full length is left out
        // because it is a valid save.
        for (int length = 0; length < bytes.Length; length++)
            Assert.Throws<SaveFileException>(() => SaveFile.Decode(bytes[..length]));
    }

    // Flipped, zeroed and maxed bytes anywhere: the reader either reads a record or refuses the stream,
    // never anything else (no other exception, no hang, no huge allocation).
    [Fact]
    public void Random_mutations_never_escape_as_anything_but_a_refusal()
    {
        var original = SaveFile.Encode(SaveSamples.Record(levels: 6, amulets: 5));
        // The fixed seed makes a failing round come up again on the next run.
        var random = new Random(20250301);
        int refused = 0;
        for (int round = 0; round < 5000; round++)
        {
            var bytes = Mutate(original, random);
            try
            {
                // The result is ignored, since a mutated stream may still decode. Only
                // SaveFileException is caught, so any other exception fails the test.
                SaveFile.Decode(bytes);
            }
            catch (SaveFileException)
            {
                refused++;
            }
        }
        // At least one refusal is required, which shows that the mutations do reach the decoder's
        // checks.
        Assert.InRange(refused, 1, 5000);
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = (byte[])original.Clone();
        // The upper bound is exclusive, so 1 to 3 bytes are changed; the same position can be
        // drawn twice.
        int changes = random.Next(1, 4);
        for (int i = 0; i < changes; i++)
        {
            int at = random.Next(bytes.Length);
            // One of three changes with equal chance: flip a bit (0x0F with bit 4 flipped becomes
            // 0x1F), clear the byte or fill it. Clearing a byte that is already 0 changes nothing.
            bytes[at] = random.Next(3) switch
            {
                0 => (byte)(bytes[at] ^ (1 << random.Next(8))),
                1 => 0,
                _ => 0xFF,
            };
        }
        return bytes;
    }

    [Theory]
    [MemberData(nameof(OutOfCatalogueSaves.names), MemberType = typeof(OutOfCatalogueSaves))]
    public void A_value_the_catalogue_lacks_is_dropped_by_name_the_file_kept_aside_and_not_met_again(string name)
    {
        var (stored, kept, drops) = OutOfCatalogueSaves.cases[name];
        using var world = new ProgressWorld();
        var bytes = SaveFile.Encode(stored);
        File.WriteAllBytes(world.saveFile, bytes);
        world.world.Run(61);

        world.StartHolder();

        SaveSamples.AssertSame(kept, DataHolder.GameData());
        // One warning for each dropped value, in the order the case lists them.
        Assert.Equal(drops.Select(drop => $"The save file {world.saveFile}: {drop}; dropped it."), world.warnings);
        Assert.Equal(["GameData", Aside, "preferences.json"], world.FileNames());
        Assert.Equal(bytes, File.ReadAllBytes(world.PathOf(Aside)));
        // Reads the file itself, so the cleaned record must have been written back during the
        // start and not only held in memory.
        SaveSamples.AssertSame(kept, SaveFile.Load(world.saveFile));
        var notice = Assert.Single(PlayerNotices.posted);
        Assert.Contains(Aside, notice);
        Assert.Empty(world.world.errors);

        // The second start reads the cleaned file, so it must warn of nothing, post nothing and
        // set no further file aside.
        world.Restart();
        world.StartHolder();

        SaveSamples.AssertSame(kept, DataHolder.GameData());
        Assert.Empty(world.warnings);
        Assert.Empty(PlayerNotices.posted);
        Assert.Equal(["GameData", Aside, "preferences.json"], world.FileNames());
    }

    // Winning the last level opens the level after it, which the catalogue lacks: the game's own record.
    [Fact]
    public void The_record_the_game_writes_after_its_last_level_is_won_is_kept_as_it_is()
    {
        using var world = new ProgressWorld();
        var lastLevels = LocationAct.LocationsPerAct * 3;
        SaveFile.Store(world.saveFile, SaveSamples.Playable(levels: lastLevels, amulets: 25));
        world.StartHolder();
        // Acts and locations count from 0, so 2:4 is the last level. The score has to beat the
        // stored one or nothing is saved; the win then adds an entry for 3:0, which makes
        // lastLevels + 1.
        DataHolder.SaveData(new LevelData { id = new Id(2, 4), score = 100000, result = 3 });
        // Taken after the win is saved, so the comparison below shows that the restart neither
        // cleans nor rewrites the file.
        var written = File.ReadAllBytes(world.saveFile);
        Assert.True(DataHolder.IsGameDataContainData(3, 0));

        world.Restart();
        world.StartHolder();

        Assert.Equal(lastLevels + 1, DataHolder.GameData().levelData.Count);
        Assert.Equal(written, File.ReadAllBytes(world.saveFile));
        Assert.Equal(["GameData", "GameData.bak", "preferences.json"], world.FileNames());
        Assert.Empty(world.warnings);
        Assert.Empty(PlayerNotices.posted);
    }

    // The menu builds its acts, amulet bar and amulet grid from the record; the world fails the test on any error.
    [Theory]
    [MemberData(nameof(OutOfCatalogueSaves.names), MemberType = typeof(OutOfCatalogueSaves))]
    public void The_menu_opens_on_a_record_with_values_the_catalogue_lacks(string name)
    {
        using var game = new ui.MenuWorld(OutOfCatalogueSaves.cases[name].stored);

        game.OpenMenu();

        Assert.Equal(3, game.Acts().Length);
    }

    [Fact]
    public void The_menu_opens_on_the_record_written_after_the_last_level()
    {
        var save = SaveSamples.Playable(levels: LocationAct.LocationsPerAct * 3 + 1, amulets: 25);
        using var game = new ui.MenuWorld(save);

        game.OpenMenu();

        Assert.Equal(3, game.Acts().Length);
        // The furthest entry lies past the last act: the menu chooses the last level, not its act's first.
        Assert.True(DataHolder.GetCurrencyID().Is(2, 4), $"chose {DataHolder.GetCurrencyID().actId}:{DataHolder.GetCurrencyID().locationId}");
    }

    // Each file of the corpus through a start: refused or cleaned files are kept aside byte for byte, and a level plays.
    [Theory]
    [MemberData(nameof(DamagedCorpus.names), MemberType = typeof(DamagedCorpus))]
    public void Every_damaged_file_starts_the_game_keeps_the_file_and_a_level_plays(string name)
    {
        var bytes = DamagedCorpus.files[name];
        using var world = new ProgressWorld();
        File.WriteAllBytes(world.saveFile, bytes);
        world.world.Run(61);
        // The count is compared before and after because it need not start at 0.
        int exceptions = Debug.exceptionCount;

        world.StartHolder();
        DataHolder.SetLocationId(0, 0);
        SceneManager.LoadScene(GameScenes.Game);
        world.world.Run(3);

        Assert.Equal(exceptions, Debug.exceptionCount);
        Assert.Equal(GameState.Play, GameManager.Instance!.state);
        // Some corpus files still read as a playable record. Those must stay in place unchanged,
        // and the others must be found whole under the Aside name.
        if (world.FileNames().Contains(Aside))
            Assert.Equal(bytes, File.ReadAllBytes(world.PathOf(Aside)));
        else
            Assert.Equal(bytes, File.ReadAllBytes(world.saveFile));
    }
}
