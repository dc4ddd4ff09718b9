namespace Data;

/// <summary>What a stream holds once read: the root's id and every object record by id.</summary>
internal sealed record ParsedStream(int rootId, Dictionary<int, NrbfObject> objects);

/// <summary>
/// Reads the records of a save stream up to MessageEnd (anything after it is an old tail and is
/// ignored). Only the save's own classes are accepted, each with exactly its member names and types;
/// records may come in any order the format allows, and objects may be written inline or by reference.
/// Nothing named by the file is ever created: class names are only compared with the save's layouts.
/// </summary>
internal sealed partial class RecordParser
{
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    private readonly ByteReader _in;
    private readonly Dictionary<int, string> _libraries = new();
    private readonly Dictionary<int, NrbfObject> _objects = new();

    private RecordParser(byte[] bytes)
    {
        _in = new ByteReader(bytes);
    }

    /// <exception cref="SaveFileException">The bytes are not a stream of the save's records.</exception>
    public static ParsedStream Parse(byte[] bytes) => new RecordParser(bytes).ParseStream();

    private ParsedStream ParseStream()
    {
        int rootId = ReadHeader();
        while (true)
        {
            int at = _in.position;
            var type = (RecordType)_in.ReadByte();
            if (type == RecordType.MessageEnd)
                return new ParsedStream(rootId, _objects);
            if (type == RecordType.BinaryLibrary)
                ReadLibrary(at);
            else
                ReadObject(type, at, depth: 0);
        }
    }

    private int ReadHeader()
    {
        if (_in.remaining == 0)
            throw _in.Fail(0, "the file is empty");
        if (_in.ReadByte() != (byte)RecordType.SerializedStreamHeader)
            throw _in.Fail(0, "not a save file: it does not start with a serialization header");
        int rootId = _in.ReadInt32();
        _in.ReadInt32(); // header id: only remoting messages use it
        int versionAt = _in.position;
        int major = _in.ReadInt32();
        int minor = _in.ReadInt32();
        if (major != MajorVersion || minor != MinorVersion)
            throw _in.Fail(versionAt, $"format version {major}.{minor}, expected {MajorVersion}.{MinorVersion}");
        return rootId;
    }

    private void ReadLibrary(int at)
    {
        int libraryId = _in.ReadInt32();
        if (!_libraries.TryAdd(libraryId, _in.ReadString()))
            throw _in.Fail(at, $"library id {libraryId} is defined twice");
    }

    /// <summary>Reads one object record whose type byte is already read; returns its object id.</summary>
    private int ReadObject(RecordType type, int at, int depth) => type switch
    {
        RecordType.ClassWithId => ReadClassWithId(at, depth),
        RecordType.SystemClassWithMembersAndTypes or RecordType.ClassWithMembersAndTypes => ReadClass(type, at, depth),
        RecordType.BinaryArray => ReadClassArray(at, depth),
        RecordType.ArraySinglePrimitive => ReadInt32Array(at),
        _ => throw _in.Fail(at, $"{Describe(type)}, which save files do not use"),
    };

    /// <summary>
    /// A member or array slot that holds an object: a reference, null, or a class record inline
    /// (libraries may come first); arrays never stand inline. Nesting is bounded so no file can
    /// exhaust the stack.
    /// </summary>
    private MemberValue ReadReference(int depth)
    {
        while (true)
        {
            int at = _in.position;
            var type = (RecordType)_in.ReadByte();
            switch (type)
            {
                case RecordType.MemberReference:
                    return MemberValue.To(_in.ReadInt32());
                case RecordType.ObjectNull:
                    return MemberValue.Null;
                case RecordType.BinaryLibrary:
                    ReadLibrary(at);
                    continue;
            }
            if (type is not (RecordType.ClassWithId or RecordType.SystemClassWithMembersAndTypes or RecordType.ClassWithMembersAndTypes))
                throw _in.Fail(at, $"{Describe(type)} where a member value belongs");
            if (depth >= SaveLimits.MaxInlineDepth)
                throw _in.Fail(at, "records nested deeper than any save's");
            return MemberValue.To(ReadObject(type, at, depth + 1));
        }
    }

    private void Register(int objectId, NrbfObject obj, int at)
    {
        if (!_objects.TryAdd(objectId, obj))
            throw _in.Fail(at, $"object id {objectId} is used twice");
    }

    private void CheckLibrary(int libraryId, int at)
    {
        if (!_libraries.TryGetValue(libraryId, out var name))
            throw _in.Fail(at, $"library {libraryId} is used before any record defines it");
        if (name != SaveLayout.LibraryName)
            throw _in.Fail(at, $"library '{name}' is not the game's");
    }

    private static string Describe(RecordType type) =>
        Enum.IsDefined(type) ? $"a {type} record" : $"an unknown record type {(byte)type}";
}
