using GameTests.effects.rage;
using Platform.Scenes;

namespace GameTests.effects.ailments;

/// <summary>The gauges are shared assets that outlive the level; the level's end must leave nothing of it wired to them.</summary>
public sealed class TeardownTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void After_the_player_is_gone_kills_taps_and_the_drain_reach_no_gauge()
    {
        _rig.StopDrains();
        _rig.Feed(Status.Cooling, 100f);
        _rig.Feed(Status.Rage, 40f);
        var statuses = _rig.controller.statuses;
        var ice = _rig.Gauge<CoolingStatusSO>().freezeDebuff;
        Object.Destroy(_rig.level.player);
        _rig.level.world.Step();
        var changes = 0;
        foreach (var status in statuses)
            status.currentAmount.Subscribe(() => changes++);

        Kills.Kill(Damage.Source.Player);
        // As the same shared ice would report a tap in the next level.
        ice.ClickAction();
        _rig.level.world.Run(1.0);

        Assert.Equal(0, changes);
    }
}
