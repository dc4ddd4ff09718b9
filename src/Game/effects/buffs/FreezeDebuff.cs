using System.Numerics;
using System.Text.Json.Serialization;
using Platform.Content;
using Platform.Scenes;

/// <summary>
/// Locks the character in an ice prison: no running, no attacks, the view outside the body, the tapping
/// game on screen. Each correct tap raises <see cref="DefrostingEvent"/>; whoever froze the character
/// (the Cooling ailment) counts the taps down and ends the freeze by zeroing its remaining time.
/// </summary>
[ContentType]
public class FreezeDebuff : Debuff, IValidated
{
    public delegate void DefrostingHandler(float amount);

    /// <summary>Seconds the view takes to swing out of the body and back.</summary>
    public const float CameraBlendSeconds = 0.5f;

    /// <summary>Gauge points one correct tap removes.</summary>
    public float amount;
    /// <summary>The ice block built around the character.</summary>
    public ObjectTemplate? icePrisonPref;

    /// <summary>Raised with <see cref="amount"/> on every correct tap.</summary>
    public event DefrostingHandler? DefrostingEvent;

    /// <summary>Raised after the freeze has ended, whether by taps or by its own duration.</summary>
    public event Action? ThawEvent;

    /// <summary>The prison spawned by the current freeze.</summary>
    [JsonIgnore]
    public GameObject? icePrison;

    public override void Apply(PlayerController playerController)
    {
        remainingDuration = Duration;
        // Cancelled first: cancelling a running attack sets the animation speed back to 1.
        playerController.CancelAttack();
        playerController.animator.speed = 0f;
        QuickTimeSignals.Show();
        QuickTimeSignals.OnClickSideEvent += ClickAction;
        icePrison = SpawnPrison(playerController.transform);
        playerController.deathComponent.cameraBrain.defaultBlendTime = CameraBlendSeconds;
        ChangeLocks(playerController.playerAttributes, 1f);
        playerController.headBone.localScale = Vector3.One;
        playerController.deathComponent.OnFreeze();
    }

    public override void ActionDebuff(PlayerController playerController)
    {
    }

    public override void ExitDebuff(PlayerController playerController)
    {
        playerController.animator.speed = 1f;
        ChangeLocks(playerController.playerAttributes, -1f);
        QuickTimeSignals.Hide();
        if (!playerController.isEntityDead())
            playerController.deathComponent.OnUnfreeze();
        QuickTimeSignals.OnClickSideEvent -= ClickAction;
        BreakPrison();
        ThawEvent?.Invoke();
    }

    public override void OnDisableDebuff() => QuickTimeSignals.OnClickSideEvent -= ClickAction;

    /// <summary>One correct tap of the tapping game.</summary>
    public void ClickAction() => DefrostingEvent?.Invoke(amount);

    public void Validate(ContentErrors errors)
    {
        if (amount <= 0)
            errors.Add(nameof(amount), "must be above 0, or taps never thaw the ice");
        if (icePrisonPref is null)
            errors.Add(nameof(icePrisonPref), "must name the ice prison's template");
    }

    private GameObject? SpawnPrison(Transform player)
    {
        if (icePrisonPref is null)
            return null;
        var prison = Object.Instantiate(icePrisonPref, player);
        prison.transform.position = player.position;
        return prison;
    }

    // A real prison shatters itself, with its sound, and goes a moment later.
    private void BreakPrison()
    {
        if (icePrison?.GetComponent<IcePrison>() is { } prison)
            prison.DestroyIcePrison();
        else if (icePrison)
            Object.Destroy(icePrison);
        icePrison = null;
    }

    private static void ChangeLocks(PlayerAttributes attributes, float amount)
    {
        attributes.AddAttributeValue(AttributeKeys.CannotMove, amount);
        attributes.AddAttributeValue(AttributeKeys.CannotAttack, amount);
    }
}
