namespace Data;

/// <summary>
/// The classes of the save file, named as the game has always stored them: the record classes in the
/// "Assembly-CSharp" library, their lists as the runtime's generic lists with backing arrays.
/// </summary>
internal static class SaveLayout
{
    public const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string GameDataClass = "Data.GameData";
    public const string LevelDataClass = "Data.LevelData";
    public const string IdClass = "Data.Id";
    public const string LevelListClass = "System.Collections.Generic.List`1[[Data.LevelData, " + LibraryName + "]]";
    public const string IntListClass = "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    public static readonly ClassLayout gameData = new(GameDataClass, isSystemClass: false,
        ("levelData", MemberType.SystemClass(LevelListClass)),
        ("unlockAmulets", MemberType.SystemClass(IntListClass)),
        ("useAmulets", MemberType.SystemClass(IntListClass)));

    public static readonly ClassLayout levelList = new(LevelListClass, isSystemClass: true,
        ("_items", MemberType.Class(LevelDataClass + "[]")),
        ("_size", MemberType.Int32),
        ("_version", MemberType.Int32));

    public static readonly ClassLayout intList = new(IntListClass, isSystemClass: true,
        ("_items", MemberType.Int32Array),
        ("_size", MemberType.Int32),
        ("_version", MemberType.Int32));

    public static readonly ClassLayout levelData = new(LevelDataClass, isSystemClass: false,
        ("id", MemberType.Class(IdClass)),
        ("score", MemberType.Int32),
        ("killScore", MemberType.Int32),
        ("seconds", MemberType.Single),
        ("kills", MemberType.Int32),
        ("result", MemberType.Int32));

    public static readonly ClassLayout id = new(IdClass, isSystemClass: false,
        ("actId", MemberType.Int32),
        ("locationId", MemberType.Int32));

    private static readonly ClassLayout[] _all = [gameData, levelList, intList, levelData, id];

    /// <summary>The layout of a class the save may hold, or null: the reader makes nothing else.</summary>
    public static ClassLayout? Find(string className)
    {
        foreach (var layout in _all)
        {
            if (layout.name == className)
                return layout;
        }
        return null;
    }

    /// <summary>
    /// The backing array length of a list grown by appending: empty, then 4, doubling after that.
    /// </summary>
    public static int CapacityFor(int count)
    {
        if (count == 0)
            return 0;
        int capacity = 4;
        while (capacity < count)
            capacity *= 2;
        return capacity;
    }
}
