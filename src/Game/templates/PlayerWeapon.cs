using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>The sword in the right hand, held where the play camera sees it.</summary>
internal static class PlayerWeapon
{
    // The blade's solid shape, kept apart from its look so hits stay the same whatever the sword looks like.
    private static readonly Vector3 _bladeBox = new(0.06f, 0.08f, 0.9f);

    /// <summary>Builds the weapon; returns the pivot of its look, which the view's bob sways.</summary>
    public static Transform Build(GameObject root, PlayerController player, PlayerSwordLook look)
    {
        var weapon = PlayerTemplate.Child(root.transform, "Weapon", new Vector3(0.35f, 0.35f, 0.7f));
        weapon.tag = "Weapon";
        weapon.layer = PhysicsLayers.Weapon;
        var controller = weapon.AddComponent<WeaponController>();
        controller.weaponCollider = weapon.AddComponent<BoxCollider>();
        controller.weaponCollider.isTrigger = true;
        controller.weaponCollider.size = new Vector3(1.4f, 1.2f, 1.6f);
        controller.weaponCollider.center = new Vector3(-0.35f, 0f, 0.3f);
        controller.point = PlayerTemplate.Child(weapon.transform, "Point", new Vector3(0f, 0f, 0.8f)).transform;
        controller.weaponProjectileBlock = BuildBlocker(weapon);
        controller.weaponMeshComponent = BuildBlade(weapon);
        weapon.AddComponent<PlayerSwordPose>().animator = player.animator;
        player.weaponController = controller;
        PlayerSwordTrail.Build(weapon.transform, look, player.animator);
        PlayerGroundRing.Build(root.transform, look, player.animator);
        return PlayerSwordModel.Build(weapon.transform, look, player);
    }

    // A trigger, so the block never shoves the character; shots find it by its tag.
    private static BoxCollider BuildBlocker(GameObject weapon)
    {
        var blocker = PlayerTemplate.Child(weapon.transform, "ProjectileBlock", Vector3.Zero);
        blocker.tag = "ProjectileBlock";
        blocker.layer = PhysicsLayers.ProjectileBlock;
        var box = blocker.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(1.2f, 1.4f, 0.4f);
        return box;
    }

    private static WeaponMeshComponent BuildBlade(GameObject weapon)
    {
        var blade = PlayerTemplate.Child(weapon.transform, "Blade", new Vector3(0f, PlayerSwordModel.BladeHeight, 0.5f * _bladeBox.Z));
        blade.layer = PhysicsLayers.Weapon;
        blade.AddComponent<BoxCollider>().size = _bladeBox;
        return blade.AddComponent<WeaponMeshComponent>();
    }
}
