using System.Text.Json.Serialization;
using Platform.Content;

/// <summary>
/// A harmful effect handed out by the world. The asset itself is the running instance, so its
/// run-time state is shared by everything that hands it out and may outlive a level.
/// </summary>
public abstract class Debuff : ITimedEffect
{
    /// <summary>Seconds; −1 or less = permanent.</summary>
    [AtMost(600)]
    public float Duration;
    /// <summary>Seconds left of the current run.</summary>
    [JsonIgnore]
    public float remainingDuration;

    /// <summary>Once, when added.</summary>
    public virtual void Apply(PlayerController playerController) => remainingDuration = Duration;

    /// <summary>Every frame while the debuff lasts.</summary>
    public abstract void ActionDebuff(PlayerController playerController);

    /// <summary>Once, when the debuff runs out.</summary>
    public abstract void ExitDebuff(PlayerController playerController);

    /// <summary>When the player's scene ends: unhook every subscription.</summary>
    public virtual void OnDisableDebuff()
    {
    }

    /// <summary>Whether the next update runs the debuff: time left, or permanent.</summary>
    public bool isRunning => BuffTiming.IsRunning(remainingDuration);

    void ITimedEffect.Act(PlayerController playerController, float deltaTime)
    {
        ActionDebuff(playerController);
        remainingDuration -= deltaTime;
    }

    void ITimedEffect.Exit(PlayerController playerController) => ExitDebuff(playerController);
}
