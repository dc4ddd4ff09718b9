/*
 * Writes the records of a binary object stream one after another into a memory buffer. Each record
 * method puts its type byte first and then its ids, names and values through Byte, Int, Float and
 * Str, and returns the builder so that calls chain in stream order. Nothing checks that order or
 * the ids: the caller opens with Header, keeps object and library ids matching across records,
 * writes member values right after their class record and closes with End.
 */
namespace GameTests.progress;

/// <summary>
/// Builds save streams byte by byte from the record layouts of the save format, apart from the game's
/// own writer, so tests can state the expected bytes and make the variants the format allows.
/// </summary>
internal sealed class StreamBuilder
{
    public const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string LevelList = "System.Collections.Generic.List`1[[Data.LevelData, Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null]]";
    public const string IntList = "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    private readonly MemoryStream _bytes = new();
    private readonly BinaryWriter _out;

    public StreamBuilder()
    {
        _out = new BinaryWriter(_bytes);
    }

    /// <summary>
    /// Read without a flush, which works because BinaryWriter hands each value straight to the
    /// memory stream.
    /// </summary>
    public int length => (int)_bytes.Length;

    public byte[] ToArray()
    {
        _out.Flush();
        return _bytes.ToArray();
    }

    public StreamBuilder Byte(byte value)
    {
        _out.Write(value);
        return this;
    }

    /// <summary>
    /// Four bytes, lowest first: 1 becomes 01 00 00 00 and -1 becomes FF FF FF FF.
    /// </summary>
    public StreamBuilder Int(int value)
    {
        _out.Write(value);
        return this;
    }

    public StreamBuilder Float(float value)
    {
        _out.Write(value);
        return this;
    }

    /// <summary>Length-prefixed UTF-8: the runtime's 7-bit encoded length, as the format has it.</summary>
    public StreamBuilder Str(string value)
    {
        _out.Write(value);
        return this;
    }

    public StreamBuilder Header(int rootId) => Byte(0).Int(rootId).Int(-1).Int(1).Int(0);

    public StreamBuilder LibraryRecord(int libraryId, string name = Library) => Byte(12).Int(libraryId).Str(name);

    /// <summary>
    /// The three type bytes and the three type names follow the order of the member names, so the
    /// values written next must be levelData, unlockAmulets, useAmulets.
    /// </summary>
    public StreamBuilder GameDataClass(int objectId, int libraryId) =>
        Byte(5).Int(objectId).Str("Data.GameData").Int(3).Str("levelData").Str("unlockAmulets").Str("useAmulets")
            .Byte(3).Byte(3).Byte(3).Str(LevelList).Str(IntList).Str(IntList).Int(libraryId);

    public StreamBuilder Ref(int objectId) => Byte(9).Int(objectId);

    public StreamBuilder LevelListClass(int objectId, int libraryId) =>
        Byte(4).Int(objectId).Str(LevelList).Int(3).Str("_items").Str("_size").Str("_version")
            .Byte(4).Byte(0).Byte(0).Str("Data.LevelData[]").Int(libraryId).Byte(8).Byte(8);

    public StreamBuilder IntListClass(int objectId) =>
        Byte(4).Int(objectId).Str(IntList).Int(3).Str("_items").Str("_size").Str("_version")
            .Byte(7).Byte(0).Byte(0).Byte(8).Byte(8).Byte(8);

    /// <summary>The member values of a list: the array reference, _size, _version.</summary>
    public StreamBuilder ListValues(int arrayId, int size, int version) => Ref(arrayId).Int(size).Int(version);

    /// <summary>
    /// Reuses the member layout of an earlier class record whose object id is metadataId, so only
    /// the values follow.
    /// </summary>
    public StreamBuilder ClassWithId(int objectId, int metadataId) => Byte(1).Int(objectId).Int(metadataId);

    public StreamBuilder LevelArray(int objectId, int length, int libraryId) =>
        Byte(7).Int(objectId).Byte(0).Int(1).Int(length).Byte(4).Str("Data.LevelData").Int(libraryId);

    public StreamBuilder Null() => Byte(10);

    /// <summary>
    /// The count is a single byte, so a run of over 255 nulls needs NullsMany.
    /// </summary>
    public StreamBuilder Nulls256(byte count) => Byte(13).Byte(count);

    public StreamBuilder NullsMany(int count) => Byte(14).Int(count);

    /// <summary>
    /// Writes exactly length elements whatever values holds: length 4 with the single value 7 gives
    /// 7, 0, 0, 0, and values past length are dropped.
    /// </summary>
    public StreamBuilder IntArray(int objectId, int length, params int[] values)
    {
        Byte(15).Int(objectId).Int(length).Byte(8);
        for (int i = 0; i < length; i++)
            Int(i < values.Length ? values[i] : 0);
        return this;
    }

    /// <summary>
    /// Here 8 marks an int and 11 a float, in the order LevelNumbers writes them. The id member is
    /// a class, so it carries a name and library id instead.
    /// </summary>
    public StreamBuilder LevelDataClass(int objectId, int libraryId) =>
        Byte(5).Int(objectId).Str("Data.LevelData").Int(6)
            .Str("id").Str("score").Str("killScore").Str("seconds").Str("kills").Str("result")
            .Byte(4).Byte(0).Byte(0).Byte(0).Byte(0).Byte(0)
            .Str("Data.Id").Int(libraryId).Byte(8).Byte(8).Byte(11).Byte(8).Byte(8)
            .Int(libraryId);

    /// <summary>A level's values after its id member (which the caller writes: a reference or an inline record).</summary>
    public StreamBuilder LevelNumbers(int score, int killScore, float seconds, int kills, int result) =>
        Int(score).Int(killScore).Float(seconds).Int(kills).Int(result);

    public StreamBuilder IdClass(int objectId, int libraryId) =>
        Byte(5).Int(objectId).Str("Data.Id").Int(2).Str("actId").Str("locationId").Byte(0).Byte(0).Byte(8).Byte(8).Int(libraryId);

    public StreamBuilder End() => Byte(11);
}
