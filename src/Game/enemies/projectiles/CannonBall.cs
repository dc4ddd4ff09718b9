using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>A cannon's ball: a plain arc to a fixed point, a heavy push to whoever it meets, never returned.</summary>
public class CannonBall : Projectile
{
    /// <summary>Push multiplier of a ball's hit.</summary>
    public const float BallImpulse = 40f;

    public override void Init(Vector3 target, Transform source)
    {
        this.source = source;
        Launch(target, speed, angleMulti);
    }

    public override void InitReflectedProjectile(Vector3 target, WeightType weightType, Vector3 effectPos)
    {
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // It leaves through its own cannon's zone and barrel.
        if (source is not null && other.transform.IsChildOf(source))
            return;
        if (other.CompareTag("Enemy") || other.CompareTag("Player"))
            other.GetComponent<IDamage>()?.ApplyDamage(damage, BallImpulse);
        EndAt(transform.position);
    }
}
