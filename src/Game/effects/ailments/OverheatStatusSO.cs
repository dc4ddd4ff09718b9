using Platform.Content;

/// <summary>Heat from fire: no weakness while it builds, a burn when it fills.</summary>
[ContentType]
public class OverheatStatusSO : StatusSO
{
    public override Status status => Status.Overheat;

    public override void InitValues() => CreateGauge();

    public override void DecayAmount(float ticksPerSecond) =>
        currentAmount.Value -= DecayStep(AttributeKeys.OverheatDecayRateMultiplier, ticksPerSecond);
}
