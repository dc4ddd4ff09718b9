namespace Platform.Audio.Synthesis;

/// <summary>
/// A small seeded generator (xorshift64*) for noise and jitter: the same seed gives the same sound on
/// every run and machine, which System.Random does not promise across versions.
/// </summary>
internal struct NoiseSource
{
    private ulong _state;

    public NoiseSource(ulong seed)
    {
        _state = Mix(seed) | 1UL;
    }

    /// <summary>A seed for one part of a recipe (a layer, a note, a repeat), well spread from its neighbours.</summary>
    public static ulong Seed(int recipeSeed, int part, int index, int layer) =>
        Mix(Mix(Mix((ulong)(uint)recipeSeed) ^ (ulong)(uint)part) ^ ((ulong)(uint)index << 20) ^ (ulong)(uint)layer);

    /// <summary>In [−1, 1).</summary>
    public float NextSigned() => NextUnit() * 2f - 1f;

    /// <summary>In [0, 1).</summary>
    public float NextUnit()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return ((_state * 0x2545F4914F6CDD1DUL) >> 40) * (1f / (1 << 24));
    }

    // SplitMix64's finaliser.
    private static ulong Mix(ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
