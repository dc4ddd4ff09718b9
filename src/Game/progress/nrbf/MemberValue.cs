namespace Data;

internal enum ValueKind : byte
{
    Null = 0,
    Int32,
    Single,
    Reference,
}

/// <summary>A member or array slot as read: a primitive value, a reference to an object id, or null.</summary>
internal readonly record struct MemberValue(ValueKind kind, int bits)
{
    public static MemberValue Null => default;

    public int int32 => bits;

    public float single => BitConverter.Int32BitsToSingle(bits);

    /// <summary>The referenced object's id.</summary>
    public int objectId => bits;

    public static MemberValue Of(int value) => new(ValueKind.Int32, value);

    public static MemberValue Of(float value) => new(ValueKind.Single, BitConverter.SingleToInt32Bits(value));

    public static MemberValue To(int objectId) => new(ValueKind.Reference, objectId);
}
