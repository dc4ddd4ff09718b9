using System.Text.Json.Serialization;
using Platform.Content;

/// <summary>
/// A helpful effect. The asset itself is the running instance, so its run-time state is shared by
/// everything that hands it out and may outlive a level.
/// </summary>
public abstract class Buff : ITimedEffect
{
    /// <summary>Seconds; −1 or less = permanent. Effects without a timer leave it out; timed ones require it above 0.</summary>
    [AtMost(600)]
    [Optional]
    public float Duration;
    /// <summary>Seconds left of the current run.</summary>
    [JsonIgnore]
    public float remainingDuration;

    /// <summary>Once, when added. Effects that want no timer override it without calling the base.</summary>
    public virtual void Apply(PlayerController playerController) => remainingDuration = Duration;

    /// <summary>Every frame while the buff lasts.</summary>
    public abstract void ActionBuff(PlayerController playerController);

    /// <summary>Once, when the buff runs out.</summary>
    public abstract void ExitBuff(PlayerController playerController);

    /// <summary>When the player's scene ends: unhook every subscription.</summary>
    public abstract void OnDisableBuff();

    /// <summary>After the player's scene has ended: drop what refers to it, since the asset outlives the level.</summary>
    public virtual void ForgetPlayer()
    {
    }

    /// <summary>Whether the next update runs the buff: time left, or permanent.</summary>
    public bool isRunning => BuffTiming.IsRunning(remainingDuration);

    void ITimedEffect.Act(PlayerController playerController, float deltaTime)
    {
        ActionBuff(playerController);
        remainingDuration -= deltaTime;
    }

    void ITimedEffect.Exit(PlayerController playerController) => ExitBuff(playerController);
}
