/*
 * Turns the blade's physical collisions into at most one reported surface hit per blow.
 * WeaponController.Init calls Init here, which subscribes to the start and end of attacks; the
 * collider is enabled only between the two. The first collision goes to
 * WeaponController.OnHitEnvironment, and isHitObject then blocks the rest until the next start.
 */
using System.Numerics;
using Platform.Device;
using Platform.Physics;
using Platform.Scenes;

/// <summary>The blade's solid shape: reports the first surface it strikes in each blow.</summary>
public class WeaponMeshComponent : Behaviour
{
    private WeaponController _weaponController = null!;
    private PlayerAttackController _playerAttackController = null!;
    private Collider _meshCollider = null!;

    /// <summary>This blow has already reported a hit.</summary>
    public bool isHitObject;

    public void Init(WeaponController weaponController, PlayerAttackController playerAttackController)
    {
        _weaponController = weaponController;
        _playerAttackController = playerAttackController;
        _meshCollider = GetComponent<Collider>()!;
        _meshCollider.enabled = false;
        playerAttackController.StartAttackingEvent += OnStartAttack;
        playerAttackController.EndAttackingEvent += OnEndAttack;
    }

    /// <summary>
    /// Uses the controller stored by Init, so Init must have run before this.
    /// </summary>
    protected override void OnDisable()
    {
        _playerAttackController.StartAttackingEvent -= OnStartAttack;
        _playerAttackController.EndAttackingEvent -= OnEndAttack;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isHitObject)
            return;
        // The surface is derived from the struck object's name, so renaming an object can change
        // its effect.
        var material = FSMaterialCotroller.ChangeFSMaterial(collision.gameObject.name);
        // Walkable ground gives no useful contact point: the effect goes to the weapon's point.
        bool walkable = collision.gameObject.layer == PhysicsLayers.Walkable;
        // OnHitEnvironment replaces a zero vector with the weapon's point position.
        _weaponController.OnHitEnvironment(material, walkable ? Vector3.Zero : collision.GetContact(0).point);
        isHitObject = true;
        Haptics.current.Pulse(HapticPulse.Heavy);
    }

    private void OnStartAttack()
    {
        _meshCollider.enabled = true;
        isHitObject = false;
    }

    private void OnEndAttack() => _meshCollider.enabled = false;
}
