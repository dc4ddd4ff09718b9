using Platform.Content;
using System.Text.Json.Serialization;

/// <summary>Ailments drain faster while an attack is held (with a positive value).</summary>
[ContentType]
public class CrossBuff : HoldAttackBuff
{
    /// <summary>From "ailmentsDecayAmountMultiplierWhileHoldingAttack", read when applied.</summary>
    [JsonIgnore]
    public float ailmentsDecayAmountMultiplierWhileHoldingAttack;

    public override IReadOnlyList<string> tuningKeys => [AttributeKeys.AilmentsDecayAmountMultiplierWhileHoldingAttack];

    protected override void ReadTuning() =>
        ailmentsDecayAmountMultiplierWhileHoldingAttack = Attribute(AttributeKeys.AilmentsDecayAmountMultiplierWhileHoldingAttack);

    // The ailments read the key at each drain tick: nothing to refresh.
    protected override void StartEffect() =>
        AddAttribute(AttributeKeys.AilmentsDecayAmountMultiplier, ailmentsDecayAmountMultiplierWhileHoldingAttack);

    protected override void StopEffect() =>
        AddAttribute(AttributeKeys.AilmentsDecayAmountMultiplier, -ailmentsDecayAmountMultiplierWhileHoldingAttack);
}
