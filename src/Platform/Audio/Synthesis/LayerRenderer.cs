/*
 * Adds a sound layer to a MixBuffer, one pass per repeat. Render works out each repeat's start,
 * pitch, gain and seed; RenderOnce then passes every sample through oscillator, drive, filter and
 * loudness, in that order. Pitch, Cutoff and Loudness depend only on the time since that repeat
 * began, while oscillator and filter state starts afresh with each repeat.
 */
namespace Platform.Audio.Synthesis;

/// <summary>Renders a layer, every repeat of it, into the mix.</summary>
internal static class LayerRenderer
{
    private const float SampleRate = RecipeTiming.SampleRate;

    // Samples per step of the slow controls (pitch, cutoff, loudness): 0.36 ms, far below what an ear
    // resolves, and it spares a power and a sine per sample.
    private const int ControlBlock = 16;

    public static void Render(SoundLayer layer, LayerCall call, MixBuffer mix)
    {
        var repeat = layer.repeat;
        // The first repeat's oscillator is seeded with call.seed itself, so jitter uses a
        // different seed to keep its draws apart from the noise.
        var chance = new NoiseSource(call.seed ^ 0x5EEDUL);
        float gain = call.gain * layer.gain;
        float pitch = call.pitchScale;
        int count = repeat?.count ?? 1;
        for (int i = 0; i < count; i++)
        {
            float start = call.start + layer.delay;
            if (repeat is not null)
            {
                // Jitter only delays, as NextUnit is never negative. Each repeat draws start
                // before pitch; changing that order changes how a given seed sounds.
                start += i * repeat.interval + repeat.jitter * chance.NextUnit();
                pitch = call.pitchScale * MathF.Pow(repeat.pitchStep, i) * (1f + repeat.pitchJitter * chance.NextSigned());
            }
            RenderOnce(layer, call with { start = start, pitchScale = pitch, gain = gain, seed = call.seed + (ulong)i }, mix);
            // Gain accumulates, unlike pitch, which is recomputed from call.pitchScale: a decay of
            // 0.5 gives 1, 0.5, 0.25.
            gain *= repeat?.decay ?? 1f;
        }
    }

    private static void RenderOnce(SoundLayer layer, LayerCall call, MixBuffer mix)
    {
        float total = call.gate + layer.envelope.release;
        int frames = (int)MathF.Ceiling(total * SampleRate);
        int first = (int)MathF.Round(call.start * SampleRate);
        float sweepSeconds = layer.sweepTime > 0f ? layer.sweepTime : total;
        // Scales a full-level input back to 1 after the tanh; 0 also marks drive as off.
        float driveNorm = layer.drive > 0f ? 1f / MathF.Tanh(1f + layer.drive) : 0f;
        var oscillator = new Oscillator(layer.wave, layer.duty, call.seed);
        var filter = layer.filter;
        var biquad = default(Biquad);
        float level = Loudness(layer, 0f, call);
        for (int block = 0; block < frames; block += ControlBlock)
        {
            // Pitch, cutoff and loudness move at the control rate; loudness is interpolated across the block.
            float t = block / SampleRate;
            oscillator.SetFrequency(Pitch(layer, t, sweepSeconds) * call.pitchScale, SampleRate);
            if (filter is not null)
                biquad.Set(filter.type, Cutoff(filter, t, total), filter.q, SampleRate);
            float nextLevel = Loudness(layer, (block + ControlBlock) / SampleRate, call);
            // Divides by the full block even when the last one is cut short, because nextLevel was
            // taken a full block ahead. Carrying it into the next block keeps loudness free of
            // steps.
            float slope = (nextLevel - level) / ControlBlock;
            int count = Math.Min(ControlBlock, frames - block);
            for (int i = 0; i < count; i++)
            {
                float x = oscillator.Next();
                if (driveNorm > 0f)
                    x = MathF.Tanh(x * (1f + layer.drive)) * driveNorm;
                if (filter is not null)
                    x = biquad.Process(x);
                mix.Add(first + block + i, x * (level + slope * i));
            }
            level = nextLevel;
        }
    }

    private static float Pitch(SoundLayer layer, float t, float sweepSeconds)
    {
        float hz = layer.frequency;
        if (layer.frequencyEnd > 0f)
        {
            float u = MathF.Min(t / sweepSeconds, 1f);
            // Halfway from 440 to 880 Hz, linear gives 660 and exponential about 622. Past the
            // sweep's end, u stays at 1 and the end pitch holds.
            hz = layer.sweepCurve == SweepCurve.Linear
                ? hz + (layer.frequencyEnd - hz) * u
                : hz * MathF.Pow(layer.frequencyEnd / hz, u);
        }
        if (layer.vibrato is { } vibrato)
            hz *= 1f + vibrato.depth * vibrato.Sine(t);
        return hz;
    }

    private static float Cutoff(SoundFilter filter, float t, float total)
    {
        float hz = filter.cutoff;
        if (filter.cutoffEnd > 0f)
            hz *= MathF.Pow(filter.cutoffEnd / filter.cutoff, MathF.Min(t / total, 1f));
        // A depth of 1 swings the cutoff between half and double; Biquad.Set clamps whatever
        // leaves its range.
        if (filter.wobble is { } wobble)
            hz *= MathF.Pow(2f, wobble.depth * wobble.Sine(t));
        return hz;
    }

    private static float Loudness(SoundLayer layer, float t, LayerCall call)
    {
        float level = EnvelopeShape.Level(layer.envelope, t, call.gate) * call.gain;
        // A depth of 0.4 moves the gain between 1 and 0.6, starting at 0.8.
        if (layer.tremolo is { } tremolo)
            level *= 1f - tremolo.depth * (0.5f + 0.5f * tremolo.Sine(t));
        return level;
    }
}
