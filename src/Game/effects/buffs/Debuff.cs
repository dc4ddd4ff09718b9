/// <summary>
/// A harmful effect handed out by the world. The asset itself is the running instance, so its
/// run-time state is shared by everything that hands it out and may outlive a level.
/// </summary>
public abstract class Debuff
{
    /// <summary>Seconds; −1 or less = permanent.</summary>
    public float Duration;
    /// <summary>Seconds left of the current run.</summary>
    public float remainingDuration;
}
