/*
 * Registers the builders of the objects that amulet buffs spawn, and the pedestal models as well,
 * so one call to Register covers both sets. Each builder makes a new object per call, while the
 * wood and iron materials are shared between calls. The helmet and the glow carry an
 * EffectLifetime that limits their stay; the block carries none, so its removal is left to the
 * code that spawns it.
 */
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
    private static GameObject BuildShieldBlock()
    {
        var block = new GameObject("Shield block") { tag = "ProjectileBlock", layer = PhysicsLayers.ProjectileBlock };
        var mesh = block.AddComponent<MeshRenderer>();
        mesh.size = new Vector3(0.9f, 1.1f, 0.08f);
        mesh.material = _wood;
        var box = block.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // The trigger is larger than the drawn panel and sits ahead of it: in the block's own
        // space it spans -1.1 to 0.5 in height and 0.5 to 0.9 in depth.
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

    private static GameObject BuildHeavyCharge()
    {
        var glow = new GameObject("Heavy charge");
        var particles = glow.AddComponent<ParticleSystem>();
        particles.burstCount = 24;
        particles.maxParticles = 24;
        particles.startSpeed = 1.2f;
        // A negative value reverses gravity, so the particles drift upwards.
        particles.gravityModifier = -0.2f;
        particles.spreadAngle = 180f;
        particles.startColor = new Color(1f, 0.55f, 0.1f);
        particles.endColor = new Color(1f, 0.2f, 0.05f);
        glow.AddComponent<EffectLifetime>().seconds = 1f;
        return glow;
    }
}
