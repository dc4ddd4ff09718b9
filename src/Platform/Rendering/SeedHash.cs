namespace Platform.Rendering;

/// <summary>Integer hashing for effects' own chance: the same inputs always give the same well-mixed bits.</summary>
internal static class SeedHash
{
    public static uint Mix(uint a, uint b) => Finish(a * 0x9E3779B1u ^ Finish(b + 0x7F4A7C15u));

    /// <summary>Maps bits to [0, 1).</summary>
    public static float ToUnit(uint bits) => (bits >> 8) * (1f / 16777216f);

    // The finaliser of MurmurHash3: every input bit reaches every output bit.
    private static uint Finish(uint h)
    {
        h ^= h >> 16;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return h;
    }
}
