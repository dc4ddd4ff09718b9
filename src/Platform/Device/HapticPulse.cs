namespace Platform.Device;

/// <summary>The kinds of haptic feedback the game asks for; <see cref="Vibration"/> is the plain, long buzz.</summary>
public enum HapticPulse
{
    Light,
    Medium,
    Heavy,
    Vibration,
}

/// <summary>One haptic call: what was asked for, and when (seconds on the service's clock).</summary>
public readonly record struct HapticRecord(HapticPulse pulse, double time);
