using Platform.Content;

/// <summary>The look of each act's tiles, in one file so the three are tuned side by side.</summary>
[ContentType]
public sealed class TileLooks : IValidated
{
    public ActTileLook? greenLand;
    public ActTileLook? wastes;
    public ActTileLook? frozenReach;

    public void Validate(ContentErrors errors)
    {
        if (greenLand is null)
            errors.Add(nameof(greenLand), "must describe the act's tiles");
        if (wastes is null)
            errors.Add(nameof(wastes), "must describe the act's tiles");
        if (frozenReach is null)
            errors.Add(nameof(frozenReach), "must describe the act's tiles");
    }
}
