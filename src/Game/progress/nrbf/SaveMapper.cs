namespace Data;

/// <summary>
/// Turns the objects of a read stream into a <see cref="GameData"/>, following references from the
/// root and checking each object's class, so a stream that holds the right records wired wrongly
/// (a root of another class, a list whose size exceeds its array) is refused with the reason. Each
/// step expects a different class, so reference cycles end in an error, not a loop.
/// </summary>
internal sealed class SaveMapper
{
    private const int ListItems = 0;
    private const int ListSize = 1;

    private readonly Dictionary<int, NrbfObject> _objects;

    private SaveMapper(Dictionary<int, NrbfObject> objects)
    {
        _objects = objects;
    }

    /// <exception cref="SaveFileException">The objects do not form a save record.</exception>
    public static GameData Map(ParsedStream stream) => new SaveMapper(stream.objects).Root(stream.rootId);

    private GameData Root(int rootId)
    {
        var root = Class(MemberValue.To(rootId), SaveLayout.gameData, "the root");
        return new GameData(
            Levels(root.values[0]),
            Ints(root.values[1], "GameData.unlockAmulets"),
            Ints(root.values[2], "GameData.useAmulets"));
    }

    private List<LevelData> Levels(MemberValue reference)
    {
        const string where = "GameData.levelData";
        var list = Class(reference, SaveLayout.levelList, where);
        var array = Find<ReferenceArray>(list.values[ListItems], where + "._items", "an array of " + SaveLayout.LevelDataClass);
        int size = Size(list, array.elements.Length, where);
        var levels = new List<LevelData>(size);
        for (int i = 0; i < size; i++)
            levels.Add(Level(array.elements[i], $"{where}[{i}]"));
        return levels;
    }

    private LevelData Level(MemberValue reference, string where)
    {
        var values = Class(reference, SaveLayout.levelData, where).values;
        var id = Class(values[0], SaveLayout.id, where + ".id").values;
        return new LevelData
        {
            id = new Id(id[0].int32, id[1].int32),
            score = values[1].int32,
            killScore = values[2].int32,
            seconds = values[3].single,
            kills = values[4].int32,
            result = values[5].int32,
        };
    }

    private List<int> Ints(MemberValue reference, string where)
    {
        var list = Class(reference, SaveLayout.intList, where);
        var array = Find<Int32Array>(list.values[ListItems], where + "._items", "an int32 array");
        int size = Size(list, array.values.Length, where);
        var values = new List<int>(size);
        values.AddRange(array.values.AsSpan(0, size));
        return values;
    }

    private static int Size(ClassObject list, int capacity, string where)
    {
        int size = list.values[ListSize].int32;
        if (size < 0 || size > capacity)
            throw new SaveFileException($"{where}: _size {size} does not fit its backing array of {capacity}");
        return size;
    }

    private ClassObject Class(MemberValue reference, ClassLayout layout, string where)
    {
        var found = Find<ClassObject>(reference, where, layout.name);
        if (found.layout != layout)
            throw new SaveFileException($"{where} is {found.description}, not {layout.name}");
        return found;
    }

    private T Find<T>(MemberValue reference, string where, string expected)
        where T : NrbfObject
    {
        if (reference.kind == ValueKind.Null)
            throw new SaveFileException($"{where} is null");
        if (!_objects.TryGetValue(reference.objectId, out var found))
            throw new SaveFileException($"{where} refers to object {reference.objectId}, which the file does not hold");
        return found as T ?? throw new SaveFileException($"{where} is {found.description}, not {expected}");
    }
}
