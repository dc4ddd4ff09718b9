/*
 * Checks how the Poison gauge weakens the player through shared attribute values and through the
 * running speed. Each test stops the drains first, so that the gauge stays where it was fed until
 * the test itself sets a decay rate.
 */
namespace GameTests.effects.ailments;

public sealed class PoisonTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Columns: attribute, what an amulet already holds, its value at a Poison gauge of 50.
    public static TheoryData<string, float, float> AtHalf => new()
    {
        { AttributeKeys.MovementSpeedMultiplier, 0.2f, 0.125f },
        { AttributeKeys.StaminaConsumptionMultiplier, 0f, 0.25f },
        { AttributeKeys.JumpHeightMultiplier, 0.1f, -0.05f },
        { AttributeKeys.AttackSpeedMultiplier, 0f, -0.075f },
    };

    [Theory]
    [MemberData(nameof(AtHalf))]
    public void Half_a_gauge_gives_half_of_each_weakness_and_draining_gives_it_back(string key, float before, float atHalf)
    {
        _rig.StopDrains();
        // An existing bonus shows that poison adds to the value rather than overwriting it: 0.2
        // less half of a 0.15 weakness leaves 0.125.
        _rig.attributes.AddAttributeValue(key, before);
        _rig.Feed(Status.Poison, 50f);

        Assert.Equal(atHalf, _rig.attributes.GetAttributeValue(key), 1e-6f);

        // 400 ticks of 0.125 empty it exactly.
        _rig.Gauge(Status.Poison).decayRate = 5;
        // The 400 ticks take 10 seconds; the extra 0.1 is slack.
        _rig.level.world.Run(10.1);

        Assert.Equal(0f, _rig.Amount(Status.Poison));
        Assert.Equal(before, _rig.attributes.GetAttributeValue(key), 1e-5f);
    }

    [Fact]
    public void The_run_slows_as_soon_as_the_gauge_rises()
    {
        _rig.StopDrains();
        var movement = _rig.level.movement;

        _rig.Feed(Status.Poison, 50f);

        Assert.Equal(movement.defaultSpeed * (1f - 0.075f), movement.currentSpeed.Value, 1e-5f);
    }
}
