using System.Numerics;
using Platform.Animation;
using Platform.Scenes;

/// <summary>
/// Poses the sword from the attack clip playing and its phase, as the clips have no curves of their
/// own: a light blow cuts right to left, the combo back again, the heavy blow chops down.
/// </summary>
public class PlayerSwordPose : Behaviour
{
    /// <summary>Share of a blow's clip where the cut begins, after the wind-up.</summary>
    public const float CutStart = 0.2f;

    /// <summary>Share of a blow's clip where the cut ends and the recovery begins.</summary>
    public const float CutEnd = 0.6f;

    // Degrees (pitch, yaw, roll) at rest, and at the start and end of each cut.
    private static readonly Vector3 _rest = new(-20f, -10f, 0f);
    private static readonly (Vector3 from, Vector3 to) _light = (new(-30f, 55f, -40f), new(25f, -60f, -70f));
    private static readonly (Vector3 from, Vector3 to) _combo = (new(20f, -60f, 60f), new(-10f, 55f, 80f));
    private static readonly (Vector3 from, Vector3 to) _heavy = (new(-95f, 0f, 0f), new(60f, 0f, 0f));

    public Animator animator = null!;

    /// <summary>The blow an animator state plays, or none for any other state.</summary>
    public static SwordBlow BlowOf(string stateName) => stateName switch
    {
        "LeftAttack" => SwordBlow.Light,
        "Combo" => SwordBlow.Combo,
        "HeavyAttack" => SwordBlow.Heavy,
        _ => SwordBlow.None,
    };

    /// <summary>The sword's angles (pitch, yaw, roll in degrees) at <paramref name="phase"/> of a blow.</summary>
    public static Vector3 Pose(SwordBlow blow, float phase) => blow switch
    {
        SwordBlow.Light => Cut(_light, phase),
        SwordBlow.Combo => Cut(_combo, phase),
        SwordBlow.Heavy => Cut(_heavy, phase),
        _ => _rest,
    };

    public static bool IsCutting(SwordBlow blow, float phase) => blow != SwordBlow.None && phase >= CutStart && phase <= CutEnd;

    protected override void LateUpdate()
    {
        var state = animator.currentState;
        transform.localEulerAngles = Pose(BlowOf(state.name), state.phase);
    }

    // Wind up over the first fifth, cut through the middle, recover over the last third.
    private static Vector3 Cut((Vector3 from, Vector3 to) cut, float phase)
    {
        if (phase < CutStart)
            return Vector3.Lerp(_rest, cut.from, phase / CutStart);
        if (phase < CutEnd)
            return Vector3.Lerp(cut.from, cut.to, (phase - CutStart) / (CutEnd - CutStart));
        return Vector3.Lerp(cut.to, _rest, (phase - CutEnd) / (1f - CutEnd));
    }
}
