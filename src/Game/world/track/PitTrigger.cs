using Platform.Physics;
using Platform.Scenes;

/// <summary>The floor of a pit: whoever falls in dies outright, whatever their health.</summary>
public class PitTrigger : Behaviour
{
    private static readonly Damage _fall = new(WeightType.None, Damage.Source.Obstacle, TypeDamage.Trap, 0, false);

    protected override void OnTriggerEnter(Collider other)
    {
        var victim = other.attachedRigidbody?.GetComponent<IDamage>() ?? other.GetComponent<IDamage>();
        if (victim is not null && !victim.isEntityDead())
            victim.OnDeath(_fall);
    }
}
