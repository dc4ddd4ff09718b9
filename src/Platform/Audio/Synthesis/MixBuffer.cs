namespace Platform.Audio.Synthesis;

/// <summary>Where layers add up. In a loop, what runs past the end wraps to the start, so the loop is seamless.</summary>
internal sealed class MixBuffer(int frames, bool wrap)
{
    public float[] samples { get; } = new float[frames];

    public void Add(int index, float value)
    {
        if (index >= samples.Length)
        {
            if (!wrap)
                return;
            index %= samples.Length;
        }
        samples[index] += value;
    }

    /// <summary>Scales so the loudest sample is <paramref name="peak"/>; silence stays silence.</summary>
    public void Normalize(float peak)
    {
        float loudest = 0f;
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (float.IsNaN(loudest) || float.IsInfinity(loudest))
            throw new InvalidOperationException("The recipe synthesized a non-finite sample.");
        if (loudest == 0f)
            return;
        float scale = peak / loudest;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(samples[i] * scale, -1f, 1f);
    }
}
