/// <summary>
/// Every key of <see cref="PlayerAttributes"/>, so no code types a key string by hand.
/// Kinds: flag = counter, on above 0; factor = v added to 1, multiplying a base (or summed with
/// other factor keys into one); amount = used as is. Truncation to integers is toward zero.
/// </summary>
public static class AttributeKeys
{
    // Movement and dash

    /// <summary>factor: running speed × (1 + v); step-sound period 0.35 s / (1 + v); weapon push on an enemy v + 15.</summary>
    public const string MovementSpeedMultiplier = "movementSpeedMultiplier";
    /// <summary>flag: no running motion, no dash, no step sounds.</summary>
    public const string CannotMove = "cannotMove";
    /// <summary>factor: dash velocity change 8 × (1 + v).</summary>
    public const string DashDistanceMultiplier = "dashDistanceMultiplier";
    /// <summary>amount (s): above 0, each dash turns "armor" on for v seconds.</summary>
    public const string DashInvulnerabilityDuration = "dashInvulnerabilityDuration";

    // Defence and health

    /// <summary>flag: a melee enemy finishing its blow is stunned and deals no damage.</summary>
    public const string Armor = "armor";
    /// <summary>flag: a non-lethal hit removes no health.</summary>
    public const string ArmorHelmet = "armorHelmet";
    /// <summary>flag: a damaging hit does not cancel the attack in progress.</summary>
    public const string DamageNotInterrupt = "damageNotInterrupt";
    /// <summary>amount (points): added, truncated, to the starting health.</summary>
    public const string MaxHealth = "maxHealth";
    /// <summary>amount (points): above 0, health at start and after a revive is exactly v, truncated.</summary>
    public const string MaximumLifeLock = "maximumLifeLock";
    /// <summary>amount (gauge points): above 0, each destroyed obstacle feeds v into Rage.</summary>
    public const string RageOnDestruction = "rageOnDestruction";

    // Jump

    /// <summary>factor: jump height × (1 + v), boosted jumps included.</summary>
    public const string JumpHeightMultiplier = "jumpHeightMultiplier";
    /// <summary>factor: landing push = gravity scale × (1 + v).</summary>
    public const string JumpGravityMultiplier = "jumpGravityMultiplier";
    /// <summary>factor: jump distance × (1 + v), boosted jumps included.</summary>
    public const string JumpDistanceMultiplier = "jumpDistanceMultiplier";
    /// <summary>factor: term of the jump's stamina cost.</summary>
    public const string JumpStaminaConsumptionMultiplier = "jumpStaminaConsumptionMultiplier";

    // Attacks

    /// <summary>flag: taps and downward swipes start no attack.</summary>
    public const string CannotAttack = "cannotAttack";
    /// <summary>flag: the heavy attack may start on the ground, not only in a jump.</summary>
    public const string AllowGroundHeavyAttack = "allowGroundHeavyAttack";
    /// <summary>factor: summed into both attack animation speeds.</summary>
    public const string AttackSpeedMultiplier = "attackSpeedMultiplier";
    /// <summary>factor: light and combo animation speed = 1 + v + attackSpeedMultiplier.</summary>
    public const string LightAttackSpeedMultiplier = "lightAttackSpeedMultiplier";
    /// <summary>factor: heavy animation speed = 1 + v + attackSpeedMultiplier.</summary>
    public const string HeavyAttackSpeedMultiplier = "heavyAttackSpeedMultiplier";
    /// <summary>amount (points): added, truncated, to the weapon's damage at each heavy attack.</summary>
    public const string HeavyAttackDamage = "heavyAttackDamage";

    // Stamina

    /// <summary>factor: summed into the cost factor of every action and of the held-attack drain.</summary>
    public const string StaminaConsumptionMultiplier = "staminaConsumptionMultiplier";
    /// <summary>factor: cost term of the light and combo attacks and of the held-attack check.</summary>
    public const string LightAttackStaminaConsumptionMultiplier = "lightAttackStaminaConsumptionMultiplier";
    /// <summary>factor: cost term of the heavy attack.</summary>
    public const string HeavyAttackStaminaConsumptionMultiplier = "heavyAttackStaminaConsumptionMultiplier";
    /// <summary>factor: term of the held-attack drain.</summary>
    public const string HoldAttackStaminaConsumptionMultiplier = "holdAttackStaminaConsumptionMultiplier";
    /// <summary>factor: cost term of the dash.</summary>
    public const string DashStaminaConsumptionMultiplier = "dashStaminaConsumptionMultiplier";
    /// <summary>factor: stamina recovery rate × (1 + v).</summary>
    public const string StaminaPerSecondMultiplier = "staminaPerSecondMultiplier";
    /// <summary>factor: pause before recovery × (1 + v).</summary>
    public const string StaminaRecoveryCooldownMultiplier = "staminaRecoveryCooldownMultiplier";
    /// <summary>amount (fraction): when Rage fills, stamina += v × base stamina.</summary>
    public const string StaminaRecoverOnRageMultiplier = "staminaRecoverOnRageMultiplier";

