/*
 * Writes a settings file with an unusable connection-check address into a temporary game folder,
 * loads it and checks the address then in force and the warning logged. The loaded settings are
 * static, so Dispose replaces them before the next test.
 */
using Platform.Device;

namespace GameTests.ui;

public sealed class ConnectivityUrlSettingTests : IDisposable
{
    private readonly MenuWorld _game = new();

    public void Dispose()
    {
        GameSettings.current = new GameSettings();
        _game.Dispose();
    }

    // A connectivityUrl a hand edit might leave in settings.json: the check falls back to its own address.
    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://x")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("example")]
    [InlineData("status/check")]
    [InlineData("http://")]
    public void An_address_that_is_not_a_web_address_falls_back_to_the_default_with_a_warning(string address)
    {
        File.WriteAllText(DataFolder.current.settingsFile, $$"""{ "masterVolume": 0.5, "connectivityUrl": "{{address}}" }""");

        SettingsStore.LoadCurrent();

        // The volume of 0.5 differs from the default of 1, so it proves the file was read and only
        // the address was refused.
        Assert.Equal((0.5f, Connectivity.DefaultUrl), (GameSettings.current.masterVolume, Connectivity.url));
        Assert.Contains(
            $"settings.json: connectivityUrl '{address}' is not an absolute http or https URL; the connection check asks {Connectivity.DefaultUrl} instead.",
            _game.world.logs.Where(l => l.level == LogLevel.Warning).Select(l => l.message));
    }
}
