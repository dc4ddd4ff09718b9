/*
 * Builds the broken save streams and pairs each with a fragment of the message the reader must
 * give. Some cases patch bytes in a properly encoded save through Replace; others are written
 * record by record with StreamBuilder. The helpers share fixed object ids: 1 is the root, 2 the
 * library, 3 to 5 the lists, 6 to 8 their arrays, 9 the level and 10 its id. They are chained as
 * Start, Root, Lists, Arrays, Level and End, and a case breaks the stream by replacing, altering
 * or leaving out a link.
 */
using System.Text;
using Data;

namespace GameTests.progress;

/// <summary>Save streams broken in the ways files get broken, each with the reason the reader must give.</summary>
internal static class DamagedSaves
{
    /// <summary>Name → (bytes, a fragment of the expected message).</summary>
    public static readonly Dictionary<string, (byte[] bytes, string reason)> cases = new()
    {
        ["empty"] = ([], "the file is empty"),
        ["another format"] = ("{ \"levelData\": [] }"u8.ToArray(), "not a save file"),
        ["another format version"] = (new StreamBuilder().Byte(0).Int(1).Int(-1).Int(2).Int(0).ToArray(), "format version 2.0"),
        ["a root of another class"] = (Standard(rootId: 9), "the root is Data.LevelData, not Data.GameData"),
        ["a class the save does not have"] = (Replace("Data.GameData", "Data.GameDatb"), "class 'Data.GameDatb' is not part of a save file"),
        ["another library"] = (Replace("Assembly-CSharp", "Assembly-CSharX"), "library 'Assembly-CSharX"),
        ["a member of another name"] = (Replace("killScore", "killCount"), "a member 'killCount' where 'killScore' belongs"),
        ["a member of another type"] = (Replace([8, 8, 11, 8, 8], [8, 8, 8, 8, 8]), "member 'seconds' of 'Data.LevelData' is Primitive Int32, expected Primitive Single"),
        ["a huge array length"] = (Standard(levelCapacity: 1 << 30), "array length of 1073741824"),
        ["a negative array length"] = (Standard(levelCapacity: -1), "array length of -1"),
        ["an int array longer than the file"] = (Cut(Start().Root().Lists().LevelArray(6, 4, 2).Ref(9).Nulls256(3).IntArray(7, 60000), 100), "60000 int32 values do not fit"),
        ["a size beyond the backing array"] = (Standard(levelSize: 5), "GameData.levelData: _size 5 does not fit its backing array of 4"),
        ["a negative size"] = (Standard(levelSize: -1), "_size -1"),
        ["a string length out of range"] = (Start().Byte(5).Int(1).Byte(0xFF).Byte(0xFF).Byte(0xFF).Byte(0xFF).Byte(0x7F).ToArray(), "string length out of range"),
        ["a string longer than any name"] = (Start().Byte(5).Int(1).Byte(0xD0).Byte(0x0F).ToArray(), "a string of 2000 bytes"),
        ["an object id used twice"] = (Standard(idOfId: 9), "object id 9 is used twice"),
        ["a reference to nothing"] = (Start().GameDataClass(1, 2).Ref(3).Ref(77).Ref(5).Lists().Arrays().Level().End().ToArray(), "GameData.unlockAmulets refers to object 77"),
        ["a null list"] = (Start().GameDataClass(1, 2).Ref(3).Ref(4).Null().Lists().Arrays().Level().End().ToArray(), "GameData.useAmulets is null"),
        ["a null level"] = (Start().Root().Lists().LevelArray(6, 4, 2).Nulls256(4).IntArray(7, 0).IntArray(8, 4, -1, -1, -1, -1).End().ToArray(), "GameData.levelData[0] is null"),
        ["a null run past the array's end"] = (Start().Root().Lists().LevelArray(6, 4, 2).Ref(9).Nulls256(4).ToArray(), "a run of 4 nulls where 3 slots are left"),
        ["an unknown record type"] = (Start().Byte(200).ToArray(), "an unknown record type 200"),
        ["a record saves do not use"] = (Start().Byte(6).Int(1).Str("text").ToArray(), "a BinaryObjectString record"),
        ["metadata that is no class"] = (Start().Root().Lists().Arrays().ClassWithId(20, 6).ToArray(), "class metadata 6 is not an earlier class record"),
        ["a library used before it is defined"] = (new StreamBuilder().Header(1).GameDataClass(1, 2).ToArray(), "library 2 is used before any record defines it"),
        ["an array inline as a member"] = (Start().Root().LevelListClass(3, 2).LevelArray(6, 0, 2).ToArray(), "a BinaryArray record where a member value belongs"),
        ["a level that refers to itself as its id"] = (Start().Root().Lists().Arrays().LevelDataClass(9, 2).Ref(9).LevelNumbers(0, 0, 0, 0, 0).End().ToArray(), "GameData.levelData[0].id is Data.LevelData, not Data.Id"),
        ["records nested without end"] = (Nested(40), "records nested deeper than any save's"),
        ["truncated in the middle"] = (Cut(Start().Root().Lists().Arrays().Level().End(), 7), "truncated"),
        ["no end record"] = (Cut(Start().Root().Lists().Arrays().Level().End(), 1), "truncated"),
    };

