using Platform.Content;
using Platform.Rendering;

/// <summary>A short, wide light that flares over a blast and dies away.</summary>
public sealed class LightFlashLook : IValidated
{
    /// <summary>"#RRGGBB".</summary>
    public string color = "#FFB060";
    /// <summary>Multiplies the colour at the flash's height.</summary>
    public float intensity;
    /// <summary>Metres the light reaches.</summary>
    public float range;
    /// <summary>Degrees across its cone, pointing straight down.</summary>
    public float angle;
    /// <summary>Metres above the blast that it shines from.</summary>
    public float height;
    /// <summary>Seconds from full light to none.</summary>
    public float seconds;

    public Color lightColor => Color.FromHex(color);

    public void Validate(ContentErrors errors)
    {
        Ranges.HexColor(errors, nameof(color), color);
        Ranges.Within(errors, nameof(intensity), intensity, 0f, 20f);
        Ranges.Within(errors, nameof(range), range, 1f, 60f);
        Ranges.Within(errors, nameof(angle), angle, 10f, 170f);
        Ranges.Within(errors, nameof(height), height, 0.5f, 20f);
        Ranges.Within(errors, nameof(seconds), seconds, 0.05f, 3f);
    }
}
