using System.Numerics;
using Platform.Audio;
using Platform.Device;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// An enemy shot on a ballistic arc, aimed a little ahead of the running player. The player's block
/// can send a reflectable shot back at its shooter, as another shot on the player's side. Shots come
/// from their template's pool: a finished shot is parked and comes out again as it was built.
/// </summary>
public partial class Projectile : Behaviour
{
    public delegate void OnReflectedfProjectile(WeightType weightType, Vector3 position);

    /// <summary>Metres above the target point every shot aims.</summary>
    public const float AimHeight = 1.65f;

    /// <summary>Launch speeds of a returned shot: a heavy block, and any other.</summary>
    public const float HeavyReflectSpeed = 40f;
    public const float ReflectSpeed = 34f;

    /// <summary>Raised for every shot sent back.</summary>
    public static event OnReflectedfProjectile? ReflectedEvent;

    /// <summary>Falls under gravity; launches are velocity changes.</summary>
    public Rigidbody rb = null!;
    public Damage damage = new();
    /// <summary>The shooter, target of a returned shot; set at launch.</summary>
    public Transform? source;
    /// <summary>Authored; nothing plays it.</summary>
    public AudioSource? audioSource;
    /// <summary>Created where the shot ends.</summary>
    public ObjectTemplate? hitEffect;
    public bool isReflectable = true;
    /// <summary>Scale of the launch velocity.</summary>
    public float angleMulti = 1f;
    /// <summary>Metres per second at launch.</summary>
    public float speed = 20f;
    /// <summary>Extra aim offset, used with <see cref="isOverride"/>.</summary>
    public Vector3 NPCOffset;
    public bool isOverride;
    /// <summary>Scale the offset's z by the player's default over current speed.</summary>
    public bool isMultiplyByPLayerSpeed;
    /// <summary>Aim offset of a returned shot, from the shooter's position.</summary>
    public Vector3 playerOffset;

    // What flight changes, as built: a copy out of the pool again starts from these.
    private readonly Damage _builtDamage = new();
    private int _builtLayer;
    private Vector3 _builtOffset;

    protected override void Awake()
    {
        _builtDamage.CopyFrom(damage);
        _builtLayer = gameObject.layer;
        _builtOffset = NPCOffset;
    }

    // A parked copy keeps the motion and side of its last flight until it is put back as built.
    protected override void OnEnable()
    {
        damage.CopyFrom(_builtDamage);
        gameObject.layer = _builtLayer;
        NPCOffset = _builtOffset;
        source = null;
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
    }

    /// <summary>Launches towards <paramref name="target"/>, led by how fast and how far the player is.</summary>
    public virtual void Init(Vector3 target, Transform source)
    {
        this.source = source;
        var movement = GameManager.GetPlayerController().movementController;
        var aim = AimPoint(target, transform.position, movement.currentSpeed.Value, movement.defaultSpeed);
        Launch(aim, speed, angleMulti);
    }

    /// <summary>Sends a copy back towards <paramref name="target"/> and removes this shot.</summary>
    public virtual void InitReflectedProjectile(Vector3 target, WeightType weightType, Vector3 effectPos)
    {
        ReflectedEvent?.Invoke(weightType, effectPos);
        Haptics.current.Pulse(HapticPulse.Heavy);
        var copy = FromPool<Projectile>(gameObject.template!, transform.position);
        copy.gameObject.layer = PhysicsLayers.ProjectileReflected;
        copy.damage.CopyFrom(damage);
        copy.damage.source = Damage.Source.Player;
        float returnSpeed = weightType == WeightType.Heavy ? HeavyReflectSpeed : ReflectSpeed;
        copy.Launch(target + playerOffset, returnSpeed, 1f);
        DestroyProjectile();
    }

    /// <summary>Takes the shot out of play: back to its pool when it came from one, destroyed otherwise.</summary>
    public void DestroyProjectile()
    {
        if (GetComponent<PooledObject>() is { } pooled)
            pooled.Release();
        else
            Destroy(gameObject);
    }

    /// <summary>A shot of <paramref name="template"/> from its pool at <paramref name="position"/>, not launched yet.</summary>
    public static T FromPool<T>(ObjectTemplate template, Vector3 position)
        where T : Projectile => ObjectPool.Of(template).Get(position, Quaternion.Identity).GetComponent<T>()!;

    /// <summary>
    /// Where a shot from <paramref name="from"/> aims: the target raised by <see cref="AimHeight"/> and led
    /// along z by (current ÷ default speed) × 6 × (distance ÷ 25), plus the authored offset when overridden.
    /// </summary>
    public Vector3 AimPoint(Vector3 target, Vector3 from, float currentSpeed, float defaultSpeed)
    {
        float lead = currentSpeed / defaultSpeed * 6f * (Vector3.Distance(from, target) / 25f);
        if (!isOverride)
            return target + new Vector3(0f, AimHeight, lead);
        // A standing player leaves the offset as it is rather than stretching it without end.
        if (isMultiplyByPLayerSpeed && currentSpeed > 0f)
            NPCOffset.Z = NPCOffset.Z * defaultSpeed / currentSpeed;
        return target + new Vector3(NPCOffset.X, NPCOffset.Y + AimHeight, lead + NPCOffset.Z);
    }

    /// <summary>The low arc to <paramref name="aim"/> at that speed as a velocity change; none when out of reach.</summary>
    protected void Launch(Vector3 aim, float launchSpeed, float scale)
    {
        if (Ballistics.VelocitiesBySpeed(transform.position, aim, launchSpeed, out var lowAngleV, out _))
            rb.AddForce(lowAngleV * scale, ForceMode.VelocityChange);
    }

    protected void EndAt(Vector3 position)
    {
        if (hitEffect is not null)
            ObjectPool.Of(hitEffect).Get(position, Quaternion.Identity);
        DestroyProjectile();
    }
}
