/// <summary>
/// The bot's own chance, seeded from the run's seed. The bot plays from outside the game, as a person
/// would: drawing from the game's chance would change the world it plays in, so a recording of its input
/// would replay into another run, and the same seed at two skills would be two different levels.
/// </summary>
internal sealed class BotDice(int seed)
{
    private const ulong Golden = 0x9E3779B97F4A7C15UL;

    private ulong _state = (ulong)(uint)seed * Golden ^ 0xB0B0B0B0UL;

    /// <summary>A float in [0, 1).</summary>
    public float value => (Next() >> 40) * (1f / (1 << 24));

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * value;

    public bool Chance(float probability) => value < probability;

    // SplitMix64: each step a well-mixed 64-bit word.
    private ulong Next()
    {
        ulong z = _state += Golden;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
