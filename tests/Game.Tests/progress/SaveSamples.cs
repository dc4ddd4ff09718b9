using System.Text.Json;
using Data;

namespace GameTests.progress;

/// <summary>Save records with varied values, and a comparison that shows both records when they differ.</summary>
internal static class SaveSamples
{
    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true };

    /// <summary>A record with <paramref name="levels"/> levels and <paramref name="amulets"/> unlocked amulets.</summary>
    public static GameData Record(int levels, int amulets)
    {
        var data = new GameData();
        data.levelData.Clear();
        for (int i = 0; i < levels; i++)
        {
            data.levelData.Add(new LevelData
            {
                id = new Id(i / 5, i % 5),
                score = i * 1000 - 7,
                killScore = i * 37,
                seconds = 12.25f + i / 3f,
                kills = i % 17,
                result = i % 4,
            });
        }
        for (int i = 0; i < amulets; i++)
            data.unlockAmulets.Add(amulets - 1 - i);
        data.useAmulets[0] = 3;
        data.useAmulets[2] = int.MaxValue;
        data.useAmulets[3] = int.MinValue;
        return data;
    }

    /// <summary>A record of <see cref="Record"/> whose values the shipped catalogue holds, as the game can play from it.</summary>
    public static GameData Playable(int levels, int amulets)
    {
        var data = Record(levels, amulets);
        data.useAmulets[2] = 0;
        data.useAmulets[3] = GameData.EmptySlot;
        return data;
    }

    public static void AssertSame(GameData expected, GameData actual) =>
        Assert.Equal(JsonSerializer.Serialize(expected, _json), JsonSerializer.Serialize(actual, _json));
}
