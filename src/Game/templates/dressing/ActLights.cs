using Platform.Content;

/// <summary>The light of each act, in one file so the three are tuned side by side.</summary>
[ContentType]
public sealed class ActLights : IValidated
{
    public ActLight? greenLand;
    public ActLight? wastes;
    public ActLight? frozenReach;

    public void Validate(ContentErrors errors)
    {
        if (greenLand is null)
            errors.Add("greenLand", "must describe the act's light");
        if (wastes is null)
            errors.Add("wastes", "must describe the act's light");
        if (frozenReach is null)
            errors.Add("frozenReach", "must describe the act's light");
    }
}
