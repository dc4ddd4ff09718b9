using Platform.Content;

/// <summary>How the breakable props look, each model by the name after its template's folder ("clay-pot").</summary>
[ContentType]
public sealed class PropLooks : ModelLooks
{
    private static readonly string[] _drawn = [.. DestructibleTemplates.all.Select(ModelNames.Of), ModelNames.Of(HazardTemplates.ExplodingBarrel)];

    protected override IReadOnlyList<string> drawn => _drawn;
}
