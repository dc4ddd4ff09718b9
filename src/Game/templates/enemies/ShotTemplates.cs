using System.Numerics;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The enemies' shots, each carrying the ailment of its kind and leaving a trail, and the cannons' balls.</summary>
public static class ShotTemplates
{
    public const string Arrow = "shots/arrow";
    public const string IceChunk = "shots/ice-chunk";
    public const string ArcaneBolt = "shots/arcane-bolt";
    public const string CannonBallTemplate = "shots/cannon-ball";

    // Shared by every shot of a kind: shots come often, their look never changes.
    private static readonly Material _arrowMaterial = new(new Color(0.55f, 0.4f, 0.25f), "Arrow");
    private static readonly Material _iceMaterial = new(new Color(0.75f, 0.9f, 1f), "Ice chunk");
    private static readonly Material _arcaneMaterial = new(new Color(0.65f, 0.25f, 0.95f), "Arcane bolt");
    private static readonly Material _ironMaterial = new(new Color(0.15f, 0.15f, 0.15f), "Cannon ball");

    public static void Register()
    {
        Templates.Register(Arrow, BuildArrow);
        Templates.Register(IceChunk, BuildIceChunk);
        Templates.Register(ArcaneBolt, BuildArcaneBolt);
        Templates.Register(CannonBallTemplate, BuildCannonBall);
    }

    private static GameObject BuildArrow()
    {
        var shot = Shot<Projectile>("Projectile Arrow", _arrowMaterial, 0.15f, trigger: true);
        Bursts.Add(shot.gameObject, "arrow-trail");
        shot.damage = Hit(TypeDamage.Projectile, 1, Status.Poison, 25f);
        shot.hitEffect = Templates.Get(EnemyEffects.ShotHit);
        shot.speed = 22f;
        // Sent back at the shooter's chest, not its feet.
        shot.playerOffset = new Vector3(0f, 1.2f, 0f);
        return shot.gameObject;
    }

    // A solid chunk that skims the ground: it hits by collision and may roll past a blade.
    private static GameObject BuildIceChunk()
    {
        var shot = Shot<GroundProjectile>("Projectile Ice chunk", _iceMaterial, 0.3f, trigger: false);
        Bursts.Add(shot.gameObject, "ice-trail");
        shot.damage = Hit(TypeDamage.Ice, 1, Status.Cooling, 30f);
        shot.hitEffect = Templates.Get(EnemyEffects.IceHit);
        return shot.gameObject;
    }

    // No blade sends it back; it aims a little wide of a player who runs fast.
    private static GameObject BuildArcaneBolt()
    {
        var shot = Shot<Projectile>("Projectile Arcane bolt", _arcaneMaterial, 0.25f, trigger: true);
        Bursts.Add(shot.gameObject, "arcane-trail");
        shot.damage = Hit(TypeDamage.Projectile, 1, Status.Insanity, 30f);
        shot.hitEffect = Templates.Get(EnemyEffects.ArcaneHit);
        shot.isReflectable = false;
        shot.speed = 18f;
        shot.isOverride = true;
        shot.NPCOffset = new Vector3(0f, -0.4f, 1.5f);
        shot.isMultiplyByPLayerSpeed = true;
        shot.playerOffset = new Vector3(0f, 1.2f, 0f);
        return shot.gameObject;
    }

    // Balls fly on the default layer: unlike enemy shots they hurt enemies as well as the player.
    private static GameObject BuildCannonBall()
    {
        var ball = Shot<CannonBall>("Cannon ball", _ironMaterial, 0.35f, trigger: true);
        ball.gameObject.layer = PhysicsLayers.Default;
        // No push: at a cannon ball's multiplier of 40 it would throw the runner hundreds of metres back down
        // the track, into pits already jumped. It still burns and hurts.
        ball.damage = Hit(TypeDamage.Core, 1, Status.Overheat, 35f, impulse: false);
        ball.hitEffect = Templates.Get(EnemyEffects.CannonHit);
        ball.speed = 26f;
        return ball.gameObject;
    }

    private static T Shot<T>(string name, Material material, float radius, bool trigger)
        where T : Projectile, new()
    {
        var root = new GameObject(name) { tag = "Projectile", layer = PhysicsLayers.Projectile };
        var body = root.AddComponent<Rigidbody>();
        body.mass = 1f;
        body.drag = 0f;
        body.angularDrag = 0f;
        var sphere = root.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.isTrigger = trigger;
        var mesh = root.AddComponent<MeshRenderer>();
        mesh.shape = PrimitiveShape.Sphere;
        mesh.size = new Vector3(radius * 2f);
        mesh.material = material;
        var shot = root.AddComponent<T>();
        shot.rb = body;
        shot.audioSource = root.AddComponent<AudioSource>();
        return shot;
    }

    private static Damage Hit(TypeDamage type, int amount, Status status, float fill, bool impulse = true) =>
        new(WeightType.Light, Damage.Source.NPC, type, amount, impulse) { statusInfo = new StatusInfo(status, fill) };
}
