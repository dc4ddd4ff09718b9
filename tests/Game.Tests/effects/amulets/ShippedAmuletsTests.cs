/*
 * Checks the shipped amulet catalogue against what the game's code relies on. Names, descriptions,
 * icons and pedestal models are checked amulet by amulet, while buffs and tuning keys are compared
 * with the two hand-kept lists below. Those lists have to follow the game: a new amulet buff, or a
 * new key that only amulets supply, needs an entry here.
 */
using GameTests.progress;
using Platform.Content;

namespace GameTests.effects.amulets;

public sealed class ShippedAmuletsTests : IDisposable
{
    // The keys no code writes: only amulet data gives them a value, so the catalogue must.
    private static readonly string[] _amuletOnlyKeys =
    [
        "dashDistanceMultiplier", "dashInvulnerabilityDuration", "damageNotInterrupt", "maxHealth", "maximumLifeLock",
        "rageOnDestruction", "jumpGravityMultiplier", "jumpStaminaConsumptionMultiplier", "allowGroundHeavyAttack",
        "lightAttackSpeedMultiplier", "heavyAttackSpeedMultiplier", "heavyAttackDamage",
        "lightAttackStaminaConsumptionMultiplier", "heavyAttackStaminaConsumptionMultiplier",
        "holdAttackStaminaConsumptionMultiplier", "dashStaminaConsumptionMultiplier",
        "staminaRecoveryCooldownMultiplier", "staminaRecoverOnRageMultiplier", "ailmentsDamageMultiplier",
        "coolingDecayRateMultiplier", "insanityDecayRateMultiplier", "overheatDecayRateMultiplier",
        "poisonRateMultiplier", "traumaDecayRateMultiplier", "rageDecayRate", "rageDecayRateMultiplier",
        "rageEffectMultiplier", "canReflectAnyProjectile", "lifeChanceOnCorpseHitMultiplier",
        "lightAttackImpulsePower", "movespeedMultiplierOnReflect", "movespeedMultiplierOnReflectDuration",
        "movespeedOnBeingDamaged", "movespeedOnBeingDamagedDuration", "movementSpeedMultiplierWhileHoldAttack",
        "ailmentsDecayAmountMultiplierWhileHoldingAttack", "waterMovespeedMultiplier",
        "royalNewsMovespeedBonusPerStack", "royalNewsMaximumStacks", "jumpDistanceMultiplierOnJump",
        "hornJumpDistance", "hornJumpHeight", "shovelJumpDistance", "shovelJumpHeight", "chargeHeavyAttackTime",
    ];

    /// <summary>
    /// Compared one for one with the buffs the catalogue carries, so an entry without an amulet
    /// fails just as an amulet's unlisted buff does.
    /// </summary>
    private static readonly Type[] _amuletBuffs =
    [
        typeof(BrushBuff), typeof(CharmBuff), typeof(CrossBuff), typeof(GoldenBeetleBuff), typeof(HornBuff),
        typeof(KnucleDaggerBuff), typeof(OldVikingBuff), typeof(RollingPinBuff), typeof(RoyalNewsBuff),
        typeof(ShieldBuff), typeof(ShovelBuff), typeof(TurbineBuff), typeof(WoodenHorseBuff),
    ];

    private readonly ProgressWorld _world = new();

    private static Amulet[] amulets => Resources.Load<AmuletsSO>("AmuletsSO")!.amulets;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_amulet_is_named_prefix_underscore_display_name_and_says_what_it_does_in_numbers()
    {
        // The minimum count keeps the loop from passing on an empty or badly shortened catalogue.
        Assert.True(amulets.Length >= 20, $"{amulets.Length} amulets");
        foreach (var amulet in amulets)
        {
            int underscore = amulet.nameAmulet.IndexOf('_');
            // Both sides of the first underscore must hold text: "a_One" has it at index 1 and
            // passes, "_One" at 0 and "One_" at its last index fail.
            Assert.True(underscore > 0 && underscore < amulet.nameAmulet.Length - 1, amulet.nameAmulet);
            Assert.True(amulet.description.Any(char.IsDigit), amulet.nameAmulet + ": " + amulet.description);
        }
    }

    [Fact]
    public void Every_amulet_has_its_icon_and_a_pedestal_model_that_builds()
    {
        foreach (var amulet in amulets)
        {
            Assert.True(AmuletIcons.TryGet(amulet.sprite, out _), amulet.nameAmulet + ": " + amulet.sprite);
            // Instantiating runs the template's builder, so a prefab that resolves but yields no
            // mesh is caught too.
            var model = Platform.Scenes.Object.Instantiate(amulet.prefab!, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
            Assert.NotNull(model.GetComponentInChildren<Platform.Rendering.MeshRenderer>());
        }
    }

    [Fact]
    public void Each_amulet_buff_rides_on_an_amulet_of_its_own()
    {
        var carried = amulets.Where(a => a.buff is not null).Select(a => a.buff!.GetType()).ToArray();

        // Both sides are sorted by type name because catalogue order doesn't matter. Duplicates
        // stay in, so two amulets carrying a HornBuff would fail.
        Assert.Equal(_amuletBuffs.OrderBy(t => t.Name), carried.OrderBy(t => t.Name));
    }

    [Fact]
    public void Every_key_only_amulets_give_a_value_is_supplied_by_some_amulet()
    {
        // One supplier is enough for a key. Collecting the leftovers, rather than asserting key by
        // key, makes a failure show the missing names together.
        var missing = _amuletOnlyKeys.Where(key => !amulets.Any(a => a.Supplies(key))).ToArray();

        Assert.Empty(missing);
    }
}
