using System.Numerics;
using Platform.Animation;
using Platform.Rendering;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Poses a living enemy's joints from the state its animator plays, as the clips have no curves of
/// their own, blending through the animator's cross-fades. Once the animator is off (death) the
/// ragdoll has the bones, and the limbs go slack along them.
/// </summary>
public class EnemyPose : Behaviour
{
    /// <summary>The state name, in both controllers, of the attack whose hit event the wind-up leads.</summary>
    public const string AttackState = "Attack";

    private const string HitEvent = "Hit";
    private const float SlackSeconds = 0.3f;
    private const float BreathSwell = 0.05f;
    private const float HaloPulse = 2.5f;

    public Animator animator = null!;
    public EnemyController enemy = null!;
    public FigureJoints joints = null!;
    public EnemyKindLook look = null!;
    /// <summary>Metres from the view beyond which a living figure holds its pose: the fog hides it there.</summary>
    public float poseDistance = 90f;

    // Normalized time of the attack's blow in its clip, read from the clip once.
    private float _hitAt = 0.6f;
    private FigurePose _last;
    private float _slackTime;
    private float _clock;
    private float _torsoDepth;
    private float _haloSize;
    private float _breathOffset;

    protected override void Start()
    {
        _hitAt = HitTimeOf(animator.controller);
        _torsoDepth = joints.torso.size.Z;
        _haloSize = joints.halo?.size.X ?? 0f;
        // Enemies placed together would breathe as one; where each stands sets it apart, without a draw of chance.
        var at = transform.position;
        _breathOffset = at.X * 0.37f + at.Z * 0.13f;
    }

    protected override void LateUpdate()
    {
        _clock += Time.deltaTime;
        if (animator.enabled)
        {
            if (OutOfSight())
                return;
            _last = Current();
            ApplyBones(_last);
            ApplyLimbs(_last);
            return;
        }
        // Dead: the bones are the ragdoll's now; only the limbs' own joints ease into slack.
        _slackTime += Time.deltaTime;
        ApplyLimbs(FigurePose.Lerp(_last, FigurePoses.Limp(_last), FigurePoses.SmoothStep(0f, SlackSeconds, _slackTime)));
        if (_slackTime >= SlackSeconds)
            enabled = false;
    }

    /// <summary>The attack clip's hit moment, normalized; 0.6 when it has none.</summary>
    public static float HitTimeOf(AnimatorController? controller)
    {
        if (controller is null)
            return 0.6f;
        foreach (var state in controller.states)
        {
            if (state.name != AttackState || state.clip is null)
                continue;
            foreach (var keyframe in state.clip.events)
            {
                if (keyframe.functionName == HitEvent)
                    return keyframe.normalizedTime;
            }
        }
        return 0.6f;
    }

    private bool OutOfSight()
    {
        var view = Camera.main;
        return view is not null && Vector3.DistanceSquared(view.transform.position, transform.position) > poseDistance * poseDistance;
    }

    private FigurePose Current()
    {
        // The template's own flag, so a figure holds its shield up before it is set up for play too.
        bool shielded = enemy.withShield;
        var state = animator.currentState;
        if (joints.heldShot is { } shot)
            shot.visible = !state.IsName(AttackState) || state.phase < _hitAt || state.phase > 0.97f;
        var current = PoseOf(state, shielded);
        if (!animator.isInTransition)
            return current;
        return FigurePose.Lerp(PoseOf(animator.previousState, shielded), current, animator.blendWeight);
    }

    private FigurePose PoseOf(in AnimatorStateInfo state, bool shielded)
    {
        float phase = state.phase;
        if (state.IsName("Move"))
            return FigurePoses.Move(look, shielded, phase);
        if (state.IsName(AttackState))
            return FigurePoses.Attack(look, shielded, phase, _hitAt);
        if (state.IsName("Knockback"))
            return FigurePoses.Knockback(look, phase);
        return FigurePoses.Idle(look, shielded, phase + _breathOffset);
    }

    // How far the hips sink for the longer of the two bent legs to reach the ground as a straight one would.
    private float Drop(in FigurePose pose)
    {
        float reach = MathF.Max(Reach(pose.hipR, pose.kneeR), Reach(pose.hipL, pose.kneeL));
        return MathF.Max(0f, joints.thighLength + joints.shinLength - reach);
    }

    private float Reach(float hip, float knee)
    {
        const float radians = MathF.PI / 180f;
        return joints.thighLength * MathF.Cos(hip * radians) + joints.shinLength * MathF.Cos((hip + knee) * radians);
    }

    // Elbows, wrists, hips and knees turn about x only.
    private static Quaternion Hinge(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * (MathF.PI / 180f));

    private void ApplyBones(in FigurePose pose)
    {
        joints.skeleton.localPosition = new Vector3(0f, -Drop(pose), 0f);
        joints.spine.localRotation = Euler.ToQuaternion(pose.lean, pose.twist, 0f);
        joints.head.localRotation = Euler.ToQuaternion(pose.nod, pose.turn, 0f);
    }

    // The right arm hangs on −x: lifting it out to the side turns it the other way round z.
    private void ApplyLimbs(in FigurePose pose)
    {
        joints.shoulderR.localRotation = Euler.ToQuaternion(pose.shoulderR, 0f, -pose.spreadR);
        joints.shoulderL.localRotation = Euler.ToQuaternion(pose.shoulderL, 0f, pose.spreadL);
        joints.elbowR.localRotation = Hinge(pose.elbowR);
        joints.elbowL.localRotation = Hinge(pose.elbowL);
        joints.gripR.localRotation = Hinge(pose.wristR);
        joints.hipR.localRotation = Hinge(pose.hipR);
        joints.hipL.localRotation = Hinge(pose.hipL);
        joints.kneeR.localRotation = Hinge(pose.kneeR);
        joints.kneeL.localRotation = Hinge(pose.kneeL);
        var torso = joints.torso.size;
        joints.torso.size = torso with { Z = _torsoDepth * (1f + BreathSwell * pose.breath) };
        if (joints.halo is { } halo)
            halo.size = new Vector3(_haloSize * pose.glow * (1f + 0.1f * MathF.Sin(_clock * HaloPulse * MathF.Tau)));
    }
}
