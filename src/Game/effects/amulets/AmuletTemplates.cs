using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The objects the amulet buffs spawn: the shield's block, the broken helmet, the heavy charge's glow.</summary>
public static class AmuletTemplates
{
    public const string ShieldBlock = "amulets/shield-block";
    public const string BrokenHelmet = "amulets/broken-helmet";
    public const string HeavyCharge = "amulets/heavy-charge";

    /// <summary>Seconds the broken helmet lies about before it goes.</summary>
    public const float BrokenHelmetSeconds = 3f;

    private static readonly Material _wood = new(new Color(0.55f, 0.38f, 0.2f), "Shield wood");
    private static readonly Material _iron = new(new Color(0.55f, 0.56f, 0.6f), "Helmet iron");

    public static void Register()
    {
        Templates.Register(ShieldBlock, BuildShieldBlock);
        Templates.Register(BrokenHelmet, BuildBrokenHelmet);
        Templates.Register(HeavyCharge, BuildHeavyCharge);
        AmuletModels.Register();
    }

    // A trigger tagged as the weapon's blocker is, so shots meet the raised shield as they meet the blade.
    // The block hangs above the character's middle, behind the eyes: the round shield the player sees is
    // held out in front, low on the left, where it covers the view's corner and not its middle.
    private static GameObject BuildShieldBlock()
    {
        var block = new GameObject("Shield block") { tag = "ProjectileBlock", layer = PhysicsLayers.ProjectileBlock };
        var shield = new GameObject("Shield");
        shield.transform.SetParent(block.transform);
        shield.transform.localPosition = new Vector3(-0.4f, -0.62f, 0.7f);
        shield.transform.localRotation = Euler.ToQuaternion(110f, -25f, 0f);
        var board = shield.AddComponent<MeshRenderer>();
        board.shape = PrimitiveShape.Cylinder;
        board.size = new Vector3(0.46f, 0.04f, 0.46f);
        board.material = _wood;
        var boss = new GameObject("Shield boss");
        boss.transform.SetParent(shield.transform);
        boss.transform.localPosition = new Vector3(0f, -0.03f, 0f);
        var iron = boss.AddComponent<MeshRenderer>();
        iron.shape = PrimitiveShape.Sphere;
        iron.size = new Vector3(0.12f, 0.07f, 0.12f);
        iron.material = _iron;
        var box = block.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(1.2f, 1.6f, 0.4f);
        box.center = new Vector3(0f, -0.3f, 0.7f);
        block.transform.localPosition = new Vector3(0f, 0f, 0.7f);
        return block;
    }

    private static GameObject BuildBrokenHelmet()
    {
        var helmet = new GameObject("Broken helmet");
        var mesh = helmet.AddComponent<MeshRenderer>();
        mesh.shape = PrimitiveShape.Sphere;
        mesh.size = new Vector3(0.35f, 0.25f, 0.35f);
        mesh.material = _iron;
        helmet.AddComponent<Rigidbody>().mass = 2f;
        // Follows half the mesh's 0.35 width, not its 0.25 height, so change it together with the
        // width.
        helmet.AddComponent<SphereCollider>().radius = 0.17f;
        helmet.AddComponent<EffectLifetime>().seconds = BrokenHelmetSeconds;
        return helmet;
    }

    private static GameObject BuildHeavyCharge() => Bursts.Build("Heavy charge", "heavy-charge");
}