    /// <summary>
    /// Hands out names instead of bytes, so a failing row shows which damage it was; the test looks
    /// the stream up in cases.
    /// </summary>
    public static TheoryData<string> names => new(cases.Keys);

    /// <summary>A valid one-level record with one part changed.</summary>
    private static byte[] Standard(int rootId = 1, int levelCapacity = 4, int levelSize = 1, int idOfId = 10)
    {
        // With the defaults the record is consistent. A rootId of 9 points the header at the
        // level, levelSize changes the list's _size but not its array, and an idOfId of 9 gives
        // the level's id the number the level already has.
        var s = new StreamBuilder().Header(rootId).LibraryRecord(2).Root()
            .LevelListClass(3, 2).ListValues(6, levelSize, 1)
            .IntListClass(4).ListValues(7, 0, 0)
            .ClassWithId(5, 4).ListValues(8, 4, 4)
            .LevelArray(6, levelCapacity, 2);
        // One reference and three nulls fill the four slots. For other capacities no slots are
        // written, since the reader must refuse the declared length itself.
        if (levelCapacity == 4)
            s.Ref(9).Nulls256(3);
        // Array 7 is empty and array 8 holds four values, matching the sizes 0 and 4 given to
        // their lists above.
        s.IntArray(7, 0).IntArray(8, 4, -1, -1, -1, -1)
            .LevelDataClass(9, 2).Ref(idOfId).LevelNumbers(0, 0, 0, 0, 0)
            .IdClass(idOfId, 2).Int(0).Int(0);
        return s.End().ToArray();
    }

    /// <summary>
    /// The library record comes before the class records that name library 2; leaving it out is a
    /// case of its own.
    /// </summary>
    private static StreamBuilder Start() => new StreamBuilder().Header(1).LibraryRecord(2);

    /// <summary>
    /// The three references point forward to the lists: levelData, unlockAmulets and useAmulets, in
    /// that order. A case that breaks one of them writes its own root instead.
    /// </summary>
    private static StreamBuilder Root(this StreamBuilder s) => s.GameDataClass(1, 2).Ref(3).Ref(4).Ref(5);

    /// <summary>
    /// The second int list takes its class metadata from object 4, so that list has to be written
    /// first.
    /// </summary>
    private static StreamBuilder Lists(this StreamBuilder s) =>
        s.LevelListClass(3, 2).ListValues(6, 1, 1).IntListClass(4).ListValues(7, 0, 0).ClassWithId(5, 4).ListValues(8, 4, 4);

    /// <summary>
    /// Fills the arrays 6, 7 and 8 that Lists refers to. The level array is one reference plus
    /// three nulls, which makes up its capacity of 4.
    /// </summary>
    private static StreamBuilder Arrays(this StreamBuilder s) =>
        s.LevelArray(6, 4, 2).Ref(9).Nulls256(3).IntArray(7, 0).IntArray(8, 4, -1, -1, -1, -1);

    /// <summary>
    /// The level refers to object 10, which follows directly as its id record.
    /// </summary>
    private static StreamBuilder Level(this StreamBuilder s) =>
        s.LevelDataClass(9, 2).Ref(10).LevelNumbers(0, 0, 0, 0, 0).IdClass(10, 2).Int(0).Int(0);

    // Each level's id member holds another level inline, deeper and deeper.
    private static byte[] Nested(int depth)
    {
        // Each record reuses the level's class metadata, and its first member is the id, so the
        // next record sits inside it. Ids start at 100 to stay clear of 1 to 10; a depth of 40
        // uses 100 to 139. The other members and the end are left out, as the refusal must come
        // from the depth.
        var s = Start().Root().Lists().Arrays().LevelDataClass(9, 2);
        for (int i = 0; i < depth; i++)
            s.ClassWithId(100 + i, 9);
        return s.ToArray();
    }

    /// <summary>
    /// Takes bytes off the end. In the int array case 60000 values need 240000 bytes, and cutting
    /// 100 leaves 239900.
    /// </summary>
    private static byte[] Cut(StreamBuilder s, int bytesOff) => s.ToArray()[..^bytesOff];

    private static byte[] Replace(string find, string replacement) =>
        Replace(Encoding.UTF8.GetBytes(find), Encoding.UTF8.GetBytes(replacement));

    /// <summary>
    /// Overwrites in place and never shifts bytes, so both patterns need the same length, as
    /// "killScore" and "killCount" have. A longer replacement would run into the data after it, and
    /// a shorter one would leave a tail of the old text.
    /// </summary>
    private static byte[] Replace(byte[] find, byte[] replacement)
    {
        // Encoded anew on each call, so one case's patch cannot reach another's bytes.
        var bytes = SaveFile.Encode(SaveSamples.Record(levels: 2, amulets: 1));
        // Finds the first occurrence; later ones stay as they are.
        int at = bytes.AsSpan().IndexOf(find);
        // Stops a case whose pattern no longer occurs in the format. The table is built in a
        // static initializer, so a failure here makes the whole class unusable, not just one case.
        Assert.True(at >= 0, "pattern not in the stream");
        replacement.CopyTo(bytes, at);
        return bytes;
    }
}
