using System.Numerics;
using Platform.Scenes;

/// <summary>Follows behind and above the target, looking a little ahead of it.</summary>
public sealed class DemoCameraFollow : Behaviour
{
    public Transform? target;

    /// <summary>Offset from the target, metres.</summary>
    public Vector3 offset = new(0f, 3.2f, -6.5f);

    /// <summary>How far ahead of the target the camera looks, metres.</summary>
    public float lookAhead = 6f;

    protected override void LateUpdate()
    {
        if (target == null)
            return;
        var focus = target!.position;
        // Follow the runner's lane only halfway, so steering reads on screen.
        var anchor = new Vector3(focus.X * 0.5f, 0f, focus.Z);
        transform.position = anchor + offset;
        transform.LookAt(new Vector3(focus.X * 0.5f, 0.5f, focus.Z + lookAhead));
    }
}