    // Ailments and rage

    /// <summary>factor: a filled ailment's damage amount becomes amount × (1 + v), truncated, and is kept.</summary>
    public const string AilmentsDamageMultiplier = "ailmentsDamageMultiplier";
    /// <summary>factor: summed into the decay factor of all five ailments.</summary>
    public const string AilmentsDecayAmountMultiplier = "ailmentsDecayAmountMultiplier";
    /// <summary>factor: term of Cooling's decay factor.</summary>
    public const string CoolingDecayRateMultiplier = "coolingDecayRateMultiplier";
    /// <summary>factor: term of Insanity's decay factor.</summary>
    public const string InsanityDecayRateMultiplier = "insanityDecayRateMultiplier";
    /// <summary>factor: term of Overheat's decay factor.</summary>
    public const string OverheatDecayRateMultiplier = "overheatDecayRateMultiplier";
    /// <summary>factor: term of Poison's decay factor.</summary>
    public const string PoisonRateMultiplier = "poisonRateMultiplier";
    /// <summary>factor: term of Trauma's decay factor.</summary>
    public const string TraumaDecayRateMultiplier = "traumaDecayRateMultiplier";
    /// <summary>amount (gauge points per second): added to Rage's own decay rate.</summary>
    public const string RageDecayRate = "rageDecayRate";
    /// <summary>factor: Rage decay × (1 + v).</summary>
    public const string RageDecayRateMultiplier = "rageDecayRateMultiplier";
    /// <summary>factor: Rage's speed effect × (1 + v).</summary>
    public const string RageEffectMultiplier = "rageEffectMultiplier";

    // World

    /// <summary>flag: the projectile blocker reflects enemy shots that are not reflectable.</summary>
    public const string CanReflectAnyProjectile = "canReflectAnyProjectile";
    /// <summary>factor: chance of a life pickup from a heavy blow on a corpse = base chance × (1 + v).</summary>
    public const string LifeChanceOnCorpseHitMultiplier = "lifeChanceOnCorpseHitMultiplier";

    // Single-buff settings (amulet data only)

    /// <summary>amount (velocity change): BrushBuff's forward push at the light attack's strike.</summary>
    public const string LightAttackImpulsePower = "lightAttackImpulsePower";
    /// <summary>amount (speed factor): CharmBuff's speed contribution after a reflect.</summary>
    public const string MovespeedMultiplierOnReflect = "movespeedMultiplierOnReflect";
    /// <summary>amount (s): how long CharmBuff's contribution lasts.</summary>
    public const string MovespeedMultiplierOnReflectDuration = "movespeedMultiplierOnReflectDuration";
    /// <summary>amount (speed factor): TurbineBuff's speed contribution after being hurt.</summary>
    public const string MovespeedOnBeingDamaged = "movespeedOnBeingDamaged";
    /// <summary>amount (s): how long TurbineBuff's contribution lasts.</summary>
    public const string MovespeedOnBeingDamagedDuration = "movespeedOnBeingDamagedDuration";
    /// <summary>amount (speed factor): KnucleDaggerBuff's contribution while an attack is held.</summary>
    public const string MovementSpeedMultiplierWhileHoldAttack = "movementSpeedMultiplierWhileHoldAttack";
    /// <summary>amount (decay factor): CrossBuff's contribution while an attack is held.</summary>
    public const string AilmentsDecayAmountMultiplierWhileHoldingAttack = "ailmentsDecayAmountMultiplierWhileHoldingAttack";
    /// <summary>amount (speed factor): GoldenBeetleBuff's contribution on water or lava.</summary>
    public const string WaterMovespeedMultiplier = "waterMovespeedMultiplier";
    /// <summary>amount (speed factor): RoyalNewsBuff's speed per stack.</summary>
    public const string RoyalNewsMovespeedBonusPerStack = "royalNewsMovespeedBonusPerStack";
    /// <summary>amount (count): RoyalNewsBuff's stack limit.</summary>
    public const string RoyalNewsMaximumStacks = "royalNewsMaximumStacks";
    /// <summary>amount (distance factor): WoodenHorseBuff's contribution per stack.</summary>
    public const string JumpDistanceMultiplierOnJump = "jumpDistanceMultiplierOnJump";
    /// <summary>amount (distance): HornBuff's boosted jump distance.</summary>
    public const string HornJumpDistance = "hornJumpDistance";
    /// <summary>amount (height): HornBuff's boosted jump height.</summary>
    public const string HornJumpHeight = "hornJumpHeight";
    /// <summary>amount (distance): ShovelBuff's boosted jump distance.</summary>
    public const string ShovelJumpDistance = "shovelJumpDistance";
    /// <summary>amount (height): ShovelBuff's boosted jump height.</summary>
    public const string ShovelJumpHeight = "shovelJumpHeight";
    /// <summary>amount (s): RollingPinBuff's hold time for a light attack to turn heavy.</summary>
    public const string ChargeHeavyAttackTime = "chargeHeavyAttackTime";
}
