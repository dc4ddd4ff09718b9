namespace Platform.Device;

/// <summary>
/// Haptic feedback. A desktop has no vibration motor, so every call is recorded (tests and the developer
/// overlay read it) and handed to an optional backend, such as a gamepad's rumble.
/// </summary>
public sealed class Haptics
{
    private readonly Func<double> _clock;
    private readonly List<HapticRecord> _played = new();

    /// <param name="clock">seconds; the time stamped on each record</param>
    public Haptics(Func<double> clock)
    {
        _clock = clock;
    }

    /// <summary>The run's haptics, set at boot. Until then, a recorder whose clock stands at 0.</summary>
    public static Haptics current { get; set; } = new(() => 0);

    /// <summary>Receives each pulse after it is recorded; null for none.</summary>
    public Action<HapticPulse>? backend { get; set; }

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<HapticRecord> played => _played;

    public void Pulse(HapticPulse pulse)
    {
        _played.Add(new HapticRecord(pulse, _clock()));
        backend?.Invoke(pulse);
    }

    public void Vibrate() => Pulse(HapticPulse.Vibration);
}
