using System.Numerics;
using Platform.Input;
using Platform.Scenes;
using Platform.Time;

/// <summary>Runs forward on its own; the player steers it sideways within the track.</summary>
public sealed class DemoRunner : Behaviour
{
    /// <summary>Metres per second along the track.</summary>
    public float runSpeed = 7f;

    /// <summary>Metres per second sideways at full steer.</summary>
    public float steerSpeed = 5f;

    /// <summary>Half the track's width, metres.</summary>
    public float halfWidth = 2.6f;

    /// <summary>Steering this frame, −1 (left) .. 1 (right).</summary>
    public float steer { get; private set; }

    protected override void Update()
    {
        steer = ReadSteer();
        var p = transform.position;
        p.Z += runSpeed * Time.deltaTime;
        p.X = Math.Clamp(p.X + steer * steerSpeed * Time.deltaTime, -halfWidth, halfWidth);
        transform.position = p;
        // Lean into the turn.
        transform.eulerAngles = new Vector3(0f, 0f, -steer * 12f);
    }

    private static float ReadSteer()
    {
        float keys = 0f;
        if (Input.GetKey(Key.A) || Input.GetKey(Key.LeftArrow))
            keys -= 1f;
        if (Input.GetKey(Key.D) || Input.GetKey(Key.RightArrow))
            keys += 1f;
        return keys != 0f ? keys : Math.Clamp(Input.leftStick.X, -1f, 1f);
    }
}
