/*
 * Checks that SaveFile.Decode refuses damaged streams with a SaveFileException and with no other
 * exception. It is fed the named cases of DamagedSaves, the shortened forms of a valid save, and
 * thousands of randomly changed copies.
 */
using Data;

namespace GameTests.progress;

public sealed class DamagedSaveTests
{
    [Theory]
    [MemberData(nameof(DamagedSaves.names), MemberType = typeof(DamagedSaves))]
    public void A_damaged_stream_is_refused_with_its_reason(string name)
    {
        var (bytes, reason) = DamagedSaves.cases[name];

        var error = Assert.Throws<SaveFileException>(() => SaveFile.Decode(bytes));

        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void Every_truncation_of_a_save_is_refused()
    {
        var bytes = SaveFile.Encode(SaveSamples.Record(levels: 3, amulets: 2));

        // Runs from the empty stream up to one byte short of the whole save.
        for (int length = 0; length < bytes.Length; length++)
            Assert.Throws<SaveFileException>(() => SaveFile.Decode(bytes[..length]));
    }

    // Flipped, zeroed and maxed bytes anywhere: the reader either reads a record or refuses the stream,
    // never anything else (no other exception, no hang, no huge allocation).
    [Fact]
    public void Random_mutations_never_escape_as_anything_but_a_refusal()
    {
        var original = SaveFile.Encode(SaveSamples.Record(levels: 6, amulets: 5));
        // The fixed seed repeats the same mutations in each run, so a failure can be reproduced.
        var random = new Random(20250301);
        int refused = 0;
        for (int round = 0; round < 5000; round++)
        {
            var bytes = Mutate(original, random);
            try
            {
                SaveFile.Decode(bytes);
            }
            catch (SaveFileException)
            {
                refused++;
            }
        }
        // Requires at least one refusal, so the loop cannot pass with mutations that do no harm.
        Assert.InRange(refused, 1, 5000);
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = (byte[])original.Clone();
        // The upper bound is exclusive: one to three changes, which may hit the same byte.
        int changes = random.Next(1, 4);
        for (int i = 0; i < changes; i++)
        {
            int at = random.Next(bytes.Length);
            bytes[at] = random.Next(3) switch
            {
                0 => (byte)(bytes[at] ^ (1 << random.Next(8))),
                1 => 0,
                _ => 0xFF,
            };
        }
        return bytes;
    }
}
