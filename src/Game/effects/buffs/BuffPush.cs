using System.Numerics;
using Platform.Content;
using Platform.Physics;

/// <summary>A shove forward along the track, once.</summary>
[ContentType]
public class BuffPush : PlainBuff, IValidated
{
    /// <summary>Metres per second added along world +z.</summary>
    public float Impulse;

    public override void Apply(PlayerController playerController) =>
        playerController.GetComponent<Rigidbody>()!.AddForce(new Vector3(0f, 0f, Impulse), ForceMode.VelocityChange);

    public void Validate(ContentErrors errors)
    {
        if (Impulse == 0)
            errors.Add(nameof(Impulse), "must not be 0");
    }
}
