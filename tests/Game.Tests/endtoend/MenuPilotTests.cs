using GameTests.ui;
using Platform.Scenes;

namespace GameTests.endtoend;

/// <summary>The pilot in the menu: it opens the target's act, chooses its level and starts it, or finds it locked.</summary>
public sealed class MenuPilotTests : IDisposable
{
    // Act 0 finished, act 1 begun: the menu opens on act 1 with its first level chosen.
    private readonly MenuWorld _game = new(MenuWorld.Save((0, 0, 3), (0, 1, 2), (0, 2, 1), (0, 3, 1), (0, 4, 2), (1, 0, 0)));

    public void Dispose() => _game.Dispose();

    // Target (act, location; -1 for none), then the level started, or none when the target is locked.
    public static TheoryData<int, int, (int, int)?> Targets => new()
    {
        { -1, -1, (1, 0) },
        { 1, 0, (1, 0) },
        // In the act above, scrolled out of view while act 1 is open.
        { 0, 2, (0, 2) },
        { 0, 4, (0, 4) },
        // A level not yet open, and an act not yet reached.
        { 1, 3, null },
        { 2, 0, null },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_pilot_starts_an_open_target_from_its_act_panel_and_reports_a_locked_one(int act, int location, (int, int)? started)
    {
        var pilot = Autopilot.Start(_game.world.input, withBot: false);
        pilot.target = act < 0 ? null : (act, location);

        _game.OpenMenu();
        _game.world.RunUntil(() => SceneManager.GetActiveScene().name == GameScenes.Game || pilot.targetIsLocked, maxSeconds: 20, what: "a start or a lock");

        if (started is null)
        {
            _game.world.Run(2);
            Assert.True(pilot.targetIsLocked);
            Assert.Equal(GameScenes.Menu, SceneManager.GetActiveScene().name);
            return;
        }
        var id = DataHolder.GetCurrencyID();
        Assert.Equal(started, (id.actId, id.locationId));
        Assert.False(pilot.targetIsLocked);
    }
}
