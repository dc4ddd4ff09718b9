/*
 * Checks how settings travel between the settings file, the static GameSettings.current, the audio
 * and connectivity values, and the panel that edits them. The storage tests write a file, through
 * SettingsStore or by hand, and read it back. The panel tests open a menu, work its sliders and
 * buttons, and look at the applied values and at the file. GameSettings.current is shared by the
 * whole process, so it is set to fresh defaults before and after each test.
 */
using Platform.Audio;
using Platform.Device;
using Platform.UI;

namespace GameTests.ui;

public sealed class SettingsTests : IDisposable
{
    private readonly MenuWorld _game = new(MenuWorld.Save((0, 0, 1), (0, 1, 0)));

    public SettingsTests() => GameSettings.current = new GameSettings();

    public void Dispose()
    {
        GameSettings.current = new GameSettings();
        _game.Dispose();
    }

    /// <summary>
    /// Read from DataFolder.current at each use, so it follows whichever data folder is in force at
    /// that moment.
    /// </summary>
    private static string file => DataFolder.current.settingsFile;

    [Fact]
    public void Settings_written_come_back_on_the_next_start_and_are_applied()
    {
        SettingsStore.Save(new GameSettings
        {
            masterVolume = 0.4f, musicVolume = 0.25f, effectsVolume = 0.75f, fullScreen = true, screenShake = false, connectivityUrl = "http://example.test/",
        });

        // Save alone would leave GameSettings.current as the constructor set it; this call reads
        // the file into it and passes the values on to audio and connectivity.
        SettingsStore.LoadCurrent();

        var loaded = GameSettings.current;
        Assert.Equal((0.4f, 0.25f, 0.75f, true, false, "http://example.test/"),
            (loaded.masterVolume, loaded.musicVolume, loaded.effectsVolume, loaded.fullScreen, loaded.screenShake, loaded.connectivityUrl));
        Assert.Equal((0.4f, 0.25f, 0.75f), (AudioSettings.masterVolume, AudioSettings.musicVolume, AudioSettings.effectsVolume));
        Assert.Equal("http://example.test/", Connectivity.url);
    }

    // A settings file as a player might leave it, and what is read from it.
    public static TheoryData<string, float, string> Files => new()
    {
        { """{ "masterVolume": 3, "connectivityUrl": "" }""", 1f, Connectivity.DefaultUrl },
        { """{ "masterVolume": -1 }""", 0f, Connectivity.DefaultUrl },
        { """{ "masterVolume": 0.5, "someOldSetting": true }""", 0.5f, Connectivity.DefaultUrl },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Values_out_of_range_are_brought_back_into_it(string json, float master, string url)
    {
        File.WriteAllText(file, json);

        // Load returns the values already corrected: a master volume of 3 becomes 1, -1 becomes 0,
        // and an empty or absent address becomes the default one. An unknown field is ignored and
        // does not spoil the rest.
        var settings = SettingsStore.Load();

        Assert.Equal(master, settings.masterVolume);
        Assert.Equal(url, settings.connectivityUrl);
    }

    [Fact]
    public void An_unreadable_file_gives_the_defaults_and_is_kept_aside()
    {
        File.WriteAllText(file, "{ this is not json");

        var settings = SettingsStore.Load();

        Assert.Equal(1f, settings.masterVolume);
        Assert.True(settings.screenShake);
        // The damaged file is moved and not copied: its old name is free again, and exactly one
        // file with the damaged suffix stands beside it.
        Assert.False(File.Exists(file));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!, "settings.json.damaged-*"));
        Assert.Contains(_game.logLines, l => l.StartsWith("The unreadable settings were kept as ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_panel_changes_settings_at_once_and_writes_them_when_it_closes()
    {
        var canvas = _game.OpenMenu().GetComponent<RectTransform>()!;
        var panel = SettingsPanel.Open(canvas);
        _game.world.Run(0.3);
        var sliders = panel.GetComponentsInChildren<Slider>();
        // The buttons carry no names to go by, so the switches are picked by the name of their
        // parent row. They come in hierarchy order, full screen first and screen shake second,
        // which the indexes below rely on.
        var toggles = panel.GetComponentsInChildren<Button>().Where(b => b.transform.parent!.gameObject.name is "Full screen" or "Screen shake").ToList();

        // The second slider is the music volume, as the audio value checked below shows.
        sliders[1].value = 0.3f;
        _game.Click(toggles[0]);
        _game.Click(toggles[1]);
        Assert.Equal(0.3f, AudioSettings.musicVolume, 0.001f);
        // From the defaults, one click turns full screen on and screen shake off, so the two
        // captions end up opposite.
        Assert.Equal(["On", "Off"], toggles.Select(t => MenuWidgets.CaptionOf(t).text));
        // The changes are already in force but not yet on disk; closing the panel is what writes
        // them.
        Assert.False(File.Exists(file));

        panel.Close();
        _game.world.Run(0.3);

        Assert.False(panel.gameObject.activeSelf);
        var stored = SettingsStore.Load();
        Assert.Equal((0.3f, true, false), (stored.musicVolume, stored.fullScreen, stored.screenShake));
        // Opening again on the same canvas gives back the closed panel, so a second one is not
        // built.
        Assert.Same(panel, SettingsPanel.Open(canvas));
    }

    [Fact]
    public void Keys_step_a_volume_by_tenths_within_its_range()
    {
        var canvas = _game.OpenMenu().GetComponent<RectTransform>()!;
        var panel = SettingsPanel.Open(canvas);
        _game.world.Run(0.3);
        // The key presses below start from the selected control, so the walk only works if the
        // panel opens with the first slider selected.
        Assert.Same(panel.GetComponentsInChildren<Slider>()[0], EventSystem.current.currentSelected);

        // From the master volume's slider: left to its − button, which Enter presses three times.
        _game.world.Tap(Platform.Input.Key.LeftArrow);
        for (int i = 0; i < 3; i++)
            _game.world.Tap(Platform.Input.Key.Enter);

        // The volume starts at 1 and each press takes off 0.1, so three presses leave 0.7, shown
        // as 70 %.
        Assert.Equal(0.7f, AudioSettings.masterVolume, 0.001f);
        Assert.Contains(panel.GetComponentsInChildren<Text>(), t => t.text == "70 %");
    }

    [Fact]
    public void Every_control_is_listed_with_its_keys()
    {
        var rows = ControlsList.Rows();

        Assert.Contains(("Jump (swipe up)", "W, ↑, pad A"), rows);
        Assert.Contains(("Strike; hold to charge", "Space, left mouse, pad X"), rows);
        Assert.Contains(("Steer left", "A, ←, left stick"), rows);
        // One row is required for each value of the Control enum, so adding a control without
        // listing it fails here.
        Assert.Equal(Enum.GetValues<Platform.Input.Control>().Length, rows.Count);
    }
}
