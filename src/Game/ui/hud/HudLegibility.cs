using Platform.Content;
using Platform.Rendering;

/// <summary>What keeps the HUD readable over bright snow and dark lava alike: a plate behind each gauge, a light rim round its track, an outline round its text.</summary>
public sealed class HudLegibility : IValidated
{
    /// <summary>Behind a gauge's name and track; dark and see-through, so bright ground is calmed under it.</summary>
    public required Color plate;
    /// <summary>Round each gauge's track, so its length shows over dark ground.</summary>
    public required Color rim;
    public required Color textOutline;
    /// <summary>Canvas units the outline stands out from each letter.</summary>
    public float outlineWidth;
    /// <summary>Canvas units the rim stands out from a track.</summary>
    public float rimWidth;

    public void Validate(ContentErrors errors)
    {
        Ranges.Channels(errors, "plate", plate);
        Ranges.Channels(errors, "rim", rim);
        Ranges.Channels(errors, "textOutline", textOutline);
        Ranges.Within(errors, "outlineWidth", outlineWidth, 0f, 6f);
        Ranges.Within(errors, "rimWidth", rimWidth, 0f, 6f);
    }
}
