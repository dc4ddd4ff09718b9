using Platform.Device;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// A solid shot skimming the ground on a flat arc straight at its target, with no lead. It reacts to
/// collisions rather than triggers and flies on past the player's weapon.
/// </summary>
public class GroundProjectile : Projectile
{
    /// <summary>Curvature of the flat arc (y = a·s² + b·s).</summary>
    public const float Curvature = -0.01f;

    /// <summary>Push multiplier of a ground shot's hit.</summary>
    public const float GroundHitImpulse = 0.5f;

    public override void Init(System.Numerics.Vector3 target, Transform source)
    {
        this.source = source;
        rb.AddForce(Ballistics.VelocityByA(transform.position, target, Curvature), ForceMode.VelocityChange);
    }

    protected override void OnTriggerEnter(Collider other)
    {
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Debug.Log("Коснулся");
        var other = collision.gameObject;
        bool isWeapon = other.CompareTag("Weapon");
        if (!(isReflectable && damage.source != Damage.Source.Player && isWeapon))
            HurtTouched(other);
        if (!isWeapon)
            EndAt(transform.position);
    }

    // Whoever fired it, an enemy in the way is hurt; the player only by a shot not its own.
    private void HurtTouched(GameObject other)
    {
        if (other.CompareTag("Player") && damage.source != Damage.Source.Player)
            other.GetComponent<IDamage>()?.ApplyDamage(damage, GroundHitImpulse);
        else if (other.CompareTag("Enemy"))
            other.GetComponent<IDamage>()?.ApplyDamage(damage, GroundHitImpulse);
    }
}
