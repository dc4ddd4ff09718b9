/*
 * Drives a level's HUD, built by HudRig, and checks the heart, stamina bars, status gauges, screen
 * fitting, state panels and pause input. A test changes player or manager state, calls the
 * controller or sends input, lets the rig's world run where frames are needed, then reads the
 * widgets and the recorded sounds. xUnit creates the class anew for each test case, so each has
 * its own rig, which Dispose takes down. Time scale, screen size and window focus are static
 * platform state, reached past the rig.
 */
using System.Numerics;
using GameTests.ui.panels;
using Platform.Input;
using Time = Platform.Time.Time;

namespace GameTests.ui.hud;

public class GameUIControllerTests : IDisposable
{
    private readonly HudRig _hud = new();

    public void Dispose() => _hud.Dispose();

    /// <summary>
    /// The X axis alone stands for the size of the pulse; 1 is the heart at rest.
    /// </summary>
    private float heartScale => _hud.ui.heartGameObject.transform.localScale.X;

    [Fact]
    public void A_health_change_shows_the_number_and_pulses_the_heart_out_and_back()
    {
        _hud.player.health.Value = 4;
        // At 0.15 s the pulse should be near its widest, 1.25 to 1.3. The next 0.2 s bring the
        // total to 0.35 s, by when the scale must be exactly 1 again.
        _hud.world.Run(0.15);
        float swollen = heartScale;
        _hud.world.Run(0.2);

        Assert.Equal("4", _hud.healthText.text);
        Assert.InRange(swollen, 1.25f, 1.3f);
        Assert.Equal(1f, heartScale);
    }

    [Fact]
    public void A_health_change_while_the_heart_pulses_swells_on_from_where_it_is()
    {
        _hud.player.health.Value = 4;
        // Still on the way out at 0.07 s: the range asserted below stops at 1.28, which leaves
        // room to grow on the next frame.
        _hud.world.Run(0.07);
        float midway = heartScale;

        _hud.player.health.Value = 3;
        // A single frame tells the two cases apart: a pulse begun again from 1 would now be below
        // midway, while one that carries on is above it.
        _hud.world.Step();

        Assert.InRange(midway, 1.1f, 1.28f);
        Assert.True(heartScale > midway, $"the pulse restarted from {heartScale}, below {midway}");
        // Enough time for the second pulse to end, so an interrupted pulse must not leave the
        // heart swollen.
        _hud.world.Run(0.4);
        Assert.Equal("3", _hud.healthText.text);
        Assert.Equal(1f, heartScale);
    }

    [Fact]
    public void Both_stamina_bars_span_the_base_stamina_and_follow_the_stamina()
    {
        var stamina = _hud.player.staminaController;

        // No frame runs between this change and the asserts, so the bars have to follow within the
        // change itself and not on a later update.
        stamina.currentStamina.Value = 37f;

        Assert.Equal(stamina.baseStamina, _hud.ui.leftSlider.maxValue);
        Assert.Equal(stamina.baseStamina, _hud.ui.rightSlider.maxValue);
        Assert.Equal(37f, _hud.ui.leftSlider.value);
        Assert.Equal(37f, _hud.ui.rightSlider.value);
    }

