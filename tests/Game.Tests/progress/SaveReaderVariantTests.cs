using Data;

namespace GameTests.progress;

/// <summary>
/// Streams of the save's records laid out in other ways the format allows, as other writers (or older
/// versions of the game) may have stored them. The runtime's decoder confirms each one is well formed.
/// </summary>
public sealed class SaveReaderVariantTests
{
    public static TheoryData<string> Variants => new(_variants.Keys);

    private static readonly Dictionary<string, Func<byte[]>> _variants = new()
    {
        ["larger arrays, stale slots and other versions"] = LargerArrays,
        ["other object ids, records in another order"] = OtherIdsAndOrder,
        ["objects written inline"] = Inline,
        ["an old tail after the end"] = () => [.. LargerArrays(), 9, 9, 9, 0, 1, 2],
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Our_reader_and_the_runtime_decoder_read_the_same_record(string variant)
    {
        var bytes = _variants[variant]();

        SaveSamples.AssertSame(Expected(), NrbfOracle.Read(bytes));
        SaveSamples.AssertSame(Expected(), SaveFile.Decode(bytes));
    }

    private static GameData Expected() => new(
        [
            new LevelData { id = new Id(0, 0), score = 500, killScore = 40, seconds = 33.5f, kills = 4, result = 2 },
            new LevelData { id = new Id(0, 1) },
        ],
        [2, 0, 1],
        [2, -1, -1, 0]);

    // The levels' array has 10 slots, the unlocked list 7 with leftovers past its size; versions vary.
    private static byte[] LargerArrays()
    {
        var s = new StreamBuilder().Header(1).LibraryRecord(2)
            .GameDataClass(1, 2).Ref(3).Ref(4).Ref(5)
            .LevelListClass(3, 2).ListValues(6, 2, 12345)
            .IntListClass(4).ListValues(7, 3, -8)
            .ClassWithId(5, 4).ListValues(8, 4, 0)
            .LevelArray(6, 10, 2).Ref(9).Ref(10).Nulls256(8)
            .IntArray(7, 7, 2, 0, 1, 99, 98, 97, 96)
            .IntArray(8, 4, 2, -1, -1, 0);
        Levels(s, first: 9, second: 10, firstId: 11, secondId: 12);
        return s.End().ToArray();
    }

    // Ids chosen freely; arrays before the lists, ids before the levels, the root last.
    private static byte[] OtherIdsAndOrder()
    {
        var s = new StreamBuilder().Header(50).LibraryRecord(7)
            .IdClass(60, 7).Int(0).Int(0)
            .ClassWithId(61, 60).Int(0).Int(1)
            .IntArray(31, 3, 2, 0, 1)
            .LevelArray(30, 2, 7).Ref(70).Ref(71)
            .LevelDataClass(70, 7).Ref(60).LevelNumbers(500, 40, 33.5f, 4, 2)
            .ClassWithId(71, 70).Ref(61).LevelNumbers(0, 0, 0f, 0, 0)
            .IntListClass(42).ListValues(31, 3, 3)
            .IntArray(32, 4, 2, -1, -1, 0)
            .ClassWithId(43, 42).ListValues(32, 4, 4)
            .LevelListClass(41, 7).ListValues(30, 2, 2)
            .GameDataClass(50, 7).Ref(41).Ref(42).Ref(43);
        return s.End().ToArray();
    }

    // The lists, levels and ids nested inside the records that hold them instead of referenced.
    private static byte[] Inline()
    {
        var s = new StreamBuilder().Header(1).LibraryRecord(2)
            .GameDataClass(1, 2)
            .LevelListClass(3, 2).ListValues(6, 2, 2)
            .IntListClass(4).ListValues(7, 3, 3)
            .ClassWithId(5, 4).ListValues(8, 4, 4)
            .LevelArray(6, 2, 2)
            .LevelDataClass(9, 2).IdClass(11, 2).Int(0).Int(0).LevelNumbers(500, 40, 33.5f, 4, 2)
            .ClassWithId(10, 9).ClassWithId(12, 11).Int(0).Int(1).LevelNumbers(0, 0, 0f, 0, 0)
            .IntArray(7, 3, 2, 0, 1)
            .IntArray(8, 4, 2, -1, -1, 0);
        return s.End().ToArray();
    }

    private static void Levels(StreamBuilder s, int first, int second, int firstId, int secondId) =>
        s.LevelDataClass(first, 2).Ref(firstId).LevelNumbers(500, 40, 33.5f, 4, 2)
            .ClassWithId(second, first).Ref(secondId).LevelNumbers(0, 0, 0f, 0, 0)
            .IdClass(firstId, 2).Int(0).Int(0)
            .ClassWithId(secondId, firstId).Int(0).Int(1);
}
