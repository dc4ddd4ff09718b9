/*
 * Checks that loading settings gives the defaults when the file exceeds its size limit or when a
 * pipe or folder stands in its place. The size tests sit on either side of the limit, one byte
 * over and exactly at it.
 */
using GameTests.progress;
using Platform.Device;
using TestKit;

namespace GameTests.ui;

/// <summary>A settings file too large to be one, or something other than a file in its place: the defaults, at once.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose()
    {
        GameSettings.current = new GameSettings();
        _world.Dispose();
    }

    private static string file => DataFolder.current.settingsFile;

    [Fact]
    public void A_settings_file_past_its_bound_is_not_read_and_is_kept_aside()
    {
        var valid = "{ \"masterVolume\": 0.5 }";
        // Trailing spaces keep the JSON valid, so only its size can get it refused. The text is
        // ASCII, one byte a character: 23 characters plus the padding make MaxFileBytes + 1.
        File.WriteAllText(file, valid + new string(' ', SettingsStore.MaxFileBytes + 1 - valid.Length));

        var settings = SettingsStore.Load();

        Assert.Equal(1f, settings.masterVolume);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!, "settings.json.damaged-*"));
        Assert.Contains(_world.logLines, l => l.StartsWith($"The settings file {file} cannot be read ({file} holds more than {SettingsStore.MaxFileBytes} bytes", StringComparison.Ordinal));
    }

    [Fact]
    public void A_settings_file_at_its_bound_is_read()
    {
        var valid = "{ \"masterVolume\": 0.5 }";
        File.WriteAllText(file, valid + new string(' ', SettingsStore.MaxFileBytes - valid.Length));

        Assert.Equal(0.5f, SettingsStore.Load().masterVolume);
    }

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.Folder)]
    public void Something_other_than_a_file_gives_the_defaults_without_waiting_and_saving_leaves_it_alone(string kind)
    {
        SpecialFiles.Make(kind, file);

        var settings = SpecialFiles.WithoutBlocking(file, SettingsStore.Load);
        // Saving must also return without hanging on the pipe or folder, and the check below wants
        // no temporary file left beside it.
        SpecialFiles.WithoutBlocking(file, () => SettingsStore.Save(new GameSettings { masterVolume = 0.3f }));

        Assert.Equal(1f, settings.masterVolume);
        Assert.False(File.Exists(file + ".tmp"));
    }
}
