using System.Numerics;
using Platform.Animation;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The swing's trail: faint copies of the blade where it was a little earlier in the cut, fading with
/// age, in the colour of the blow. Each copy is posed from the blow itself, so the trail is as smooth at
/// any frame rate and there is none outside the cut.
/// </summary>
public class PlayerSwordTrail : Behaviour
{
    public Animator animator = null!;

    public PlayerSwordLook look = null!;

    /// <summary>Pivots at the weapon's place, the nearest to the blade first; each holds one copy.</summary>
    public Transform[] steps = [];

    public MeshRenderer[] copies = [];

    /// <summary>Builds the copies as siblings of <paramref name="weapon"/>, so they stay where the swing was.</summary>
    public static PlayerSwordTrail Build(Transform weapon, PlayerSwordLook look, Animator animator)
    {
        var trail = PlayerTemplate.Child(weapon.parent!, "Sword trail", weapon.localPosition).AddComponent<PlayerSwordTrail>();
        trail.animator = animator;
        trail.look = look;
        trail.steps = new Transform[look.trailSteps];
        trail.copies = new MeshRenderer[look.trailSteps];
        for (int i = 0; i < look.trailSteps; i++)
        {
            trail.steps[i] = PlayerTemplate.Child(trail.transform, "Trail step", Vector3.Zero).transform;
            var copy = PlayerTemplate.Child(trail.steps[i], "Trail", PlayerSwordModel.bladeBase + new Vector3(0f, 0f, 0.55f * look.bladeLength));
            var renderer = copy.AddComponent<MeshRenderer>();
            renderer.size = new Vector3(look.trailWidth, 0.004f, 0.9f * look.bladeLength);
            renderer.material = new Material(Color.clear, "Sword trail");
            renderer.visible = false;
            trail.copies[i] = renderer;
        }
        return trail;
    }

    protected override void LateUpdate()
    {
        var state = animator.currentState;
        var blow = PlayerSwordPose.BlowOf(state.name);
        var color = blow switch
        {
            SwordBlow.Light => Color.FromHex(look.lightTrail),
            SwordBlow.Combo => Color.FromHex(look.comboTrail),
            _ => Color.FromHex(look.heavyTrail),
        };
        for (int i = 0; i < copies.Length; i++)
        {
            float phase = state.phase - (i + 1) * look.trailSpacing;
            var copy = copies[i];
            copy.visible = PlayerSwordPose.IsCutting(blow, phase);
            if (!copy.visible)
                continue;
            steps[i].localEulerAngles = PlayerSwordPose.Pose(blow, phase);
            copy.material!.color = color with { a = color.a * (1f - (float)i / copies.Length) };
        }
    }
}
