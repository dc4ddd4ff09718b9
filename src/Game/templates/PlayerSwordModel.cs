using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// What the player sees of the sword and the arms: blade, guard, grip and pommel in the right fist, the
/// forearm behind it, and the glow of a charged blow. All of it hangs under one pivot that the view's
/// bob sways, apart from the weapon's colliders.
/// </summary>
internal static class PlayerSwordModel
{
    /// <summary>Height of the blade's axis above the weapon's origin, where the blade's collider sits.</summary>
    public const float BladeHeight = 0.1f;

    // The look sits a little above the colliders, so the fist and forearm show at the foot of the view.
    private static readonly Vector3 _lift = new(-0.02f, 0.06f, 0f);

    /// <summary>Where the blade's look meets the guard, in the weapon's space at rest.</summary>
    public static Vector3 bladeBase => _lift + new Vector3(0f, BladeHeight, 0f);

    // The way the right forearm leaves the fist, in the weapon's space: back, down and a little out.
    private static readonly Vector3 _rightElbow = Vector3.Normalize(new Vector3(0.15f, -0.45f, -1f));

    /// <summary>The way the left forearm leaves its fist: back, down and out to the left.</summary>
    public static readonly Vector3 leftElbow = Vector3.Normalize(new Vector3(-0.35f, -0.55f, -1f));

    /// <summary>Builds the sword's look under <paramref name="weapon"/>; returns the pivot that sways.</summary>
    public static Transform Build(Transform weapon, PlayerSwordLook look, PlayerController player)
    {
        var meshes = look.meshes;
        var pivot = PlayerTemplate.Child(weapon, "Sword", _lift).transform;
        var axis = new Vector3(0f, BladeHeight, 0f);
        Part(pivot, "Sword blade", meshes.blade, axis, Quaternion.Identity, look.steel);
        Part(pivot, "Sword guard", meshes.guard, axis + new Vector3(-0.5f * look.guardWidth, 0f, 0f), Euler.ToQuaternion(0f, 90f, 0f), look.guard);
        Part(pivot, "Sword grip", meshes.grip, axis - new Vector3(0f, 0f, look.gripLength), Quaternion.Identity, look.grip);
        var pommel = Part(pivot, "Sword pommel", null, axis - new Vector3(0f, 0f, look.gripLength + 0.3f * look.pommelDiameter), Quaternion.Identity, look.pommel);
        pommel.shape = PrimitiveShape.Sphere;
        pommel.size = new Vector3(look.pommelDiameter);
        var glow = Part(pivot, "Sword glow", meshes.blade, axis, Quaternion.Identity, look.glow);
        glow.size = new Vector3(look.glowScale, look.glowScale, 1.04f);
        glow.visible = false;
        var glowing = pivot.gameObject.AddComponent<PlayerSwordGlow>();
        glowing.attacks = player.attackController;
        glowing.glow = glow;
        glowing.look = look;
        var fist = PlayerTemplate.Hand(pivot, "Hand_R", axis - new Vector3(0f, 0f, 0.5f * look.gripLength), look);
        Forearm(fist, _rightElbow, look);
        return pivot;
    }

    /// <summary>A forearm in its sleeve, from the fist back along <paramref name="elbow"/>.</summary>
    public static void Forearm(Transform fist, Vector3 elbow, PlayerSwordLook look)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, elbow)), MathF.Acos(Vector3.Dot(Vector3.UnitY, elbow)));
        var arm = Part(fist, "Forearm", null, elbow * (0.5f * look.forearmLength + 0.03f), rotation, look.sleeve);
        arm.shape = PrimitiveShape.Capsule;
        arm.size = new Vector3(look.forearmDiameter, look.forearmLength, look.forearmDiameter);
    }

    private static MeshRenderer Part(Transform parent, string name, ProceduralMesh? mesh, Vector3 localPosition, Quaternion localRotation, string color)
    {
        var part = PlayerTemplate.Child(parent, name, localPosition);
        part.transform.localRotation = localRotation;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.material = new Material(Color.FromHex(color), name);
        return renderer;
    }
}
