namespace Platform.Content;

/// <summary>A field that holds a reference, or a list or array of them, written as names.</summary>
internal sealed record ReferenceField(ReferenceKind kind, bool isList)
{
    /// <summary>The element type when <paramref name="type"/> is an array or a list-like collection.</summary>
    public static Type? ElementOf(Type type)
    {
        if (type.IsArray)
            return type.GetArrayRank() == 1 ? type.GetElementType() : null;
        if (!type.IsGenericType || type.GetGenericArguments() is not [var element])
            return null;
        return type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) ? element : null;
    }
}
