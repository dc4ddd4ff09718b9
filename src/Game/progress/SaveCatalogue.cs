namespace Data;

/// <summary>
/// What a save may name: the levels of the location catalogue and the amulets of the amulet catalogue.
/// A record can read well and still hold an id one bit away from any real one; this finds such values
/// by the field that holds them and can drop them, so the game plays on from the rest.
/// </summary>
public sealed class SaveCatalogue
{
    private readonly int[] _locationsPerAct;
    private readonly int _amuletCount;

    public SaveCatalogue(IReadOnlyList<LocationAct> acts, AmuletsSO amulets)
    {
        _locationsPerAct = new int[acts.Count];
        for (int act = 0; act < acts.Count; act++)
            _locationsPerAct[act] = acts[act].locations.Length;
        _amuletCount = amulets.amulets.Length;
    }

    /// <summary>Every value the catalogue lacks, as "field[index]: what is wrong"; the record is left as it is.</summary>
    public List<string> Problems(GameData data) => Walk(data, drop: false);

    /// <summary>
    /// Drops every value the catalogue lacks (a slot becomes empty, an unlocked id or a level entry goes)
    /// and returns what was dropped, in the words of <see cref="Problems"/>. A record left without a
    /// level gets the first one back: it is always open.
    /// </summary>
    public List<string> DropUnknown(GameData data)
    {
        var dropped = Walk(data, drop: true);
        if (data.levelData.Count == 0)
            data.levelData.Add(new LevelData());
        return dropped;
    }

    private List<string> Walk(GameData data, bool drop)
    {
        var problems = new List<string>();
        var levels = data.levelData;
        var unlocked = data.unlockAmulets;
        var slots = data.useAmulets;
        KeepKnown(levels, i => HasLevel(levels[i].id) || IsAfterTheEnd(levels, i),
            i => $"levelData[{i}]: level {levels[i].id.actId}:{levels[i].id.locationId} is not in the catalogue", problems, drop);
        KeepKnown(unlocked, i => HasAmulet(unlocked[i]), i => $"unlockAmulets[{i}]: amulet {unlocked[i]} is not in the catalogue", problems, drop);
        for (int slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] == GameData.EmptySlot || HasAmulet(slots[slot]))
                continue;
            problems.Add($"useAmulets[{slot}]: amulet {slots[slot]} is not in the catalogue");
            if (drop)
                slots[slot] = GameData.EmptySlot;
        }
        return problems;
    }

    // Decides on the whole list before removing anything, so a removal cannot change what an entry is.
    private static void KeepKnown<T>(List<T> list, Predicate<int> isKnownAt, Func<int, string> describe, List<string> problems, bool drop)
    {
        var kept = new List<T>(list.Count);
        for (int i = 0; i < list.Count; i++)
        {
            if (isKnownAt(i))
                kept.Add(list[i]);
            else
                problems.Add(describe(i));
        }
        if (!drop)
            return;
        list.Clear();
        list.AddRange(kept);
    }

    private bool HasAmulet(int id) => id >= 0 && id < _amuletCount;

    private bool HasLevel(Id id) =>
        id.actId >= 0 && id.actId < _locationsPerAct.Length && id.locationId >= 0 && id.locationId < _locationsPerAct[id.actId];

    // Winning the last level opens the first level of an act the catalogue lacks: the game writes it as
    // the last entry, after the last level itself. Only that entry is the game's own.
    private bool IsAfterTheEnd(List<LevelData> levels, int index)
    {
        int lastAct = _locationsPerAct.Length - 1;
        if (index != levels.Count - 1 || !levels[index].id.Is(lastAct + 1, 0))
            return false;
        int lastLocation = _locationsPerAct[lastAct] - 1;
        return levels.Exists(level => level.id.Is(lastAct, lastLocation));
    }
}
