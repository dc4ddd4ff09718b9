/*
 * Checks the offer to revive a dead player for watching an advertisement, and the ways it can end.
 * Each test builds its own rig through Level, which sets up the advertising, then kills the player
 * and lets time pass or presses a button on the panel. Watching to the end returns the game to
 * Play with the player alive. Letting the countdown run out, declining, skipping or a failed
 * advertisement leads to GameOver.
 */
using GameTests.ui.hud;
using GameTests.ui.panels;
using Platform.UI;
using Time = Platform.Time.Time;

namespace GameTests.ui.revive;

public class RevivePanelTests
{
    // The advertisement loads well within the death animation.
    private static HudRig Level(Action<AdSettings>? ads = null) => new(s =>
    {
        // Set before the test's own callback runs, so a test can still override it.
        s.loadDelay = 0.1f;
        ads?.Invoke(s);
    });

    private static RevivePanel PanelOf(HudRig hud) => hud.ui.respawnPanel.GetComponent<RevivePanel>()!;

    private static Button ButtonOf(HudRig hud, string caption) =>
        hud.ui.respawnPanel.GetComponentsInChildren<Button>().Single(b => b.name == caption);

    [Fact]
    public void The_offer_counts_down_five_real_seconds_with_game_time_frozen_then_ends_the_level()
    {
        using var hud = Level();
        hud.Die();
        var panel = PanelOf(hud);
        // Taken once the offer is up. Game time is frozen from then on, so the comparison at the
        // end can be exact.
        float gameTime = Time.time;
        var shown = new List<string>();

        // The bound of 360 steps makes a countdown that never ends fail the test instead of
        // hanging it.
        for (int frame = 0; frame < 6 * 60 && hud.manager.state == GameState.Respawn; frame++)
        {
            hud.world.Step();
            // Keeps a text only when it differs from the last one, which reduces hundreds of
            // frames to the five numbers. It also shows that 0 is never displayed.
            if (shown.Count == 0 || shown[^1] != panel.timerText.text)
                shown.Add(panel.timerText.text);
        }

        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        Assert.Equal(GameState.GameOver, hud.manager.state);
        Assert.Equal(gameTime, Time.time);
        Assert.False(hud.ui.respawnPanel.activeSelf);
        Assert.True(hud.ui.gameOverPanel.activeSelf);
    }

    [Fact]
    public void Dying_with_no_advertisement_loaded_ends_the_level_without_a_countdown()
    {
        using var hud = Level(s => s.failLoad = true);

        hud.Die();

        Assert.Equal(GameState.GameOver, hud.manager.state);
        Assert.False(PanelOf(hud).timerText.gameObject.activeSelf);
        Assert.False(hud.ui.respawnPanel.activeSelf);
        Assert.True(hud.ui.gameOverPanel.activeSelf);
    }

    [Fact]
    public void Watching_the_advertisement_to_the_end_revives_the_player_and_unfreezes_the_game()
    {
        using var hud = Level();
        hud.Die();
        // Lets part of the five-second countdown pass before the press.
        hud.world.Run(1.5);

        hud.world.Press(ButtonOf(hud, "Watch"));
        // The panel goes as soon as the button is pressed, but time stays frozen while the card is
        // up.
        Assert.False(hud.ui.respawnPanel.activeSelf);
        Assert.NotNull(AdService.current.card);
        Assert.Equal(0f, Time.timeScale);
        hud.world.Run(AdService.current.settings.showDuration + 0.2);

        Assert.Equal(GameState.Play, hud.manager.state);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(hud.player.isEntityDead());
        Assert.Equal(PlayerController.RespawnHealth, hud.player.health.Value);
        Assert.False(hud.ui.gameOverPanel.activeSelf);
    }

    // Columns: what the service is told, the button pressed, whether the card's skip is pressed then.
    [Theory]
    [InlineData(true, "Watch", false)]
    [InlineData(false, "Watch", true)]
    [InlineData(false, "No thanks", false)]
    public void An_offer_that_ends_without_a_watched_advertisement_ends_the_level(bool showFails, string button, bool skip)
    {
        using var hud = Level(s => s.failShow = showFails);
        hud.Die();

        hud.world.Press(ButtonOf(hud, button));
        // Only the row whose advertisement can be shown sets this; without a card there is no skip
        // button to press.
        if (skip)
            hud.world.Press(AdService.current.card!.skipButton);
        hud.world.Run(0.2);

        Assert.Equal(GameState.GameOver, hud.manager.state);
        Assert.True(hud.ui.gameOverPanel.activeSelf);
        Assert.False(hud.ui.respawnPanel.activeSelf);
        Assert.True(hud.player.isEntityDead());
    }

    [Fact]
    public void After_a_revive_a_failed_advertisement_of_the_next_death_leaves_the_ending_to_the_death()
    {
        using var hud = Level();
        hud.Die();
        hud.world.Press(ButtonOf(hud, "Watch"));
        hud.world.Run(AdService.current.settings.showDuration + 0.2);
        // Set only after the revive, so the first offer still had its advertisement.
        AdService.current.settings.failLoad = true;

        // The blow is dealt directly so that the moments after it can be observed. After 0.2
        // seconds the load, which takes 0.1, has had time to fail, yet the state must still be
        // Play.
        hud.player.ApplyDamage(LevelRig.Hit(99), 0f);
        hud.world.Run(0.2);

        Assert.Equal(GameState.Play, hud.manager.state);
        // Stops at the first state other than Play. That it is GameOver shows no offer came in
        // between.
        hud.world.RunUntil(() => hud.manager.state != GameState.Play);
        Assert.Equal(GameState.GameOver, hud.manager.state);
        Assert.False(hud.ui.respawnPanel.activeSelf);
    }
}
