using Platform.Device;
using Platform.Physics;

/// <summary>What a shot does when its trigger meets something.</summary>
public partial class Projectile
{
    public const string BlockTag = "ProjectileBlock";

    /// <summary>Push multiplier a shot gives whatever it hurts.</summary>
    public const float HitImpulse = 15f;

    protected override void OnTriggerEnter(Collider other)
    {
        bool isBlock = other.CompareTag(BlockTag);
        if (isBlock && CanBeReflected())
        {
            Debug.Log(other.name);
            InitReflectedProjectile(source!.position, BlockWeight(other), transform.position);
            return;
        }
        var receiver = other.GetComponent<IDamage>();
        receiver?.ApplyDamage(damage, HitImpulse);
        // A block that does not send the shot back lets it fly on.
        if (!isBlock)
            EndAt(transform.position);
    }

    // A shooter already gone leaves nothing to return the shot to.
    private bool CanBeReflected() =>
        (isReflectable || GameManager.GetPlayerAttributeValue(AttributeKeys.CanReflectAnyProjectile) > 0f) && source;

    // The player's own blade blocks at the weight of the blow it is striking; any other block is heavy.
    private static WeightType BlockWeight(Collider block)
    {
        var weapon = block.transform.parent?.GetComponent<WeaponController>();
        return weapon is null ? WeightType.Heavy : weapon.damage.weightType;
    }
}
