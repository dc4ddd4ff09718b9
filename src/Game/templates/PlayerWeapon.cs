/*
 * Builds the sword under the player's root: the hit trigger, the projectile blocker, the visible
 * blade and the right hand. WeaponController receives the references and is then stored on the
 * player. The parts hang from the weapon object, so when PlayerSwordPose turns it, they swing
 * together. The player's animator must be set beforehand.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The sword in the right hand, held where the play camera sees it.</summary>
internal static class PlayerWeapon
{
    public static void Build(GameObject root, PlayerController player)
    {
        var weapon = PlayerTemplate.Child(root.transform, "Weapon", new Vector3(0.35f, 0.35f, 0.7f));
        weapon.tag = "Weapon";
        weapon.layer = PhysicsLayers.Weapon;
        var controller = weapon.AddComponent<WeaponController>();
        controller.weaponCollider = weapon.AddComponent<BoxCollider>();
        controller.weaponCollider.isTrigger = true;
        controller.weaponCollider.size = new Vector3(1.4f, 1.2f, 1.6f);
        // Shifts the box left by the weapon's own 0.35 offset, centring it on the character.
        // Before any pose turns it, it covers -0.7 to 0.7 across and 0.2 to 1.8 ahead of the root.
        controller.weaponCollider.center = new Vector3(-0.35f, 0f, 0.3f);
        controller.point = PlayerTemplate.Child(weapon.transform, "Point", new Vector3(0f, 0f, 0.8f)).transform;
        controller.weaponProjectileBlock = BuildBlocker(weapon);
        controller.weaponMeshComponent = BuildBlade(weapon);
        PlayerTemplate.Hand(weapon.transform, "Hand_R", new Vector3(0f, 0f, -0.05f));
        weapon.AddComponent<PlayerSwordPose>().animator = player.animator;
        player.weaponController = controller;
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
        // Half of the 0.9 length, so the blade runs from the weapon's origin to 0.9 ahead, just
        // past the Point at 0.8.
        var blade = PlayerTemplate.Child(weapon.transform, "Blade", new Vector3(0f, 0.1f, 0.45f));
        blade.layer = PhysicsLayers.Weapon;
        var mesh = blade.AddComponent<MeshRenderer>();
        mesh.shape = PrimitiveShape.Box;
        mesh.size = new Vector3(0.06f, 0.08f, 0.9f);
        mesh.material = new Material(new Color(0.78f, 0.8f, 0.85f), "Blade");
        blade.AddComponent<BoxCollider>().size = mesh.size;
        return blade.AddComponent<WeaponMeshComponent>();
    }
}