    [Fact]
    public void Refusals_within_one_effect_make_one_effect_and_one_sound_and_a_later_one_another()
    {
        var fill = _hud.ui.fillLeft.color;
        // Counts only the refusal clip in the recorded plays, so other sounds of the level do not
        // disturb the number.
        int Sounds() => _hud.audio.plays.Count(p => p.clip == _hud.ui.errorStamina);

        _hud.ui.AnimationTwoBarStamina();
        _hud.world.Run(0.2);
        var first = _hud.ui.leftAnimStamina;
        var red = _hud.ui.fillLeft.color;
        // The repeats come 0.2 s and 0.3 s after the first call, while its effect still runs, and
        // must be swallowed by it.
        _hud.ui.AnimationTwoBarStamina();
        _hud.world.Run(0.1);
        _hud.ui.AnimationTwoBarStamina();
        _hud.world.Run(0.25);

        // Now 0.55 s after the first call. One sound and the same animation object show that no
        // repeat started an effect; colour, scale and position must be back at their resting
        // values.
        Assert.Equal(1, Sounds());
        Assert.Same(first, _hud.ui.leftAnimStamina);
        Assert.True(red.g < fill.g * 0.5f, "the fill did not turn red");
        Assert.Equal(fill, _hud.ui.fillLeft.color);
        Assert.Equal(Vector3.One, _hud.ui.rightSlider.transform.localScale);
        Assert.Equal(Vector3.Zero, _hud.ui.rightSlider.transform.localPosition);

        // The first effect is over, so this call has to start a new one, with a second sound and a
        // different animation object.
        _hud.ui.AnimationTwoBarStamina();
        _hud.world.Step();
        Assert.Equal(2, Sounds());
        Assert.NotSame(first, _hud.ui.leftAnimStamina);
    }

    [Fact]
    public void A_refused_action_reaches_the_bars_through_the_stamina_controller()
    {
        var stamina = _hud.player.staminaController;
        // Empty stamina makes the heavy attack fail its check. The test never calls the HUD, so a
        // running animation proves that the controller passes the refusal on.
        stamina.currentStamina.Value = 0f;

        Assert.False(stamina.CheckStamina(PlayerActionType.HeavyAttack));
        _hud.world.Step();

        // With no animation the expression is null, which Assert.True rejects just as it does
        // false.
        Assert.True(_hud.ui.leftAnimStamina?.isActive);
        Assert.True(_hud.ui.rightAnimStamina?.isActive);
    }

    [Fact]
    public void Every_gauge_has_its_own_hidden_slider_and_a_poisoning_hit_shows_the_poison_one()
    {
        var sliders = _hud.player.statusController.sliders;

        _hud.player.ApplyDamage(LevelRig.Hit(1, Status.Poison), 0f);
        _hud.world.Step();

        // The order matters as well as the names: the poison slider is taken by its index, 1, on
        // the next line.
        Assert.Equal(["Overheat slider", "Poison slider", "Insanity slider", "Cooling slider", "Trauma slider", "Rage slider"], sliders.Select(s => s.name));
        var poison = sliders[1];
        Assert.True(poison.gameObject.activeSelf);
        Assert.True(poison.value > 0f);
        Assert.Equal(StatusSO.FullAmount, poison.maxValue);
        // One status must not reveal the gauges of the others, so the remaining five stay hidden.
        Assert.All(sliders.Where(s => s != poison), s => Assert.False(s.gameObject.activeSelf));
    }

    [Fact]
    public void A_turned_screen_is_refitted_on_the_next_frame()
    {
        var fitter = _hud.ui.GetComponentInChildren<SaveAreaSetter>()!;
        // Pins the starting orientation; without it, finding portrait later would not prove that
        // anything changed.
        Assert.Equal(Platform.UI.ScreenOrientation.LandscapeLeft, fitter.currentOrientaion);

        // Taller than wide, so the orientation becomes portrait. The safe area then covers the
        // whole 720 by 1280 screen, which puts the anchors at (0, 0) and (1, 1).
        Platform.UI.Screen.Resize(720, 1280);
        _hud.world.Step();

        Assert.Equal(Platform.UI.ScreenOrientation.Portrait, fitter.currentOrientaion);
        Assert.Equal(new Platform.UI.Rect(0f, 0f, 720f, 1280f), fitter.currentSafeArea);
        Assert.Equal((Vector2.Zero, Vector2.One), (fitter.panelSafeArea!.anchorMin, fitter.panelSafeArea.anchorMax));
    }

