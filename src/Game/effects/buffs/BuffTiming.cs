/// <summary>The one rule both buffs and debuffs live by.</summary>
public static class BuffTiming
{
    /// <summary>−1 or less marks a permanent effect; it keeps running while its remaining time keeps falling.</summary>
    public const float Permanent = -1f;

    /// <summary>Time left, or permanent. Anything above −1 and at most 0 has run out.</summary>
    public static bool IsRunning(float remainingDuration) => remainingDuration > 0f || remainingDuration <= Permanent;
}
