using System.Numerics;
using Platform.Content;

/// <summary>A shot sent back by a heavy blow throws the character into a boosted jump.</summary>
[ContentType]
public class HornBuff : JumpOnHeavyBuff
{
    protected override string heightKey => AttributeKeys.HornJumpHeight;

    protected override string distanceKey => AttributeKeys.HornJumpDistance;

    protected override void Subscribe() => Projectile.ReflectedEvent += OnReflected;

    protected override void Unsubscribe() => Projectile.ReflectedEvent -= OnReflected;

    public void OnReflected(WeightType weightType, Vector3 position) => JumpOnHeavy(weightType);
}
