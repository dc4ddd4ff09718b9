using Platform.Audio.Synthesis;

namespace PlatformTests.Audio;

/// <summary>Measurements of synthesized samples (44.1 kHz mono), by time in seconds.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int At(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The loudest sample within half a millisecond of the moment: the envelope of a 1 kHz tone.</summary>
    public static float PeakNear(ReadOnlySpan<float> samples, double seconds)
    {
        int from = Math.Max(0, At(seconds - 0.0005));
        int to = Math.Min(samples.Length, At(seconds + 0.0005));
        float peak = 0f;
        for (int i = from; i < to; i++)
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples, double from, double to)
    {
        double sum = 0;
        int start = At(from);
        int end = Math.Min(samples.Length, At(to));
        for (int i = start; i < end; i++)
            sum += samples[i] * samples[i];
        return Math.Sqrt(sum / Math.Max(1, end - start));
    }

    /// <summary>Cycles per second over a window around the moment, from the first to the last rising zero crossing.</summary>
    public static double FrequencyNear(ReadOnlySpan<float> samples, double seconds, double window = 0.03)
    {
        int from = At(seconds - window / 2);
        int to = At(seconds + window / 2);
        double first = -1, last = -1;
        int crossings = 0;
        for (int i = from + 1; i < to; i++)
        {
            if (samples[i - 1] >= 0f || samples[i] < 0f)
                continue;
            // Where between the two samples the wave crossed zero.
            double at = i - 1 + samples[i - 1] / (samples[i - 1] - samples[i]);
            if (first < 0)
                first = at;
            last = at;
            crossings++;
        }
        return (crossings - 1) / ((last - first) / Rate);
    }

    /// <summary>The mix as the layers' gains make it, before normalising.</summary>
    public static float[] Raw(SoundRecipe recipe) => Synthesizer.Mix(recipe).samples;

    /// <summary>A steady sine held for <paramref name="seconds"/>, with a click-free edge.</summary>
    public static SoundLayer Tone(float hz, float seconds = 1f) => new()
    {
        wave = Waveform.Sine,
        frequency = hz,
        duration = seconds,
        envelope = new Envelope { attack = 0.005f, release = 0.005f },
    };
}