    // Columns: the state entered, the panel it shows (null: none).
    public static TheoryData<GameState, string?> Panels => new()
    {
        { GameState.GameOver, "Game over panel" },
        { GameState.Victory, "Finish panel" },
        { GameState.Pause, null },
        { GameState.Play, null },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_state_change_opens_its_panel_and_no_other(GameState state, string? panel)
    {
        _hud.manager.UpdateGameState(state);
        _hud.world.Step();

        // Looks at all four panels and keeps those switched on, so a wrong extra panel fails the
        // test as surely as a missing one. For Pause and Play the list must be empty, since a bare
        // state change opens no pause panel.
        var shown = new[] { _hud.ui.gameOverPanel, _hud.ui.finishLevelPanel, _hud.ui.pausePanel, _hud.ui.respawnPanel }
            .Where(p => p.activeSelf).Select(p => p.name);
        Assert.Equal(panel is null ? [] : [panel], shown);
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_P_pauses_outside_developer_mode()
    {
        _hud.world.Tap(Key.Escape);
        Assert.Equal(GameState.Pause, _hud.manager.state);
        Assert.True(_hud.ui.pausePanel.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        // This tap arrives with the time scale at 0, so resuming must not depend on game time
        // passing.
        _hud.world.Tap(Key.Escape);
        Assert.Equal(GameState.Play, _hud.manager.state);
        Assert.False(_hud.ui.pausePanel.activeSelf);

        // The second Escape has returned the game to Play, so P is tried from a running level.
        _hud.world.Tap(Key.P);
        Assert.Equal(GameState.Pause, _hud.manager.state);
    }

    [Fact]
    public void The_pause_button_pauses_and_the_settings_close_back_to_the_pause_panel()
    {
        // Found by its path in the hierarchy: renaming the safe area or the button breaks this
        // lookup.
        _hud.world.Press(_hud.ui.transform.Find("Safe area/Pause button")!.gameObject.GetComponent<Platform.UI.Button>()!);
        Assert.Equal(GameState.Pause, _hud.manager.state);

        _hud.world.Press(Button(_hud.ui.pausePanel, "Settings"));
        // The settings panel is a sibling of the pause panel, hence the search from the parent.
        var settings = _hud.ui.pausePanel.transform.parent!.Find(SettingsPanel.PanelName)!.gameObject;
        Assert.True(settings.activeSelf);
        // This Escape may close only the settings, and the 0.3 s let them finish closing before
        // the check. The game must stay paused until the next Escape, which resumes it.
        _hud.world.Tap(Key.Escape);
        _hud.world.Run(0.3);

        Assert.False(settings.activeSelf);
        Assert.True(_hud.ui.pausePanel.activeSelf);
        Assert.Equal(GameState.Pause, _hud.manager.state);
        _hud.world.Tap(Key.Escape);
        Assert.Equal(GameState.Play, _hud.manager.state);
    }

    [Fact]
    public void Losing_the_window_pauses_the_level_and_shows_the_pause_panel()
    {
        Platform.Scenes.Application.isFocused = false;
        _hud.world.Step();
        // Put back before the asserts, because the flag is static and a failing assert would leave
        // it false for later tests. The pause must also outlast the return of focus.
        Platform.Scenes.Application.isFocused = true;

        Assert.Equal(GameState.Pause, _hud.manager.state);
        Assert.True(_hud.ui.pausePanel.activeSelf);
    }

    /// <summary>
    /// Single throws when no button or more than one has the name, so a renamed or doubled button
    /// fails here.
    /// </summary>
    private static Platform.UI.Button Button(Platform.Scenes.GameObject panel, string caption) =>
        panel.GetComponentsInChildren<Platform.UI.Button>().Single(b => b.name == caption);

    [Fact]
    public void The_pause_keys_do_nothing_once_the_level_has_ended()
    {
        // Sets the end of the level directly, without a death; Escape must then neither change the
        // state nor open the pause panel.
        _hud.manager.UpdateGameState(GameState.GameOver);

        _hud.world.Tap(Key.Escape);

        Assert.Equal(GameState.GameOver, _hud.manager.state);
        Assert.False(_hud.ui.pausePanel.activeSelf);
    }
}
