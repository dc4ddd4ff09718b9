namespace Data;

/// <summary>
/// One member's type as a class record describes it: the binary type, the primitive type of a
/// primitive or primitive array, or the class name of a class. Classes of the save's own library
/// carry that library's id in the stream; the id is the stream's, so it is not part of the type.
/// </summary>
internal readonly record struct MemberType(BinaryType binaryType, PrimitiveType primitive = PrimitiveType.None, string? className = null)
{
    public static MemberType Int32 => new(BinaryType.Primitive, PrimitiveType.Int32);

    public static MemberType Single => new(BinaryType.Primitive, PrimitiveType.Single);

    public static MemberType Int32Array => new(BinaryType.PrimitiveArray, PrimitiveType.Int32);

    public static MemberType SystemClass(string name) => new(BinaryType.SystemClass, className: name);

    public static MemberType Class(string name) => new(BinaryType.Class, className: name);

    /// <summary>A member held as a reference to another record (or an inline one), not as a value.</summary>
    public bool isReference => binaryType != BinaryType.Primitive;

    public override string ToString() => className is null
        ? $"{binaryType} {primitive}"
        : $"{binaryType} '{className}'";
}
