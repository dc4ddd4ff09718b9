/*
 * Adds a speed bonus when the base class starts a hold and subtracts it when the hold ends; the
 * base's isHoldAttack flag pairs the two calls, so the bonus doesn't stack.
 */
using Platform.Content;
using System.Text.Json.Serialization;

/// <summary>Runs faster while an attack is held.</summary>
[ContentType]
public class KnucleDaggerBuff : HoldAttackBuff
{
    /// <summary>From "movementSpeedMultiplierWhileHoldAttack", read when applied.</summary>
    [JsonIgnore]
    public float movementSpeedMultiplierWhileHoldAttack;

    public override IReadOnlyList<string> tuningKeys => [AttributeKeys.MovementSpeedMultiplierWhileHoldAttack];

    protected override void ReadTuning() =>
        movementSpeedMultiplierWhileHoldAttack = Attribute(AttributeKeys.MovementSpeedMultiplierWhileHoldAttack);

    protected override void StartEffect() => AddSpeed(movementSpeedMultiplierWhileHoldAttack);

    /// <summary>
    /// Uses the stored field, so a key changed mid-hold can't unbalance the sum.
    /// </summary>
    protected override void StopEffect() => AddSpeed(-movementSpeedMultiplierWhileHoldAttack);
}
