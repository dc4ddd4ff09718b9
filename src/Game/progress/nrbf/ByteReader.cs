using System.Buffers.Binary;
using System.Text;

namespace Data;

/// <summary>
/// Reads the stream's primitive pieces from a byte array, checking every length against what is left,
/// so a truncated or corrupted file ends in a <see cref="SaveFileException"/>, never in a huge allocation.
/// </summary>
internal sealed class ByteReader
{
    private const int MaxLengthPrefixBytes = 5;

    private readonly byte[] _bytes;

    public ByteReader(byte[] bytes)
    {
        _bytes = bytes;
    }

    public int position { get; private set; }

    public int remaining => _bytes.Length - position;

    public byte PeekByte()
    {
        Need(1, "a record");
        return _bytes[position];
    }

    public byte ReadByte()
    {
        Need(1, "a byte");
        return _bytes[position++];
    }

    public int ReadInt32()
    {
        Need(4, "an int32");
        int value = BinaryPrimitives.ReadInt32LittleEndian(_bytes.AsSpan(position));
        position += 4;
        return value;
    }

    public float ReadSingle()
    {
        Need(4, "a float32");
        float value = BinaryPrimitives.ReadSingleLittleEndian(_bytes.AsSpan(position));
        position += 4;
        return value;
    }

    /// <summary>A length-prefixed UTF-8 string of at most <see cref="SaveLimits.MaxNameBytes"/> bytes.</summary>
    public string ReadString()
    {
        int start = position;
        int length = ReadLengthPrefix();
        if (length > SaveLimits.MaxNameBytes)
            throw Fail(start, $"a string of {length} bytes is longer than any name a save holds");
        Need(length, "a string");
        var text = Encoding.UTF8.GetString(_bytes, position, length);
        position += length;
        return text;
    }

    /// <summary>Checks that <paramref name="count"/> items of <paramref name="itemBytes"/> bytes each can still follow.</summary>
    public void NeedItems(int count, int itemBytes, string what)
    {
        if ((long)count * itemBytes > remaining)
            throw Fail(position, $"truncated: {count} {what} do not fit in the {remaining} bytes left");
    }

    public SaveFileException Fail(int at, string message) => new($"byte {at}: {message}");

    private int ReadLengthPrefix()
    {
        int start = position;
        int length = 0;
        for (int i = 0; i < MaxLengthPrefixBytes; i++)
        {
            byte part = ReadByte();
            length |= (part & 0x7F) << (7 * i);
            if ((part & 0x80) != 0)
                continue;
            // The fifth byte may carry only the top bits of a 31-bit length.
            if (i == MaxLengthPrefixBytes - 1 && part > 0x07)
                throw Fail(start, "a string length out of range");
            return length;
        }
        throw Fail(start, "a string length longer than five bytes");
    }

    private void Need(int count, string what)
    {
        if (count > remaining)
            throw Fail(position, $"truncated: the file ends where {what} should be");
    }
}
