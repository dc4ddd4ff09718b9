using System.Numerics;
using Platform.Animation;
using Platform.Scenes;

/// <summary>
/// Poses the sword from the attack clip playing and its phase, as the clips have no curves of their
/// own: a light blow cuts right to left, the combo back again, the heavy blow chops down.
/// </summary>
public class PlayerSwordPose : Behaviour
{
    // Degrees (pitch, yaw, roll) at rest, and at the start and end of each cut.
    private static readonly Vector3 _rest = new(-20f, -10f, 0f);
    private static readonly (Vector3 from, Vector3 to) _light = (new(-30f, 55f, -40f), new(25f, -60f, -70f));
    private static readonly (Vector3 from, Vector3 to) _combo = (new(20f, -60f, 60f), new(-10f, 55f, 80f));
    private static readonly (Vector3 from, Vector3 to) _heavy = (new(-95f, 0f, 0f), new(60f, 0f, 0f));

    public Animator animator = null!;

    protected override void LateUpdate()
    {
        var state = animator.currentState;
        var euler = state.name switch
        {
            "LeftAttack" => Cut(_light, state.phase),
            "Combo" => Cut(_combo, state.phase),
            "HeavyAttack" => Cut(_heavy, state.phase),
            _ => _rest,
        };
        transform.localEulerAngles = euler;
    }

    // Wind up over the first fifth, cut through the middle, recover over the last third.
    private static Vector3 Cut((Vector3 from, Vector3 to) cut, float phase)
    {
        if (phase < 0.2f)
            return Vector3.Lerp(_rest, cut.from, phase / 0.2f);
        if (phase < 0.6f)
            return Vector3.Lerp(cut.from, cut.to, (phase - 0.2f) / 0.4f);
        return Vector3.Lerp(cut.to, _rest, (phase - 0.6f) / 0.4f);
    }
}
