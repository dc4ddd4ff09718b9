using System.Numerics;
using Platform.Content;
using Platform.Physics;

/// <summary>A shove forward along the track, once.</summary>
[ContentType]
public class BuffPush : PlainBuff
{
    /// <summary>Metres per second added along world +z.</summary>
    public float Impulse;

    public override void Apply(PlayerController playerController) =>
        playerController.GetComponent<Rigidbody>()!.AddForce(new Vector3(0f, 0f, Impulse), ForceMode.VelocityChange);
}
