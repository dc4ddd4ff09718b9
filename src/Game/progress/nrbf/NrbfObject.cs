namespace Data;

/// <summary>An object record read from the stream, kept by id until the record graph is complete.</summary>
internal abstract class NrbfObject
{
    /// <summary>Names the object in errors.</summary>
    public abstract string description { get; }
}

/// <summary>An object of one of the save's classes, with its member values in layout order.</summary>
internal sealed class ClassObject(ClassLayout layout) : NrbfObject
{
    public ClassLayout layout { get; } = layout;

    public MemberValue[] values { get; } = new MemberValue[layout.memberCount];

    public override string description => layout.name;
}

/// <summary>A one-dimensional array of references to objects of one game class.</summary>
internal sealed class ReferenceArray(string elementClass, int length) : NrbfObject
{
    public MemberValue[] elements { get; } = new MemberValue[length];

    public override string description => "an array of " + elementClass;
}

internal sealed class Int32Array(int[] values) : NrbfObject
{
    public int[] values { get; } = values;

    public override string description => "an int32 array";
}
