using System.Numerics;
using Platform.Animation;
using Platform.Scenes;

/// <summary>
/// Poses the runner's primitives each frame after the animator has stepped: legs, arm and a body bob
/// from the stride, the sword arm and the body's twist from the animator's state (blended through a cross-fade).
/// </summary>
public sealed class DemoFigurePose : Behaviour
{
    public Transform body = null!;
    public Transform swordArm = null!;
    public Transform freeArm = null!;
    public Transform leftLeg = null!;
    public Transform rightLeg = null!;

    /// <summary>Metres the body rises and falls twice a stride.</summary>
    public float bobHeight = 0.05f;

    /// <summary>Degrees each leg swings forward and back.</summary>
    public float legSwing = 35f;

    /// <summary>Degrees the free arm swings against the legs.</summary>
    public float armSwing = 25f;

    private Animator _animator = null!;
    private DemoStride _stride = null!;
    private Vector3 _bodyRest;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>()!;
        _stride = GetComponent<DemoStride>()!;
    }

    protected override void Start() => _bodyRest = body.localPosition;

    protected override void LateUpdate()
    {
        PoseLegs(_stride.phase * MathF.Tau);
        var upper = DemoUpperBody.Of(_animator.currentState);
        if (_animator.isInTransition)
            upper = DemoUpperBody.Lerp(DemoUpperBody.Of(_animator.previousState), upper, _animator.blendWeight);
        body.localRotation = Euler.ToQuaternion(0f, upper.twist, 0f);
        swordArm.localRotation = Euler.ToQuaternion(upper.swordArm);
    }

    // Lowest as a foot lands, highest as the legs pass each other.
    private void PoseLegs(float cycle)
    {
        float swing = MathF.Sin(cycle);
        body.localPosition = _bodyRest + new Vector3(0f, bobHeight * MathF.Cos(2f * cycle), 0f);
        leftLeg.localRotation = Euler.ToQuaternion(-legSwing * swing, 0f, 0f);
        rightLeg.localRotation = Euler.ToQuaternion(legSwing * swing, 0f, 0f);
        freeArm.localRotation = Euler.ToQuaternion(armSwing * swing, 0f, 0f);
    }
}
