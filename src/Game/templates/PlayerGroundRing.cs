using System.Numerics;
using Platform.Animation;
using Platform.Rendering;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// A ring that spreads over the ground where the heavy blow lands and fades. It stays where the blow
/// struck while the runner moves on.
/// </summary>
public class PlayerGroundRing : Behaviour
{
    /// <summary>Share of the heavy blow's clip at which it strikes the ground.</summary>
    public const float StrikePhase = 0.5f;

    /// <summary>Metres ahead of the character where the blow meets the ground, far enough to be in view.</summary>
    public const float Reach = 2.8f;

    public Animator animator = null!;

    public PlayerSwordLook look = null!;

    public MeshRenderer ring = null!;

    private Vector3 _struck;
    private float _age = float.PositiveInfinity;
    private float _lastPhase = 1f;

    /// <summary>Seconds since the last heavy blow struck; infinite before the first.</summary>
    public float age => _age;

    public static PlayerGroundRing Build(Transform root, PlayerSwordLook look, Animator animator)
    {
        var holder = PlayerTemplate.Child(root, "Ground ring", Vector3.Zero);
        var ring = holder.AddComponent<PlayerGroundRing>();
        ring.animator = animator;
        ring.look = look;
        ring.ring = holder.AddComponent<MeshRenderer>();
        ring.ring.mesh = look.meshes.ring;
        ring.ring.material = new Material(Color.FromHex(look.groundRing), "Ground ring");
        ring.ring.visible = false;
        return ring;
    }

    protected override void LateUpdate()
    {
        var state = animator.currentState;
        bool heavy = PlayerSwordPose.BlowOf(state.name) == SwordBlow.Heavy;
        if (heavy && _lastPhase < StrikePhase && state.phase >= StrikePhase)
            Strike();
        _lastPhase = heavy ? state.phase : 1f;
        _age += Time.deltaTime;
        float spread = _age / look.ringSeconds;
        ring.visible = spread < 1f;
        if (!ring.visible)
            return;
        transform.position = _struck;
        transform.rotation = Quaternion.Identity;
        float radius = look.ringRadius * (0.25f + 0.75f * MathF.Sqrt(spread));
        ring.size = new Vector3(radius, 1f, radius);
        var color = Color.FromHex(look.groundRing);
        ring.material!.color = color with { a = color.a * (1f - spread) };
    }

    private void Strike()
    {
        var root = transform.parent!;
        var ahead = root.forward with { Y = 0f };
        ahead = ahead.LengthSquared() > 0f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        _struck = root.position + ahead * Reach + Vector3.UnitY * (0.03f - PlayerTemplate.HalfHeight);
        _age = 0f;
    }
}
