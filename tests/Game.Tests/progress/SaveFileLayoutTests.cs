/*
 * Compares encoded saves with expected bytes. TableStream builds the expected stream record by
 * record through StreamBuilder, and two tests match it against SaveFile.Encode; the others look at
 * chosen offsets. Object ids and record order are part of the comparison, so a change in the
 * writer that readers would still accept can fail here.
 */
using Data;

namespace GameTests.progress;

/// <summary>The bytes of the file, record for record as the game has always written them.</summary>
public sealed class SaveFileLayoutTests
{
    [Fact]
    public void The_stream_opens_with_the_header_and_the_library_record()
    {
        var bytes = SaveFile.Encode(new GameData());

        byte[] header = [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0];
        Assert.Equal(header, bytes[..17]);
        Assert.Equal(12, bytes[17]);
        Assert.Equal([2, 0, 0, 0], bytes[18..22]);
        // The length takes a single byte only while the name is shorter than 128 bytes.
        Assert.Equal(StreamBuilder.Library.Length, bytes[22]);
        Assert.Equal(StreamBuilder.Library, System.Text.Encoding.UTF8.GetString(bytes, 23, StreamBuilder.Library.Length));
    }

    [Fact]
    public void The_initial_record_is_the_table_byte_for_byte()
    {
        var expected = TableStream(new GameData(), levelCapacity: 4, unlockCapacity: 0, nulls: s => s.Nulls256(3));

        Assert.Equal(expected, SaveFile.Encode(new GameData()));
    }

    [Fact]
    public void Further_levels_and_ids_reuse_the_first_ones_class_records()
    {
        var record = SaveSamples.Record(levels: 3, amulets: 1);

        var expected = TableStream(record, levelCapacity: 4, unlockCapacity: 4, nulls: s => s.Null());

        Assert.Equal(expected, SaveFile.Encode(record));
    }

    // levels in the record, then the null record that fills its backing array's unused slots.
    [Theory]
    [InlineData(3, new byte[] { 10 })]
    [InlineData(5, new byte[] { 13, 3 })]
    [InlineData(257, new byte[] { 13, 255 })]
    [InlineData(513, new byte[] { 14, 255, 1, 0, 0 })]
    public void Unused_array_slots_are_written_as_the_shortest_null_record(int levels, byte[] nullRecord)
    {
        var bytes = SaveFile.Encode(SaveSamples.Record(levels, amulets: 0));

        // Levels get ids from 9 on, so with 5 levels the last reference is the byte 9 and then 13
        // in four bytes, and the null record starts after those five. 513 levels sit in 1024 slots
        // and leave 511, which is 255 + 1 * 256 in the bytes after 14.
        var lastReference = bytes.AsSpan().IndexOf((byte[])[9, .. BitConverter.GetBytes(9 + levels - 1)]);
        Assert.Equal(nullRecord, bytes[(lastReference + 5)..(lastReference + 5 + nullRecord.Length)]);
        // The next record must follow at once, so one null record covers the whole gap.
        Assert.Equal(15, bytes[lastReference + 5 + nullRecord.Length]);
    }

    /// <summary>The stream as the table lays it out, with the standard object ids.</summary>
    private static byte[] TableStream(GameData data, int levelCapacity, int unlockCapacity, Func<StreamBuilder, StreamBuilder> nulls)
    {
        // Ids run on in order: 1 the root, 3 to 5 the lists, 6 to 8 their arrays, then n levels
        // from 9 and their n ids from 9 + n. With n = 3 that is 9 to 11 and 12 to 14.
        int n = data.levelData.Count;
        var s = new StreamBuilder().Header(1).LibraryRecord(2)
            .GameDataClass(1, 2).Ref(3).Ref(4).Ref(5)
            .LevelListClass(3, 2).ListValues(6, n, n)
            .IntListClass(4).ListValues(7, data.unlockAmulets.Count, data.unlockAmulets.Count)
            .ClassWithId(5, 4).ListValues(8, 4, 4)
            .LevelArray(6, levelCapacity, 2);
        for (int i = 0; i < n; i++)
            s.Ref(9 + i);
        nulls(s).IntArray(7, unlockCapacity, [.. data.unlockAmulets]).IntArray(8, 4, [.. data.useAmulets]);
        for (int i = 0; i < n; i++)
        {
            var level = data.levelData[i];
            (i == 0 ? s.LevelDataClass(9, 2) : s.ClassWithId(9 + i, 9))
                .Ref(9 + n + i).LevelNumbers(level.score, level.killScore, level.seconds, level.kills, level.result);
        }
        // The ids come after all the levels; the first carries the class description and the rest
        // point back to it by 9 + n.
        for (int i = 0; i < n; i++)
            (i == 0 ? s.IdClass(9 + n, 2) : s.ClassWithId(9 + n + i, 9 + n)).Int(data.levelData[i].id.actId).Int(data.levelData[i].id.locationId);
        return s.End().ToArray();
    }
}
