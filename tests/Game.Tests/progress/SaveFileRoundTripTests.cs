/*
 * Encodes records and reads them back through SaveFile.Decode and NrbfOracle, so the writer is
 * also checked against a decoder that is not the game's, and tests that SaveFile.Copy is deep.
 */
using Data;

namespace GameTests.progress;

public sealed class SaveFileRoundTripTests
{
    // levels and unlocked amulets in the record, and the backing array length both lists get.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(4, 4)]
    [InlineData(5, 8)]
    [InlineData(300, 512)]
    public void Records_read_back_the_same_by_our_reader_and_by_the_runtime_decoder(int entries, int capacity)
    {
        var record = SaveSamples.Record(levels: entries, amulets: entries);

        var bytes = SaveFile.Encode(record);

        SaveSamples.AssertSame(record, SaveFile.Decode(bytes));
        SaveSamples.AssertSame(record, NrbfOracle.Read(bytes, out var lists));
        // Capacity follows the growth of List: 0 while empty, then 4, doubling when full, so 5
        // entries need 8 and 300 need 512. The equipped list stays at four of four.
        Assert.Equal([new(capacity, entries), new(capacity, entries), new(4, 4)], lists);
    }

    [Fact]
    public void The_initial_record_round_trips_to_the_first_level_and_four_empty_slots()
    {
        var bytes = SaveFile.Encode(new GameData());

        var read = NrbfOracle.Read(bytes);

        var level = Assert.Single(read.levelData);
        Assert.Equal((0, 0, 0, 0f, 0, 0), (level.id.actId, level.id.locationId, level.score, level.seconds, level.kills, level.result));
        Assert.Empty(read.unlockAmulets);
        Assert.Equal([-1, -1, -1, -1], read.useAmulets);
    }

    [Fact]
    public void A_copy_equals_the_record_and_shares_no_object_with_it()
    {
        var record = SaveSamples.Record(levels: 3, amulets: 2);

        var copy = SaveFile.Copy(record);

        SaveSamples.AssertSame(record, copy);
        // Sharing at any of the three depths, list, level or id, would let a change in one record
        // show in the other.
        Assert.NotSame(record.levelData, copy.levelData);
        Assert.NotSame(record.levelData[0], copy.levelData[0]);
        Assert.NotSame(record.levelData[0].id, copy.levelData[0].id);
    }
}
