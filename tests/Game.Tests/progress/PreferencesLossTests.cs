/*
 * Puts a stored save beside preferences that are damaged, a pipe or a folder, and restarts the
 * game over the same data folder. The constructor stores the save first; each test then spoils the
 * preferences file and calls StartAgain, which reopens the preferences before a new data holder
 * wakes and loads.
 */
using Data;
using Platform.Device;
using TestKit;

namespace GameTests.progress;

/// <summary>Preferences lost to damage are no first start: the save found beside them stays the player's.</summary>
public sealed class PreferencesLossTests : IDisposable
{
    /// <summary>
    /// The theory ends by reading the first-start flag as 1, so the world must not set it
    /// beforehand.
    /// </summary>
    private readonly ProgressWorld _world = new(startedBefore: false);
    private readonly GameData _stored = SaveSamples.Playable(levels: 13, amulets: 2);

    public PreferencesLossTests() => SaveFile.Store(_world.saveFile, _stored);

    public void Dispose() => _world.Dispose();

    private string preferencesFile => DataFolder.current.preferencesFile;

    // what the preferences file holds: damaged text, or a pipe in its place
    [Theory]
    [InlineData("{\"ints\": {\"FirstGameOpen\": 1")]
    [InlineData("\u0000\u0000\u0000")]
    [InlineData(SpecialFiles.Pipe)]
    public void A_damaged_preferences_file_keeps_the_save_on_this_start_and_the_next(string content)
    {
        if (content == SpecialFiles.Pipe)
            SpecialFiles.Make(SpecialFiles.Pipe, preferencesFile);
        else
            File.WriteAllText(preferencesFile, content);

        // Opening a pipe can wait for a writer that never comes, so the first start runs under
        // this guard.
        SpecialFiles.WithoutBlocking(preferencesFile, StartAgain);
        SaveSamples.AssertSame(_stored, DataHolder.GameData());
        StartAgain();

        SaveSamples.AssertSame(_stored, DataHolder.GameData());
        Assert.DoesNotContain(_world.FileNames(), name => name.StartsWith("GameData." + FileStorageService.SetAsideLabel, StringComparison.Ordinal));
        Assert.Equal(1, Preferences.current.GetInt(DataHolder.FirstGameOpenKey));
    }

    [Fact]
    public void A_folder_in_place_of_the_preferences_never_sets_the_save_aside()
    {
        Directory.CreateDirectory(preferencesFile);

        StartAgain();
        // Fourteen levels against the stored thirteen, so falling back to the older save would
        // fail the comparison.
        var won = SaveSamples.Playable(levels: 14, amulets: 2);
        FileStorageService.Serialization(won);
        StartAgain();

        SaveSamples.AssertSame(won, DataHolder.GameData());
        Assert.DoesNotContain(_world.FileNames(), name => name.StartsWith("GameData." + FileStorageService.SetAsideLabel, StringComparison.Ordinal));
        Assert.True(Directory.Exists(preferencesFile));
    }

    private void StartAgain()
    {
        _world.Restart();
        _world.StartHolder();
    }
}
