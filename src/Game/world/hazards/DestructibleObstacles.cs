using Platform.Audio;
using Platform.Physics;
using Platform.Scenes;
using System.Numerics;

/// <summary>
/// A prop that shatters under a blow at least as heavy as its weight class. Light-as-air props
/// (weight None) also break when someone runs into them, and then the player pays for it.
/// </summary>
public class DestructibleObstacles : Obstacles
{
    /// <summary>The lightest blow that breaks the prop.</summary>
    public WeightType weightComplexity;
    public DestructionType destructionType;
    public DestructionEffectSO? destructionEffectSO;
    // Removal waits for the end of the frame; a second contact in the same step must not break it again.
    private bool _broken;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Weapon") && other.GetComponent<WeaponController>() is { } weapon)
            BreakUnder(weapon.damage.weightType, byPlayer: true);
        else if (other.CompareTag("Projectile") && other.GetComponent<Projectile>() is { } shot)
            BreakUnder(shot.damage.weightType, byPlayer: false);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (weightComplexity != WeightType.None || _broken)
            return;
        if (collision.gameObject.CompareTag("Player"))
            BreakOn(collision.gameObject.GetComponent<IDamage>());
        else if (collision.gameObject.CompareTag("Enemy"))
            Break(null, transform.position);
    }

    /// <summary>Sounds the material, hands the debuff and the damage to the receiver if any, and goes.</summary>
    public override void Apply(IDamage? entity)
    {
        _broken = true;
        if (destructionEffectSO?.GetAudioClip(destructionType) is { } clip)
            AudioSource.PlayClipAtPoint(clip, transform.position);
        if (entity is not null)
            Hurt(entity);
        Destroy(gameObject);
    }

    private void BreakUnder(WeightType blow, bool byPlayer)
    {
        if (_broken || blow < weightComplexity)
            return;
        if (byPlayer)
            BreakOn(null);
        else
            Break(null, transform.position);
    }

    // Whatever the player breaks feeds their rage and bursts at their effect point, in view.
    private void BreakOn(IDamage? entity)
    {
        var player = GameManager.GetPlayerController();
        Break(entity, player.destructionEffectSpawnPoint.transform.position);
        player.OnDestroyObject();
    }

    private void Break(IDamage? entity, Vector3 effectAt)
    {
        Apply(entity);
        if (destructionEffectSO?.GetEffect(destructionType) is { } effect)
            ObjectPool.Of(effect).Get(effectAt, Quaternion.Identity);
    }

    private void Hurt(IDamage entity)
    {
        if (debuff is not null)
            entity.OnDebuff(debuff);
        entity.ApplyDamage(damage, 1f);
    }
}
