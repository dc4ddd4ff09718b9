/*
 * Checks both sides of the Trauma gauge: a steady recovery penalty while it fills, and a single
 * blow when it is full.
 */
namespace GameTests.effects.ailments;

public sealed class TraumaTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public TraumaTests() => _rig.StopDrains();

    private StaminaController stamina => _rig.level.stamina;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_rising_gauge_slows_stamina_recovery_in_proportion()
    {
        // A quarter of the gauge gives a quarter of the full 0.4 penalty, hence -0.1.
        _rig.Feed(Status.Trauma, 25f);

        Assert.Equal(-0.1f, _rig.attributes.GetAttributeValue(AttributeKeys.StaminaPerSecondMultiplier), 1e-6f);
    }

    [Fact]
    public void Filling_hurts_empties_stamina_and_recovery_then_starts_again()
    {
        var trauma = _rig.Gauge<TraumaStatusSO>();
        // Fixing the damage at 1 makes the expected health 5 - 1 = 4, whatever the asset holds.
        trauma.damage.amount = 1;
        trauma.damage.impulse = false;
        Assert.Equal(stamina.baseStamina, stamina.currentStamina.Value);

        _rig.Feed(Status.Trauma, 100f);

        Assert.Equal(4, _rig.player.health.Value);
        Assert.Equal(0f, stamina.currentStamina.Value);
        // Recovery waits out its cooldown first; the extra half second lets some stamina return.
        _rig.level.world.Run(stamina.staminaRecoveryCooldown + 0.5);
        Assert.True(stamina.currentStamina.Value > 0f, $"stamina {stamina.currentStamina.Value}");
    }
}
