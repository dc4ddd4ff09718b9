using Platform.Physics;

/// <summary>The floor of a pit: whoever falls in dies outright, whatever their health.</summary>
public class PitObstacles : Obstacles
{
    protected override void OnTriggerEnter(Collider other) => GetIDamage(other.transform);

    public override void Apply(IDamage? entity) => entity?.OnDeath(damage);
}
