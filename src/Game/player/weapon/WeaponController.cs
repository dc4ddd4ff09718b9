using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// The weapon's hit volumes, live only while a blow runs, and the damage record of the current blow;
/// announces every surface the blade strikes.
/// </summary>
public class WeaponController : Behaviour
{
    public delegate void EnvironmentHit(FSMaterial type, Vector3 point, WeightType weightType);

    private PlayerAttackController _playerAttackController = null!;

    /// <summary>The blade's trigger, tagged "Weapon"; enemies and obstacles read <see cref="damage"/> from it.</summary>
    public BoxCollider weaponCollider = null!;

    public WeaponMeshComponent weaponMeshComponent = null!;

    /// <summary>Blocks enemy shots; tagged "ProjectileBlock".</summary>
    public BoxCollider weaponProjectileBlock = null!;

    /// <summary>Where hit effects go when a hit gives no point of its own.</summary>
    public Transform point = null!;

    public Damage damage = null!;

    public event EnvironmentHit? OnHitEnvironmentEvent;

    public void Init(PlayerAttackController playerAttackController, MovementController movementController)
    {
        _playerAttackController = playerAttackController;
        Projectile.ReflectedEvent += OnProjectileHit;
        playerAttackController.StartAttackingEvent += OnStartAttack;
        playerAttackController.EndAttackingEvent += OnEndAttack;
        playerAttackController.ChangeAttackingTypeEvent += UpdateAttackType;
        damage = new Damage(WeightType.None, Damage.Source.Player, TypeDamage.Weapon, 1, true);
        weaponMeshComponent.Init(this, playerAttackController);
        SwitchColliders(false);
    }

    protected override void OnDisable()
    {
        Projectile.ReflectedEvent -= OnProjectileHit;
        _playerAttackController.StartAttackingEvent -= OnStartAttack;
        _playerAttackController.EndAttackingEvent -= OnEndAttack;
    }

    /// <summary>Heavy blows add up without a light one between them; any other blow hits for 1.</summary>
    public void UpdateAttackType(WeightType attackType)
    {
        if (attackType == WeightType.Heavy)
            damage.amount += (int)GameManager.GetPlayerAttributeValue(AttributeKeys.HeavyAttackDamage);
        else
            damage.amount = 1;
        damage.weightType = attackType;
    }

    /// <summary>A zero point stands for <see cref="point"/>.</summary>
    public void OnHitEnvironment(FSMaterial name, Vector3 effectPos)
    {
        var position = effectPos.LengthSquared() < 1e-10f ? point.position : effectPos;
        OnHitEnvironmentEvent?.Invoke(name, position, damage.weightType);
    }

    /// <summary>A reflected shot counts as a hit on a projectile, at the weapon's own weight.</summary>
    public void OnProjectileHit(WeightType weightType, Vector3 effectPos) => OnHitEnvironment(FSMaterial.Projectile, effectPos);

    private void OnStartAttack() => SwitchColliders(true);

    private void OnEndAttack()
    {
        SwitchColliders(false);
        damage.weightType = WeightType.None;
    }

    private void SwitchColliders(bool on)
    {
        weaponCollider.enabled = on;
        weaponProjectileBlock.enabled = on;
    }
}
