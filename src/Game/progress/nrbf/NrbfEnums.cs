namespace Data;

/// <summary>The record kinds of a binary serialization stream (the format's RecordTypeEnumeration).</summary>
internal enum RecordType : byte
{
    SerializedStreamHeader = 0,
    ClassWithId = 1,
    SystemClassWithMembers = 2,
    ClassWithMembers = 3,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    BinaryObjectString = 6,
    BinaryArray = 7,
    MemberPrimitiveTyped = 8,
    MemberReference = 9,
    ObjectNull = 10,
    MessageEnd = 11,
    BinaryLibrary = 12,
    ObjectNullMultiple256 = 13,
    ObjectNullMultiple = 14,
    ArraySinglePrimitive = 15,
    ArraySingleObject = 16,
    ArraySingleString = 17,
}

/// <summary>How a member's type is described (BinaryTypeEnumeration).</summary>
internal enum BinaryType : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>The primitive types a save holds (PrimitiveTypeEnumeration values); none other is read.</summary>
internal enum PrimitiveType : byte
{
    None = 0,
    Int32 = 8,
    Single = 11,
}

/// <summary>BinaryArrayTypeEnumeration; the save's arrays are all one-dimensional from 0.</summary>
internal enum BinaryArrayType : byte
{
    Single = 0,
}
