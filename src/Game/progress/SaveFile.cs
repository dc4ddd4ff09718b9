using Platform.Device;

namespace Data;

/// <summary>
/// The save file's format: a binary serialization stream of a <see cref="GameData"/>, written and
/// read record for record by our own code, so files the game stored before still load.
/// </summary>
public static class SaveFile
{
    /// <summary>Writes the record's stream to <paramref name="stream"/> from its current position.</summary>
    public static void Write(Stream stream, GameData data) => SaveWriter.Write(stream, data);

    public static byte[] Encode(GameData data)
    {
        using var stream = new MemoryStream();
        Write(stream, data);
        return stream.ToArray();
    }

    /// <summary>Reads a record from a whole stream; bytes after its end are ignored.</summary>
    /// <exception cref="SaveFileException">The bytes are not a save record; the message says why.</exception>
    public static GameData Decode(byte[] bytes) => SaveMapper.Map(RecordParser.Parse(bytes));

    /// <summary>A detached copy, equal to what reading the record back from its file gives.</summary>
    public static GameData Copy(GameData data) => Decode(Encode(data));

    /// <exception cref="SaveFileException">The file is not a save record.</exception>
    /// <exception cref="IOException">The file cannot be opened or read.</exception>
    public static GameData Load(string path) => Decode(ReadBounded(path));

    /// <summary>Writes the file atomically; the previous one is kept as "&lt;name&gt;.bak".</summary>
    public static void Store(string path, GameData data) => FileStorage.WriteAtomically(path, stream => Write(stream, data));

    private static byte[] ReadBounded(string path)
    {
        using var file = FileStorage.OpenRead(path);
        if (file.Length > SaveLimits.MaxFileBytes)
            throw new SaveFileException($"the file is {file.Length} bytes, more than any save ({SaveLimits.MaxFileBytes})");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
