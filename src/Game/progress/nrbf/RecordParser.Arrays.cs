/*
 * Reads the two kinds of array record, entered from ReadObject once the type byte is consumed.
 * Both take an object id and a length bounded by ReadLength, register the array under that id and
 * return it. Slots of a class array are kept as object ids, not resolved here, so they may point
 * to records that come later in the stream. The position passed along as at is where the record
 * began and serves error messages.
 */
namespace Data;

/// <summary>Array records: the levels' array of references and the amulets' int32 arrays.</summary>
internal sealed partial class RecordParser
{
    private const int Int32Bytes = 4;

    private int ReadClassArray(int at, int depth)
    {
        int objectId = _in.ReadInt32();
        if (_in.ReadByte() != (byte)BinaryArrayType.Single)
            throw _in.Fail(at, "an array that is not one-dimensional from 0");
        int rank = _in.ReadInt32();
        if (rank != 1)
            throw _in.Fail(at, $"an array of rank {rank}");
        int length = ReadLength(at);
        var elementClass = ReadElementClass(at);
        var array = new ReferenceArray(elementClass, length);
        // Registered before its elements, so a class record inline in a slot that repeats this id
        // fails as a duplicate.
        Register(objectId, array, at);
        ReadElements(array.elements, depth);
        return objectId;
    }

    private string ReadElementClass(int at)
    {
        if (_in.ReadByte() != (byte)BinaryType.Class)
            throw _in.Fail(at, $"an array whose elements are not {SaveLayout.LevelDataClass}");
        var name = _in.ReadString();
        CheckLibrary(_in.ReadInt32(), at);
        if (name != SaveLayout.LevelDataClass)
            throw _in.Fail(at, $"an array of '{name}', expected {SaveLayout.LevelDataClass}");
        return name;
    }

    // Runs of nulls advance by their count, so a long run costs one step, not one per slot.
    private void ReadElements(MemberValue[] elements, int depth)
    {
        int slot = 0;
        while (slot < elements.Length)
        {
            int at = _in.position;
            var type = (RecordType)_in.PeekByte();
            if (type is not (RecordType.ObjectNullMultiple256 or RecordType.ObjectNullMultiple))
            {
                elements[slot++] = ReadReference(depth);
                continue;
            }
            // Only a run's type byte is consumed here; ReadReference reads its own, which is why
            // the loop peeks.
            _in.ReadByte();
            int run = type == RecordType.ObjectNullMultiple256 ? _in.ReadByte() : _in.ReadInt32();
            // A run below 1 would stall the loop or move it backwards. With 10 slots and 3 filled,
            // a run of 7 ends the array and 8 fails.
            if (run < 1 || run > elements.Length - slot)
                throw _in.Fail(at, $"a run of {run} nulls where {elements.Length - slot} slots are left");
            // Skipped slots keep their default value, which is MemberValue.Null.
            slot += run;
        }
    }

    private int ReadInt32Array(int at)
    {
        int objectId = _in.ReadInt32();
        int length = ReadLength(at);
        var primitive = (PrimitiveType)_in.ReadByte();
        if (primitive != PrimitiveType.Int32)
            throw _in.Fail(at, $"a primitive array of type {(byte)primitive}, expected Int32");
        // Checked before allocating: 1000 values need 4000 bytes still unread.
        _in.NeedItems(length, Int32Bytes, "int32 values");
        var values = new int[length];
        for (int i = 0; i < length; i++)
            values[i] = _in.ReadInt32();
        Register(objectId, new Int32Array(values), at);
        return objectId;
    }

    private int ReadLength(int at)
    {
        int length = _in.ReadInt32();
        if (length < 0 || length > SaveLimits.MaxEntries)
            throw _in.Fail(at, $"an array length of {length}, outside 0..{SaveLimits.MaxEntries}");
        return length;
    }
}
