using System.Numerics;
using Platform.Scenes;

namespace Platform.Rendering.Cameras;

/// <summary>
/// A camera position the <see cref="CameraBrain"/> can show: it follows a target at an offset, aims at
/// another, and adds dutch roll and a smooth seeded shake. Enabled means live: of the enabled ones the
/// highest <see cref="priority"/> is shown, and among equals the one enabled last.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    private const float Deg2Rad = MathF.PI / 180f;

    /// <summary>The camera stands at this transform plus <see cref="followOffset"/>; null: at its own transform.</summary>
    public Transform? follow;

    /// <summary>Metres from <see cref="follow"/>, in the target's frame (turning with it) unless <see cref="offsetInWorldSpace"/>.</summary>
    public Vector3 followOffset;

    public bool offsetInWorldSpace;

    /// <summary>The camera aims at this transform plus <see cref="lookAtOffset"/>; null: it faces as the follow target does, or as its own transform.</summary>
    public Transform? lookAt;

    /// <summary>Metres, in world axes.</summary>
    public Vector3 lookAtOffset;

    /// <summary>Degrees, vertical.</summary>
    public float fieldOfView = 60f;

    /// <summary>Degrees of roll about the view direction; positive tips the view's top to the left.</summary>
    public float dutch;

    /// <summary>Shake strength; 0 is still. At 1 the view turns up to <see cref="noiseDegrees"/> and sways up to <see cref="noiseMetres"/>.</summary>
    public float noiseAmplitude;

    /// <summary>Shake swings per second.</summary>
    public float noiseFrequency = 12f;

    /// <summary>Degrees of turn about each axis per unit of amplitude, at most.</summary>
    public float noiseDegrees = 1f;

    /// <summary>Metres of sway along each axis per unit of amplitude, at most.</summary>
    public float noiseMetres = 0.02f;

    /// <summary>Of the enabled cameras the highest is live.</summary>
    public int priority;

    private uint _noiseSeed;
    private float _noiseTime;

    protected override void Awake() => _noiseSeed = RenderWorld.Of(gameObject.engine).NextEffectSeed();

    protected override void OnEnable() => RenderWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => RenderWorld.Of(gameObject.engine).Remove(this);

    /// <summary>The pose to show now, its shake moved on by <paramref name="deltaTime"/> seconds.</summary>
    public CameraPose Evaluate(float deltaTime)
    {
        _noiseTime += deltaTime * noiseFrequency;
        var position = FollowPosition();
        Vector3? aim = lookAt == null ? null : lookAt!.position + lookAtOffset;
        var rotation = AimRotation(position, aim);
        var pose = new CameraPose(position, rotation, fieldOfView, dutch, aim);
        return noiseAmplitude == 0f ? pose : pose with { shakeOffset = ShakeOffset(), shakeTurn = ShakeTurn() };
    }

    private Vector3 FollowPosition()
    {
        if (follow == null)
            return transform.position;
        var target = follow!;
        return target.position + (offsetInWorldSpace ? followOffset : Vector3.Transform(followOffset, target.rotation));
    }

    private Quaternion AimRotation(Vector3 position, Vector3? aim)
    {
        var facing = follow == null ? transform.rotation : follow!.rotation;
        if (aim is not { } point || (point - position).LengthSquared() < 1e-10f)
            return facing;
        return Euler.LookRotation(point - position, Vector3.UnitY);
    }

    // Six independent waves: sway along the view's axes and turn about them.
    private Vector3 ShakeOffset() => new Vector3(Wave(0), Wave(1), Wave(2)) * (noiseAmplitude * noiseMetres);

    private Quaternion ShakeTurn()
    {
        float turn = noiseAmplitude * noiseDegrees * Deg2Rad;
        return Quaternion.CreateFromYawPitchRoll(Wave(3) * turn, Wave(4) * turn, Wave(5) * turn);
    }

    private float Wave(uint channel) => SmoothNoise.Sample(SeedHash.Mix(_noiseSeed, channel), _noiseTime);
}
