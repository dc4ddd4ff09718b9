/*
 * Checks the buffs that act only while an attack is held in its charged pose. The rig's HoldAttack
 * begins the hold, and a light attack, a cancel or the animation's continuing ends it. Each test
 * compares an attribute, the running speed or the shield object before and after that end.
 */
namespace GameTests.effects.amulets;

public sealed class HoldAttackBuffTests : IDisposable
{
    private readonly AmuletRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Columns: the buff, its tuning key and amount, the key it changes while held, the change.
    public static TheoryData<string, string?, float, string, float> Buffs => new()
    {
        { nameof(KnucleDaggerBuff), AttributeKeys.MovementSpeedMultiplierWhileHoldAttack, 0.3f, AttributeKeys.MovementSpeedMultiplier, 0.3f },
        { nameof(CrossBuff), AttributeKeys.AilmentsDecayAmountMultiplierWhileHoldingAttack, 0.5f, AttributeKeys.AilmentsDecayAmountMultiplier, 0.5f },
        { nameof(ShieldBuff), null, 0f, AttributeKeys.Armor, 1f },
    };

    /// <summary>
    /// Creates the buff by type name and applies it with no time limit. The shield is the shipped
    /// asset because it needs the collider template named there, and it takes no tuning key: its
    /// armour of 1 is its own.
    /// </summary>
    private HoldAttackBuff Apply(string buff, string? tuningKey, float amount)
    {
        HoldAttackBuff created = buff switch
        {
            nameof(KnucleDaggerBuff) => new KnucleDaggerBuff(),
            nameof(CrossBuff) => new CrossBuff(),
            _ => AmuletRig.Shipped<ShieldBuff>("Shield"),
        };
        created.Duration = -1f;
        return tuningKey is null ? _rig.Apply(created) : _rig.Apply(created, (tuningKey, amount));
    }

    [Theory]
    [MemberData(nameof(Buffs))]
    public void The_change_holds_from_the_charged_pose_to_the_light_attack_and_counts_once(string buff, string? tuningKey, float amount, string key, float change)
    {
        Apply(buff, tuningKey, amount);

        _rig.HoldAttack();
        // A second hold without an end between must not add the change again; the dagger would
        // otherwise show 0.6 instead of 0.3.
        _rig.HoldAttack();
        Assert.Equal(change, _rig.Attribute(key), 5);
        // Spending stamina for a heavy attack leaves the hold's change in place; only the light
        // attack below takes it back.
        _rig.level.attacks.SpendHeavyAttackStamina();
        Assert.Equal(change, _rig.Attribute(key), 5);

        _rig.level.attacks.SpendLightAttackStamina();
        Assert.Equal(0f, _rig.Attribute(key), 5);
    }

    [Fact]
    public void The_dagger_refreshes_the_running_speed_both_ways()
    {
        float runSpeed = _rig.level.movement.defaultSpeed;
        Apply(nameof(KnucleDaggerBuff), AttributeKeys.MovementSpeedMultiplierWhileHoldAttack, 0.5f);

        _rig.HoldAttack();
        // The current speed is a stored value, so a changed multiplier shows here only if the buff
        // has it recalculated: 1 + 0.5 gives 1.5 times the default.
        Assert.Equal(runSpeed * 1.5f, _rig.level.movement.currentSpeed.Value, 4);
        _rig.player.CancelAttack();
        Assert.Equal(runSpeed, _rig.level.movement.currentSpeed.Value, 4);
    }

    // Columns: how the hold ends.
    [Theory]
    [InlineData("light attack")]
    [InlineData("cancel")]
    [InlineData("hold end")]
    public void The_shield_shows_while_the_attack_is_held_and_hides_when_the_hold_ends(string ending)
    {
        var shield = (ShieldBuff)Apply(nameof(ShieldBuff), null, 0f);
        // The block exists as soon as the buff is applied, hidden and parented to the player so
        // that it moves along; the hold merely switches it on and off.
        var block = shield.blockCollider!;
        Assert.False(block.activeSelf);
        Assert.Same(_rig.player.transform, block.transform.parent);

        _rig.HoldAttack();
        Assert.True(block.activeSelf);
        Assert.Equal(1f, _rig.Attribute(AttributeKeys.Armor));

        if (ending == "light attack")
            _rig.level.attacks.SpendLightAttackStamina();
        else if (ending == "cancel")
            _rig.player.CancelAttack();
        else
            _rig.level.attacks.ContinueAnimation();

        Assert.False(block.activeSelf);
        Assert.Equal(0f, _rig.Attribute(AttributeKeys.Armor));
    }
}
