/*
 * Checks that a revive after a death clears the ailment gauges, their sliders and their attribute
 * changes together. The drains are stopped in the constructor, so a gauge found empty was emptied
 * by the revive and not by decay.
 */
namespace GameTests.effects.ailments;

public sealed class ReviveTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public ReviveTests() => _rig.StopDrains();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_revive_empties_every_gauge_hides_every_slider_and_leaves_no_effect_behind()
    {
        _rig.Feed(Status.Poison, 50f);
        _rig.Feed(Status.Trauma, 40f);
        _rig.Feed(Status.Overheat, 30f);
        // Five is the whole of the player's health, so this hit kills and the revive starts from a
        // real death.
        _rig.player.ApplyDamage(LevelRig.Hit(5), 0f);

        _rig.player.Revive();

        foreach (var gauge in _rig.controller.statuses)
        {
            Assert.Equal(0f, gauge.currentAmount.Value);
            Assert.False(_rig.Slider(gauge.status).gameObject.activeSelf, gauge.status + " slider");
        }
        // The cleared table took the weaknesses; the emptied gauges must not hand them back as bonuses.
        Assert.Equal(0f, _rig.attributes.GetAttributeValue(AttributeKeys.MovementSpeedMultiplier));
        Assert.Equal(0f, _rig.attributes.GetAttributeValue(AttributeKeys.StaminaPerSecondMultiplier));
        Assert.Equal(_rig.level.movement.defaultSpeed, _rig.level.movement.currentSpeed.Value);
    }
}
