using System.Numerics;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Carries the menu's camera slowly along the backdrop's track, swaying gently from side to side and
/// turning a little into each sway, and starts again from the beginning before the laid track runs out.
/// Runs on real time, so it drifts whatever the game clock does.
/// </summary>
public sealed class BackdropDrift : Behaviour
{
    /// <summary>Degrees the view turns towards the side it sways to, at the sway's widest.</summary>
    private const float SwayTurn = 5f;

    public MenuBackdropLook look = null!;
    /// <summary>Metres along the track where the drift begins, and begins again.</summary>
    public float startZ;
    /// <summary>Metres along the track where the drift begins again from <see cref="startZ"/>.</summary>
    public float endZ;

    private double _seconds;

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        _seconds += Time.unscaledDeltaTime;
        Place();
    }

    private void Place()
    {
        double length = endZ - startZ;
        float z = startZ + (float)(_seconds * look.driftSpeed % length);
        float phase = (float)(_seconds / look.swayPeriod % 1.0) * MathF.Tau;
        float sway = MathF.Sin(phase);
        transform.position = new Vector3(look.swayWidth * sway, look.eyeHeight, z);
        transform.eulerAngles = new Vector3(look.lookDown, SwayTurn * MathF.Cos(phase), 0f);
    }
}
