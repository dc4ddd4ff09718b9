using Platform.Content;

/// <summary>How the acts' decorations look: each decoration's model by the name after its template's folder ("tree").</summary>
[ContentType]
public sealed class DressingLooks : ModelLooks
{
    private static readonly string[] _drawn = Decorations.all.Select(ModelNames.Of).ToArray();

    protected override IReadOnlyList<string> drawn => _drawn;
}
