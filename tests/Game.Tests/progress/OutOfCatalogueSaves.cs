using Data;

namespace GameTests.progress;

/// <summary>
/// Records that read well but name what the shipped catalogue lacks (25 amulets, 3 acts of 5 locations),
/// each with the record the game keeps and the drops it must log, in the order it meets them.
/// </summary>
internal static class OutOfCatalogueSaves
{
    private static readonly (int, int)[] _twoLevels = [(0, 0), (0, 1)];

    /// <summary>Name → (the stored record, the record kept, what is dropped).</summary>
    public static readonly Dictionary<string, (GameData stored, GameData kept, string[] drops)> cases = new()
    {
        ["an equipped amulet past the catalogue"] = (
            Record(_twoLevels, [3], [3, -1, 999, -1]),
            Record(_twoLevels, [3], [3, -1, -1, -1]),
            ["useAmulets[2]: amulet 999 is not in the catalogue"]),
        ["equipped amulets of negative ids"] = (
            Record(_twoLevels, [], [-3, 1, -1, -2]),
            Record(_twoLevels, [], [-1, 1, -1, -1]),
            ["useAmulets[0]: amulet -3 is not in the catalogue", "useAmulets[3]: amulet -2 is not in the catalogue"]),
        ["an unlocked amulet one past the catalogue"] = (
            Record(_twoLevels, [0, 25, 4], [4, -1, -1, -1]),
            Record(_twoLevels, [0, 4], [4, -1, -1, -1]),
            ["unlockAmulets[1]: amulet 25 is not in the catalogue"]),
        ["unlocked amulets of negative ids"] = (
            Record(_twoLevels, [-2, 1, -3], [-1, -1, -1, -1]),
            Record(_twoLevels, [1], [-1, -1, -1, -1]),
            ["unlockAmulets[0]: amulet -2 is not in the catalogue", "unlockAmulets[2]: amulet -3 is not in the catalogue"]),
        ["a level of a negative act"] = (
            Record([(0, 0), (-1, 2), (0, 1)], [], [-1, -1, -1, -1]),
            Record(_twoLevels, [], [-1, -1, -1, -1]),
            ["levelData[1]: level -1:2 is not in the catalogue"]),
        ["a level of an act past the catalogue"] = (
            Record([(0, 0), (0, 1), (7, 0)], [], [-1, -1, -1, -1]),
            Record(_twoLevels, [], [-1, -1, -1, -1]),
            ["levelData[2]: level 7:0 is not in the catalogue"]),
        ["a level of a negative location"] = (
            Record([(0, 0), (0, -1), (0, 1)], [], [-1, -1, -1, -1]),
            Record(_twoLevels, [], [-1, -1, -1, -1]),
            ["levelData[1]: level 0:-1 is not in the catalogue"]),
        ["a level past its act's locations"] = (
            Record([(0, 0), (1, 5), (0, 1)], [], [-1, -1, -1, -1]),
            Record(_twoLevels, [], [-1, -1, -1, -1]),
            ["levelData[1]: level 1:5 is not in the catalogue"]),
        // The game writes 3:0 only as the last entry, once the last level is open.
        ["the entry after the end where the game never writes it"] = (
            Record([(0, 0), (3, 0), (0, 1)], [], [-1, -1, -1, -1]),
            Record(_twoLevels, [], [-1, -1, -1, -1]),
            ["levelData[1]: level 3:0 is not in the catalogue"]),
        // The first level is always open: it comes back, as a new record has it.
        ["no level the catalogue has"] = (
            Record([(5, 5), (-1, -1)], [], [-1, -1, -1, -1]),
            new GameData(),
            ["levelData[0]: level 5:5 is not in the catalogue", "levelData[1]: level -1:-1 is not in the catalogue"]),
        ["unknown values in every list"] = (
            Record([(0, 0), (9, 9), (0, 1)], [24, 99], [24, int.MaxValue, int.MinValue, -1]),
            Record(_twoLevels, [24], [24, -1, -1, -1]),
            ["levelData[1]: level 9:9 is not in the catalogue", "unlockAmulets[1]: amulet 99 is not in the catalogue",
                "useAmulets[1]: amulet 2147483647 is not in the catalogue", "useAmulets[2]: amulet -2147483648 is not in the catalogue"]),
    };

    public static TheoryData<string> names => new(cases.Keys);

    /// <summary>Levels (act, location) in order, each with a result of its own so a lost or moved entry shows.</summary>
    public static GameData Record((int act, int location)[] levels, int[] unlockAmulets, int[] useAmulets)
    {
        var data = new GameData();
        data.levelData.Clear();
        foreach (var (act, location) in levels)
            data.levelData.Add(new LevelData { id = new Id(act, location), score = 100 + act * 10 + location, kills = 2, seconds = 30.5f, result = 1 });
        data.unlockAmulets.AddRange(unlockAmulets);
        data.useAmulets.Clear();
        data.useAmulets.AddRange(useAmulets);
        return data;
    }
}
