namespace Platform.Content;

/// <summary>One problem in the content: the file, the field path within it ("" for the whole file), what is wrong.</summary>
public sealed record ContentError(string file, string field, string message)
{
    public override string ToString() => field.Length == 0 ? $"{file}: {message}" : $"{file}: {field}: {message}";
}
