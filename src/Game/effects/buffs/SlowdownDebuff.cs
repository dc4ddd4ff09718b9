using Platform.Content;

/// <summary>Slows the run for its duration.</summary>
[ContentType]
public class SlowdownDebuff : Debuff, IValidated
{
    /// <summary>Added to "movementSpeedMultiplier" while it lasts.</summary>
    public float reduce = -0.5f;

    public override void Apply(PlayerController playerController)
    {
        remainingDuration = Duration;
        RunSpeed.Add(playerController, reduce);
    }

    public override void ActionDebuff(PlayerController playerController)
    {
    }

    public override void ExitDebuff(PlayerController playerController) => RunSpeed.Add(playerController, -reduce);

    // A permanent one would never give the speed back.
    public void Validate(ContentErrors errors)
    {
        if (Duration <= 0)
            errors.Add(nameof(Duration), "must be above 0");
    }
}
