using Platform.Content;

/// <summary>Speeds the run for its duration: the slow-down's counterpart.</summary>
[ContentType]
public class BuffAcceleration : Buff, IValidated
{
    /// <summary>Added to "movementSpeedMultiplier" while it lasts.</summary>
    public float reduce = 0.5f;

    public override void Apply(PlayerController playerController)
    {
        remainingDuration = Duration;
        RunSpeed.Add(playerController, reduce);
    }

    public override void ActionBuff(PlayerController playerController)
    {
    }

    public override void ExitBuff(PlayerController playerController) => RunSpeed.Add(playerController, -reduce);

    public override void OnDisableBuff()
    {
    }

    // A permanent one would never give the speed back.
    public void Validate(ContentErrors errors)
    {
        if (Duration <= 0)
            errors.Add(nameof(Duration), "must be above 0");
    }
}
