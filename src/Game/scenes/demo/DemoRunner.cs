using System.Numerics;
using Platform.Scenes;
using Platform.Time;
using Platform.UI;

/// <summary>Runs forward on its own; the player steers it sideways within the track.</summary>
public sealed class DemoRunner : Behaviour
{
    /// <summary>Metres per second along the track.</summary>
    public float runSpeed = 7f;

    /// <summary>Metres per second sideways at full steer.</summary>
    public float steerSpeed = 5f;

    /// <summary>Half the track's width, metres.</summary>
    public float halfWidth = 2.6f;

    /// <summary>The on-screen stick it steers by; the steering keys and the gamepad's stick move it too.</summary>
    public Joystick? joystick;

    /// <summary>Steering this frame, −1 (left) .. 1 (right).</summary>
    public float steer { get; private set; }

    protected override void Update()
    {
        steer = joystick == null ? 0f : joystick!.Horizontal;
        var p = transform.position;
        p.Z += runSpeed * Time.deltaTime;
        p.X = Math.Clamp(p.X + steer * steerSpeed * Time.deltaTime, -halfWidth, halfWidth);
        transform.position = p;
        // Lean into the turn.
        transform.eulerAngles = new Vector3(0f, 0f, -steer * 12f);
    }
}
