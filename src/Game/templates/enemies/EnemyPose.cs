using System.Numerics;
using Platform.Animation;
using Platform.Scenes;

/// <summary>
/// Poses a living enemy's bones from the state its animator plays, as the clips have no curves of
/// their own: arms swing on the walk, the right arm rises and strikes, the body rocks back when
/// knocked, and a shield arm stays raised. Once the animator is off (death) the ragdoll has the bones.
/// </summary>
public class EnemyPose : Behaviour
{
    private const float ArmSwing = 35f;

    public Animator animator = null!;
    public Transform spine = null!;
    public Transform armR = null!;
    public Transform armL = null!;

    protected override void LateUpdate()
    {
        if (!animator.enabled)
            return;
        var state = animator.currentState;
        float phase = state.phase;
        float right = 0f, left = 0f, lean = 0f;
        if (state.IsName("Move"))
        {
            right = MathF.Sin(phase * MathF.Tau) * ArmSwing;
            left = -right;
        }
        else if (state.IsName("Attack"))
        {
            right = Strike(phase);
            lean = right * -0.1f;
        }
        else if (state.IsName("Knockback"))
        {
            lean = -25f * MathF.Sin(phase * MathF.PI);
        }
        if (animator.GetBool(EnemyController.WithShieldBool))
            left = -80f;
        armR.localRotation = Euler.ToQuaternion(right, 0f, 0f);
        armL.localRotation = Euler.ToQuaternion(left, 0f, 0f);
        spine.localRotation = Euler.ToQuaternion(lean, 0f, 0f);
    }

    // Raised overhead through the wind-up, brought down by the hit moment, back to rest after.
    private static float Strike(float phase)
    {
        if (phase < 0.5f)
            return -150f * (phase / 0.5f);
        if (phase < 0.62f)
            return -150f + 180f * ((phase - 0.5f) / 0.12f);
        return 30f * (1f - (phase - 0.62f) / 0.38f);
    }
}
