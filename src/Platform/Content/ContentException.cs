namespace Platform.Content;

/// <summary>The content failed to load; <see cref="errors"/> lists every problem found, by file.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string source, IReadOnlyList<ContentError> errors)
        : base(Describe(source, errors))
    {
        this.errors = errors;
    }

    public IReadOnlyList<ContentError> errors { get; }

    private static string Describe(string source, IReadOnlyList<ContentError> errors) =>
        $"Content in {source} failed to load ({errors.Count} {(errors.Count == 1 ? "error" : "errors")}):"
        + Environment.NewLine + string.Join(Environment.NewLine, errors);
}
