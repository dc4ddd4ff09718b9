namespace Data;

/// <summary>
/// A class as the save stores it: its name, its members in stream order and whether it is a system
/// class (no library) or one of the game's own classes (in the save's library).
/// </summary>
internal sealed class ClassLayout
{
    public ClassLayout(string name, bool isSystemClass, params (string name, MemberType type)[] members)
    {
        this.name = name;
        this.isSystemClass = isSystemClass;
        memberNames = new string[members.Length];
        memberTypes = new MemberType[members.Length];
        for (int i = 0; i < members.Length; i++)
            (memberNames[i], memberTypes[i]) = members[i];
    }

    public string name { get; }

    public bool isSystemClass { get; }

    public string[] memberNames { get; }

    public MemberType[] memberTypes { get; }

    public int memberCount => memberNames.Length;

    /// <summary>The record kind that carries this class with its member types.</summary>
    public RecordType recordType => isSystemClass ? RecordType.SystemClassWithMembersAndTypes : RecordType.ClassWithMembersAndTypes;

    public override string ToString() => name;
}
