using System.Text;

namespace Data;

/// <summary>
/// Writes the records of a binary serialization stream, one call per record or member value.
/// Strings go out as the format's length-prefixed UTF-8 (7-bit encoded length), numbers little-endian.
/// </summary>
internal sealed class NrbfWriter : IDisposable
{
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int NoHeaderId = -1;

    private readonly BinaryWriter _out;

    public NrbfWriter(Stream stream)
    {
        _out = new BinaryWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), leaveOpen: true);
    }

    public void Header(int rootId)
    {
        Record(RecordType.SerializedStreamHeader);
        _out.Write(rootId);
        _out.Write(NoHeaderId);
        _out.Write(MajorVersion);
        _out.Write(MinorVersion);
    }

    public void Library(int libraryId, string name)
    {
        Record(RecordType.BinaryLibrary);
        _out.Write(libraryId);
        _out.Write(name);
    }

    /// <summary>A class record with its member names and types; <paramref name="libraryId"/> serves the game's own classes.</summary>
    public void Class(int objectId, ClassLayout layout, int libraryId)
    {
        Record(layout.recordType);
        _out.Write(objectId);
        _out.Write(layout.name);
        _out.Write(layout.memberCount);
        foreach (var name in layout.memberNames)
            _out.Write(name);
        foreach (var type in layout.memberTypes)
            _out.Write((byte)type.binaryType);
        foreach (var type in layout.memberTypes)
            TypeInfo(type, libraryId);
        if (!layout.isSystemClass)
            _out.Write(libraryId);
    }

    /// <summary>Another object of a class already described by the record <paramref name="metadataId"/>.</summary>
    public void ClassWithId(int objectId, int metadataId)
    {
        Record(RecordType.ClassWithId);
        _out.Write(objectId);
        _out.Write(metadataId);
    }

    public void Reference(int objectId)
    {
        Record(RecordType.MemberReference);
        _out.Write(objectId);
    }

    /// <summary>A primitive member value: no record header, just the value.</summary>
    public void Value(int value) => _out.Write(value);

    public void Value(float value) => _out.Write(value);

    /// <summary>The header of a one-dimensional array of a game class; its elements follow.</summary>
    public void ClassArray(int objectId, int length, string elementClass, int libraryId)
    {
        Record(RecordType.BinaryArray);
        _out.Write(objectId);
        _out.Write((byte)BinaryArrayType.Single);
        _out.Write(1);
        _out.Write(length);
        _out.Write((byte)BinaryType.Class);
        _out.Write(elementClass);
        _out.Write(libraryId);
    }

    /// <summary>Array slots holding nothing, in the shortest records the format has for the run.</summary>
    public void Nulls(int count)
    {
        if (count == 0)
            return;
        if (count == 1)
        {
            Record(RecordType.ObjectNull);
        }
        else if (count <= byte.MaxValue)
        {
            Record(RecordType.ObjectNullMultiple256);
            _out.Write((byte)count);
        }
        else
        {
            Record(RecordType.ObjectNullMultiple);
            _out.Write(count);
        }
    }

    /// <summary>An int32 array of <paramref name="length"/> slots: the values, then zeros.</summary>
    public void Int32Array(int objectId, int length, List<int> values)
    {
        Record(RecordType.ArraySinglePrimitive);
        _out.Write(objectId);
        _out.Write(length);
        _out.Write((byte)PrimitiveType.Int32);
        foreach (var value in values)
            _out.Write(value);
        for (int i = values.Count; i < length; i++)
            _out.Write(0);
    }

    public void MessageEnd() => Record(RecordType.MessageEnd);

    public void Dispose() => _out.Dispose();

    private void Record(RecordType type) => _out.Write((byte)type);

    private void TypeInfo(MemberType type, int libraryId)
    {
        switch (type.binaryType)
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                _out.Write((byte)type.primitive);
                break;
            case BinaryType.SystemClass:
                _out.Write(type.className!);
                break;
            case BinaryType.Class:
                _out.Write(type.className!);
                _out.Write(libraryId);
                break;
        }
    }
}
