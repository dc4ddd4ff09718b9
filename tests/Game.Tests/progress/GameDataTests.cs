/*
 * Queries one fixed record through GameData's lookups for stars, the furthest level, the highest
 * open location and a single level.
 */
using Data;

namespace GameTests.progress;

public sealed class GameDataTests
{
    /// <summary>
    /// Shared by the tests, which only read it. The results add up to 3 + 2 + 1 = 6 stars, and the
    /// last entry is 1:2. Act 0 holds locations 0, 1 and 4, and the gap shows that the highest
    /// number counts, not the number of entries.
    /// </summary>
    private static readonly GameData _record = new(
        [
            new LevelData { id = new Id(0, 0), result = 3 },
            new LevelData { id = new Id(0, 1), result = 2 },
            new LevelData { id = new Id(1, 0), result = 1 },
            new LevelData { id = new Id(0, 4) },
            new LevelData { id = new Id(1, 2) },
        ],
        [],
        [-1, -1, -1, -1]);

    [Fact]
    public void The_star_total_sums_every_level()
    {
        Assert.Equal(6, _record.GetAllStat());
    }

    [Fact]
    public void The_last_entry_is_the_furthest_level()
    {
        Assert.Equal((1, 2), (_record.GetLastActId(), _record.GetLastLocationID()));
    }

    // act, the highest open location in it (0 when none is open)
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void The_last_open_location_of_an_act_is_its_highest(int act, int location)
    {
        Assert.Equal(location, _record.GetLastOpenLocationInAct(act));
    }

    [Fact]
    public void A_level_is_found_by_both_ids_or_not_at_all()
    {
        Assert.True(_record.GetLevelById(1, 0, out var found));
        Assert.Same(_record.levelData[2], found);
        Assert.False(_record.GetLevelById(2, 1, out var missing));
        Assert.Null(missing);
    }
}
