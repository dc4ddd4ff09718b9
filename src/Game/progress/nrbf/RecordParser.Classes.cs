/*
 * Reads class records in two forms: ReadClass takes a full description and ReadClassWithId borrows
 * the layout of an object read earlier. A full description must match the layout SaveLayout has
 * for that name, in names, order and types, before any value is read. Both forms end in
 * ReadValues, which registers the object and fills its values in layout order. Values that are
 * references go through ReadReference, which may come back here for an inline object.
 */
namespace Data;

/// <summary>Class records: member names and types checked against the save's layout, then the values.</summary>
internal sealed partial class RecordParser
{
    private int ReadClassWithId(int at, int depth)
    {
        int objectId = _in.ReadInt32();
        int metadataId = _in.ReadInt32();
        // The metadata id is the object id of an earlier class record, which may itself have
        // borrowed its layout; an array's id is refused.
        if (!_objects.TryGetValue(metadataId, out var described) || described is not ClassObject metadata)
            throw _in.Fail(at, $"class metadata {metadataId} is not an earlier class record");
        return ReadValues(objectId, metadata.layout, at, depth);
    }

    private int ReadClass(RecordType type, int at, int depth)
    {
        int objectId = _in.ReadInt32();
        var name = _in.ReadString();
        var layout = SaveLayout.Find(name) ?? throw _in.Fail(at, $"class '{name}' is not part of a save file");
        if (layout.recordType != type)
            throw _in.Fail(at, $"class '{name}' comes in {Describe(type)}, expected {Describe(layout.recordType)}");
        ReadMemberNames(layout, at);
        ReadMemberTypes(layout, at);
        // Only the game's own classes end their description with a library id; reading one for a
        // system class would swallow the first four bytes of its values.
        if (!layout.isSystemClass)
            CheckLibrary(_in.ReadInt32(), at);
        return ReadValues(objectId, layout, at, depth);
    }

    private void ReadMemberNames(ClassLayout layout, int at)
    {
        int count = _in.ReadInt32();
        if (count != layout.memberCount)
            throw _in.Fail(at, $"class '{layout.name}' has {count} members, expected {layout.memberCount}");
        foreach (var expected in layout.memberNames)
        {
            var name = _in.ReadString();
            if (name != expected)
                throw _in.Fail(at, $"class '{layout.name}' has a member '{name}' where '{expected}' belongs");
        }
    }

    // All the binary types come first, then the extra information each of them needs.
    private void ReadMemberTypes(ClassLayout layout, int at)
    {
        var kinds = new BinaryType[layout.memberCount];
        for (int i = 0; i < kinds.Length; i++)
            kinds[i] = (BinaryType)_in.ReadByte();
        for (int i = 0; i < kinds.Length; i++)
        {
            // The extra information must be consumed even for a type that will not match, and the
            // record struct compares binary type, primitive and class name together.
            var type = ReadTypeInfo(kinds[i], at);
            if (type != layout.memberTypes[i])
                throw _in.Fail(at, $"member '{layout.memberNames[i]}' of '{layout.name}' is {type}, expected {layout.memberTypes[i]}");
        }
    }

    private MemberType ReadTypeInfo(BinaryType kind, int at)
    {
        switch (kind)
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                return new MemberType(kind, (PrimitiveType)_in.ReadByte());
            case BinaryType.SystemClass:
                return MemberType.SystemClass(_in.ReadString());
            case BinaryType.Class:
                var name = _in.ReadString();
                CheckLibrary(_in.ReadInt32(), at);
                return MemberType.Class(name);
            // These kinds have no extra bytes in the stream, so nothing is read and the caller's
            // comparison decides.
            case BinaryType.String or BinaryType.Object or BinaryType.ObjectArray or BinaryType.StringArray:
                return new MemberType(kind);
            default:
                throw _in.Fail(at, $"unknown binary type {(byte)kind}");
        }
    }

    // Registered before its values are read, so an object written inline below may describe itself by it.
    private int ReadValues(int objectId, ClassLayout layout, int at, int depth)
    {
        var obj = new ClassObject(layout);
        Register(objectId, obj, at);
        // Depth is passed on unchanged because ReadReference adds one on entering an inline
        // object, so it counts nesting, not members.
        for (int i = 0; i < layout.memberCount; i++)
            obj.values[i] = ReadValue(layout.memberTypes[i], depth);
        return objectId;
    }

    private MemberValue ReadValue(MemberType type, int depth)
    {
        // A primitive array counts as a reference too: the member holds the array's object id, and
        // the numbers stand in their own record.
        if (type.isReference)
            return ReadReference(depth);
        return type.primitive == PrimitiveType.Single ? MemberValue.Of(_in.ReadSingle()) : MemberValue.Of(_in.ReadInt32());
    }
}
