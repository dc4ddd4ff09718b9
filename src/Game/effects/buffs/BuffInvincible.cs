using Platform.Content;

/// <summary>Hits, hazards and pickups that look for the tag "Player" pass the character by while it lasts.</summary>
[ContentType]
public class BuffInvincible : PlainBuff, IValidated
{
    public const string InvulnerableTag = "Invulnerable";
    public const string PlayerTag = "Player";

    public override void Apply(PlayerController playerController)
    {
        remainingDuration = Duration;
        Debug.Log("Неуязвимый");
        playerController.gameObject.tag = InvulnerableTag;
    }

    public override void ExitBuff(PlayerController playerController) => playerController.gameObject.tag = PlayerTag;

    // A permanent one would never give the tag back, and the level's finish would not see the player.
    public void Validate(ContentErrors errors)
    {
        if (Duration <= 0)
            errors.Add(nameof(Duration), "must be above 0");
    }
}
