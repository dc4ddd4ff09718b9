using System.Numerics;
using Platform.Animation;
using Platform.Tweening;

/// <summary>
/// How the figure holds its sword: the sword arm's Euler angles (degrees; the blade carries on from the
/// arm) and the body's twist. Worked out from the animator's state and its phase, since clips hold no curves.
/// </summary>
public readonly record struct DemoUpperBody(Vector3 swordArm, float twist)
{
    /// <summary>Blade held up and out to the right, in sight from behind.</summary>
    public static readonly DemoUpperBody Guard = new(new Vector3(-130f, 35f, 0f), 0f);

    /// <summary>Raised over the right shoulder, the body wound up.</summary>
    public static readonly DemoUpperBody Raised = new(new Vector3(-200f, -50f, 0f), 15f);

    /// <summary>Brought down across to the left.</summary>
    public static readonly DemoUpperBody Struck = new(new Vector3(-35f, -50f, 0f), -25f);

    /// <summary>Degrees the guard sways through a pass of the idle loop.</summary>
    public const float IdleSway = 6f;

    // Where the Attack clip's keyframes are: the blade is live from the raise to the strike.
    private const float RaisedAt = 0.3f;
    private const float StruckAt = 0.7f;

    public static DemoUpperBody Of(in AnimatorStateInfo state)
    {
        float t = state.phase;
        if (state.IsName(DemoFighter.AttackState))
            return Swing(t);
        return Guard with { swordArm = Guard.swordArm + new Vector3(IdleSway * MathF.Sin(t * MathF.Tau), 0f, 0f) };
    }

    public static DemoUpperBody Lerp(in DemoUpperBody from, in DemoUpperBody to, float t) =>
        new(Vector3.Lerp(from.swordArm, to.swordArm, t), from.twist + (to.twist - from.twist) * t);

    // Wind up quickly, cut hard through the middle, settle back to guard.
    private static DemoUpperBody Swing(float t)
    {
        if (t < RaisedAt)
            return Lerp(Guard, Raised, Easing.Evaluate(Ease.OutQuad, t / RaisedAt));
        if (t < StruckAt)
            return Lerp(Raised, Struck, Easing.Evaluate(Ease.InOutQuad, (t - RaisedAt) / (StruckAt - RaisedAt)));
        return Lerp(Struck, Guard, Easing.Evaluate(Ease.InOutSine, (t - StruckAt) / (1f - StruckAt)));
    }
}
