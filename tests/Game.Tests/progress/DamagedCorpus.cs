using Data;

namespace GameTests.progress;

/// <summary>
/// Save files as they come back damaged, all made from one real save with a fixed seed: truncations,
/// bit flips and bytes set to 0xFF, huge lengths, records of the wrong type, and values outside the
/// catalogue. Some mutations still read as a playable record; the rest must be refused or cleaned.
/// </summary>
internal static class DamagedCorpus
{
    private const int Seed = 20270104;

    /// <summary>Name → the file's bytes.</summary>
    public static readonly Dictionary<string, byte[]> files = Build();

    public static TheoryData<string> names => new(files.Keys);

    private static Dictionary<string, byte[]> Build()
    {
        var save = SaveFile.Encode(SaveSamples.Playable(levels: 7, amulets: 4));
        var random = new Random(Seed);
        var corpus = new Dictionary<string, byte[]>();
        foreach (int length in new[] { 0, 1, 17, save.Length / 2, save.Length - 1 })
            corpus[$"cut to {length} bytes"] = save[..length];
        for (int i = 0; i < 10; i++)
        {
            int at = random.Next(save.Length), bit = random.Next(8);
            corpus[$"bit {bit} of byte {at} flipped"] = Changed(save, at, (byte)(save[at] ^ (1 << bit)));
        }
        for (int i = 0; i < 4; i++)
        {
            int at = random.Next(save.Length);
            corpus[$"byte {at} set to 0xFF"] = Changed(save, at, 0xFF);
        }
        foreach (var name in new[] { "a huge array length", "a string length out of range", "an int array longer than the file",
            "a root of another class", "an unknown record type", "a record saves do not use", "a member of another type" })
            corpus[name] = DamagedSaves.cases[name].bytes;
        foreach (var (name, (stored, _, _)) in OutOfCatalogueSaves.cases)
            corpus[name] = SaveFile.Encode(stored);
        return corpus;
    }

    private static byte[] Changed(byte[] bytes, int at, byte value)
    {
        var changed = (byte[])bytes.Clone();
        changed[at] = value;
        return changed;
    }
}
