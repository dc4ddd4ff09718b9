using System.Numerics;
using Platform.Content;

/// <summary>Sending a shot back gives a burst of speed, whatever the blow's weight.</summary>
[ContentType]
public class CharmBuff : TimedSpeedBuff
{
    protected override string speedKey => AttributeKeys.MovespeedMultiplierOnReflect;

    protected override string durationKey => AttributeKeys.MovespeedMultiplierOnReflectDuration;

    protected override void Subscribe() => Projectile.ReflectedEvent += OnReflected;

    protected override void Unsubscribe() => Projectile.ReflectedEvent -= OnReflected;

    private void OnReflected(WeightType weightType, Vector3 position) => ApplyBuffOnEvent();
}
