/*
 * Loads the game scene with developer mode on or off and checks the debug panel and its HUD
 * button: whether they exist, how they pause and resume the level, and where they sit on the
 * screen. LoadLevel returns the scene's GameUIController, and the helpers find widgets under it by
 * name. OnScreen and Overlap turn their layout into screen rectangles that can be compared.
 */
using System.Numerics;
using GameTests.progress;
using GameTests.ui.panels;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;
using Rect = Platform.UI.Rect;

namespace GameTests.ui.debug;

/// <summary>The debug panel as the game scene builds it: there in developer mode only, opened from the HUD.</summary>
public sealed class DebugPanelTests : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public DebugPanelTests() => _progress.StartHolder();

    public void Dispose()
    {
        // The manager is static and would otherwise carry over into the next test.
        GameManager.Instance = null;
        _progress.Dispose();
    }

    private GameUIController LoadLevel(bool developerMode)
    {
        // Set before the load, because the scene decides while it is built whether the debug
        // widgets are made.
        _progress.world.engine.input.developerMode = developerMode;
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();
        // Forces the layout, so that the rectangles the tests measure and press are worked out.
        Canvas.ForceUpdateCanvases();
        return GameManager.Instance!.gameUIController!;
    }

    /// <summary>
    /// Single makes a missing widget fail the test, and also two widgets with the same name.
    /// </summary>
    private static RectTransform Widget(GameUIController ui, string name) =>
        ui.GetComponentsInChildren<RectTransform>().Single(widget => widget.name == name);

    private static bool HasWidget(GameUIController ui, string name) =>
        ui.GetComponentsInChildren<RectTransform>().Any(widget => widget.name == name);

    /// <summary>
    /// Opposite corners can swap order on the way to the screen, so the smaller and larger values
    /// are sorted out again. Corners (10, 90) and (30, 50) give a rectangle from (10, 50) to (30,
    /// 90).
    /// </summary>
    private static Rect OnScreen(RectTransform widget)
    {
        var a = widget.placement.ToScreen(widget.rect.min);
        var b = widget.placement.ToScreen(widget.rect.max);
        return Rect.MinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Touching edges do not count: ranges 0 to 10 and 10 to 20 fail the test 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_developer_mode_brings_the_debug_panel_and_its_button(bool developerMode)
    {
        var ui = LoadLevel(developerMode);

        Assert.Equal(developerMode, ui.debugMenu is not null);
        Assert.Equal(developerMode, HasWidget(ui, "Debug button"));
        // Without developer mode there is no panel, and the fallback counts that as not open.
        Assert.False(ui.debugMenu?.gameObject.activeSelf ?? false);
    }

    // Columns: how the open panel is shut (its button, or Esc).
    [Theory]
    [InlineData("button")]
    [InlineData("Esc")]
    public void The_HUD_button_opens_the_panel_over_a_paused_level_and_closing_it_plays_on(string closeBy)
    {
        var ui = LoadLevel(developerMode: true);
        var manager = GameManager.Instance!;

        _progress.world.Press(Widget(ui, "Debug button"));
        _progress.world.Step();
        Assert.True(ui.debugMenu!.gameObject.activeSelf);
        // The level is paused but the ordinary pause panel stays shut, so the two must not be tied
        // to the same state change.
        Assert.Equal((GameState.Pause, false), (manager.state, ui.pausePanel.activeSelf));

        if (closeBy == "Esc")
            _progress.world.Tap(Key.Escape);
        else
            _progress.world.Press(Widget(ui, "Close"));
        _progress.world.Step();

        Assert.False(ui.debugMenu.gameObject.activeSelf);
        // Esc must only shut the debug panel; if the same key press also reached the pause menu,
        // the state would not be Play here.
        Assert.Equal((GameState.Play, false), (manager.state, ui.pausePanel.activeSelf));
    }

    [Fact]
    public void The_debug_button_covers_none_of_the_HUD_and_the_panel_keeps_its_texts_apart_inside_its_card()
    {
        var ui = LoadLevel(developerMode: true);
        var button = OnScreen(Widget(ui, "Debug button"));
        foreach (var other in new[] { "Pause button", "Heart", "Player state" })
            Assert.False(Overlap(button, OnScreen(Widget(ui, other))), $"the debug button covers the {other}");
        Assert.False(Overlap(button, OnScreen(ui.rightSlider.rectTransform)), "the debug button covers the stamina bar");

        ui.debugMenu!.Open();
        // The panel was inactive until now, so its layout is worked out again before it is
        // measured.
        Canvas.ForceUpdateCanvases();
        var card = OnScreen(Widget(ui, "Debug panel").transform.GetChild(0).gameObject.GetComponent<RectTransform>()!);
        var texts = ui.debugMenu.GetComponentsInChildren<Text>().Select(text => OnScreen(text.rectTransform)).ToArray();
        // The far corner is checked one unit inwards, so a text may end exactly on the card's
        // edge.
        foreach (var text in texts)
            Assert.True(card.Contains(text.min) && card.Contains(text.max - Vector2.One), $"a text at {text} leaves the card {card}");
        // Starting j after i compares each pair once and never a text with itself.
        for (int i = 0; i < texts.Length; i++)
            for (int j = i + 1; j < texts.Length; j++)
                Assert.False(Overlap(texts[i], texts[j]), $"texts at {texts[i]} and {texts[j]} overlap");
    }
}
