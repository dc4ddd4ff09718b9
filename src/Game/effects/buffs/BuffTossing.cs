using System.Numerics;
using Platform.Content;
using Platform.Physics;

/// <summary>A throw up and forward, once: 90° is straight up, 0° along the track.</summary>
[ContentType]
public class BuffTossing : PlainBuff, IValidated
{
    /// <summary>Strength of the impulse (newton-seconds).</summary>
    public float Impulse;
    /// <summary>Degrees above the track's forward direction.</summary>
    public float angleInDegrees;

    public override void Apply(PlayerController playerController)
    {
        float theta = angleInDegrees * 0.017453292f;
        var direction = new Vector3(0f, MathF.Sin(theta), MathF.Cos(theta));
        Debug.Log(direction.ToString());
        playerController.GetComponent<Rigidbody>()!.AddForce(Impulse * direction, ForceMode.Impulse);
    }

    public void Validate(ContentErrors errors)
    {
        if (Impulse <= 0)
            errors.Add(nameof(Impulse), "must be above 0");
    }
}
