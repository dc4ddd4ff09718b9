/*
 * Turns a save into GameData without the game's reader, so a mistake shared by the game's writer
 * and reader still shows. Read decodes the root record, checks its class and those of its three
 * lists, then Levels and Ints rebuild the contents and Shape notes the array sizes. Mismatches
 * fail through xUnit assertions, so it is of use only inside a test.
 */
using System.Formats.Nrbf;
using Data;

namespace GameTests.progress;

/// <summary>
/// Reads a save stream with the runtime's own decoder of the format, apart from the game's reader,
/// checking the class and library names and the lists' backing arrays on the way.
/// </summary>
internal static class NrbfOracle
{
    /// <summary>What the decoder saw of one list: its backing array's length and its size.</summary>
    public readonly record struct ListShape(int capacity, int size);

    public static GameData Read(byte[] bytes) => Read(bytes, out _);

    /// <summary>
    /// The shapes come back in a fixed order: levels, unlocked amulets, equipped amulets.
    /// </summary>
    public static GameData Read(byte[] bytes, out ListShape[] lists)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        AssertClass(root, "Data.GameData", StreamBuilder.Library);
        var levels = root.GetClassRecord("levelData")!;
        var unlock = root.GetClassRecord("unlockAmulets")!;
        var use = root.GetClassRecord("useAmulets")!;
        AssertClass(levels, StreamBuilder.LevelList, "mscorlib");
        AssertClass(unlock, StreamBuilder.IntList, "mscorlib");
        AssertClass(use, StreamBuilder.IntList, "mscorlib");
        var data = new GameData(Levels(levels), Ints(unlock), Ints(use));
        lists = [Shape(levels), Shape(unlock), Shape(use)];
        return data;
    }

    private static List<LevelData> Levels(ClassRecord list)
    {
        var items = Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(list.GetArrayRecord("_items"));
        Assert.Equal("Data.LevelData[]", items.TypeName.FullName);
        var slots = items.GetArray();
        int size = list.GetInt32("_size");
        var levels = new List<LevelData>();
        // Walks the whole backing array, not just the used part: with size 2 and 10 slots, indexes
        // 2 to 9 must be null. A null before size fails at the type check below.
        for (int i = 0; i < slots.Length; i++)
        {
            if (i >= size)
            {
                Assert.Null(slots[i]);
                continue;
            }
            var level = Assert.IsAssignableFrom<ClassRecord>(slots[i]);
            AssertClass(level, "Data.LevelData", StreamBuilder.Library);
            var id = level.GetClassRecord("id")!;
            AssertClass(id, "Data.Id", StreamBuilder.Library);
            levels.Add(new LevelData
            {
                id = new Id(id.GetInt32("actId"), id.GetInt32("locationId")),
                score = level.GetInt32("score"),
                killScore = level.GetInt32("killScore"),
                seconds = level.GetSingle("seconds"),
                kills = level.GetInt32("kills"),
                result = level.GetInt32("result"),
            });
        }
        return levels;
    }

    private static List<int> Ints(ClassRecord list)
    {
        var items = Assert.IsAssignableFrom<SZArrayRecord<int>>(list.GetArrayRecord("_items"));
        // Leftover numbers past the size are allowed and cut off: 2, 0, 1, 99, 98, 97, 96 with
        // size 3 gives 2, 0, 1.
        return items.GetArray().Take(list.GetInt32("_size")).ToList();
    }

    private static ListShape Shape(ClassRecord list) =>
        new(list.GetArrayRecord("_items")!.Lengths[0], list.GetInt32("_size"));

    private static void AssertClass(ClassRecord record, string fullName, string assembly)
    {
        Assert.Equal(fullName, record.TypeName.FullName);
        // Only the start is compared, as the full name may go on with version, culture and key
        // token.
        Assert.StartsWith(assembly, record.TypeName.AssemblyName!.FullName, StringComparison.Ordinal);
    }
}
