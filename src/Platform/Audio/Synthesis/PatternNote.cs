namespace Platform.Audio.Synthesis;

/// <summary>
/// One sounding pitch of a pattern: its first step, its length in steps, its frequency (0 = a hit at the
/// instrument's own pitch) and velocity. A chord is several notes on the same step.
/// </summary>
internal readonly record struct PatternNote(int step, int steps, float frequency, float velocity);
