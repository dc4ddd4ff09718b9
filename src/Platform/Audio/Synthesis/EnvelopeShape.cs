/*
 * Computes a layer's envelope gain directly from time, with no state kept between calls. Level
 * follows Held until the gate closes, then scales the level reached there down to zero.
 */
namespace Platform.Audio.Synthesis;

/// <summary>An envelope's level at a moment of a layer held for <c>gate</c> seconds.</summary>
internal static class EnvelopeShape
{
    public static float Level(Envelope envelope, float seconds, float gate)
    {
        if (seconds < gate)
            return Held(envelope, seconds);
        float sinceGate = seconds - gate;
        // A release of 0 returns here, before the division below.
        if (sinceGate >= envelope.release)
            return 0f;
        // A 0.001 s gate inside a 0.002 s attack releases from 0.5, not from sustain.
        return Held(envelope, gate) * Fall(envelope, 1f - sinceGate / envelope.release);
    }

    private static float Held(Envelope envelope, float seconds)
    {
        if (seconds < envelope.attack)
            return seconds / envelope.attack;
        float sinceAttack = seconds - envelope.attack;
        if (sinceAttack >= envelope.decay)
            return envelope.sustain;
        return envelope.sustain + (1f - envelope.sustain) * Fall(envelope, 1f - sinceAttack / envelope.decay);
    }

    // remaining runs 1 → 0 over a segment.
    private static float Fall(Envelope envelope, float remaining) =>
        envelope.curve == 1f ? remaining : MathF.Pow(remaining, envelope.curve);
}
