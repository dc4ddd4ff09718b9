/*
 * Checks how the graphics quality travels between the settings file, the static current settings
 * and the settings panel. Each test runs in its own MenuWorld, whose data folder holds the file.
 * The current settings are replaced before and after each test, because they outlive the world.
 */
using Platform.Device;
using Platform.UI;

namespace GameTests.ui;

public sealed class QualitySettingTests : IDisposable
{
    private readonly MenuWorld _game = new(MenuWorld.Save((0, 0, 1), (0, 1, 0)));

    public QualitySettingTests() => GameSettings.current = new GameSettings();

    public void Dispose()
    {
        GameSettings.current = new GameSettings();
        _game.Dispose();
    }

    private static string file => DataFolder.current.settingsFile;

    [Fact]
    public void The_quality_is_written_by_name_and_comes_back_on_the_next_start()
    {
        SettingsStore.Save(new GameSettings { quality = GraphicsQuality.High });

        Assert.Contains("\"quality\": \"High\"", File.ReadAllText(file));
        SettingsStore.LoadCurrent();
        Assert.Equal(GraphicsQuality.High, GameSettings.current.quality);
    }

    // What a hand-edited file says, and the quality read from it; the volume beside it always survives.
    [Theory]
    [InlineData("\"Low\"", GraphicsQuality.Low)]
    [InlineData("\"high\"", GraphicsQuality.High)]
    [InlineData("1", GraphicsQuality.Medium)]
    [InlineData("\"Ultra\"", GameSettings.DefaultQuality)]
    [InlineData("\"2\"", GameSettings.DefaultQuality)]
    [InlineData("7", GameSettings.DefaultQuality)]
    [InlineData("true", GameSettings.DefaultQuality)]
    [InlineData("{ \"level\": 3 }", GameSettings.DefaultQuality)]
    public void A_hand_edited_quality_is_read_by_name_or_number_and_a_wrong_one_costs_no_other_setting(string written, GraphicsQuality read)
    {
        // The text goes in unquoted, so a row's own quotes decide its JSON type: 1 is a number and
        // gives Medium, while "2" is a string that matches no name and gives the default.
        File.WriteAllText(file, $$"""{ "quality": {{written}}, "masterVolume": 0.4 }""");

        var settings = SettingsStore.Load();

        Assert.Equal((read, 0.4f), (settings.quality, settings.masterVolume));
        // A damaged file would be renamed; one wrong value must not count as damage.
        Assert.True(File.Exists(file), "the file was moved aside");
    }

    [Fact]
    public void A_wrong_quality_is_named_in_a_warning()
    {
        File.WriteAllText(file, """{ "quality": "Ultra" }""");

        SettingsStore.Load();

        Assert.Contains(_game.logLines, l => l.StartsWith("settings.json: quality is not one of Low, Medium, High", StringComparison.Ordinal));
    }

    [Fact]
    public void The_panel_steps_the_quality_at_once_and_writes_it_when_it_closes()
    {
        GameSettings.current.quality = GraphicsQuality.Medium;
        var canvas = _game.OpenMenu().GetComponent<RectTransform>()!;
        var panel = SettingsPanel.Open(canvas);
        _game.world.Run(0.3);
        // The caption's row is recognised by the name of the button's parent; Single throws unless
        // exactly one button matches.
        var button = panel.GetComponentsInChildren<Button>().Single(b => b.transform.parent!.gameObject.name == "Graphics");
        var seen = new List<(string caption, GraphicsQuality quality)>();

        for (int i = 0; i < 3; i++)
        {
            _game.Click(button);
            seen.Add((MenuWidgets.CaptionOf(button).text, GameSettings.current.quality));
        }

        Assert.Equal([("High", GraphicsQuality.High), ("Low", GraphicsQuality.Low), ("Medium", GraphicsQuality.Medium)], seen);
        // A fourth press moves Medium on to High, so the value read back from disk differs from
        // the one the panel opened with.
        _game.Click(button);
        panel.Close();
        _game.world.Run(0.3);
        Assert.Equal(GraphicsQuality.High, SettingsStore.Load().quality);
    }
}
