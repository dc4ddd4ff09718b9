using Platform.Content;

namespace Platform.Rendering;

/// <summary>
/// How a scene's light is shaped beyond the sun and the ambient colour: the ambient's tint from above
/// and from below, the rim light that lifts figures off the background, exposure, the colour grade, the
/// vignette and how far shadows reach. The defaults leave a scene as plain as it would be without them.
/// </summary>
[EveryNumberRequired]
public sealed class LightingLook : IValidated
{
    /// <summary>The ambient tints may brighten the ambient light this many times over.</summary>
    private const float MaxAmbientTint = 3f;

    /// <summary>Multiplies the ambient light on surfaces that face the sky (in screen terms; above 1 brightens it).</summary>
    public Color skyTint = Color.white;

    /// <summary>Multiplies the ambient light on surfaces that face the ground: the light the ground throws back.</summary>
    public Color groundTint = new(0.5f, 0.5f, 0.5f);

    /// <summary>Light along the silhouettes of what moves, strongest where a surface turns away from the eye and the sun.</summary>
    public Color rimColor = Color.white;

    /// <summary>0 = no rim light.</summary>
    public float rimStrength;

    /// <summary>Scales the light before tone mapping; 1 = as lit.</summary>
    public float exposure = 1f;

    /// <summary>Multiplies the finished picture's colour.</summary>
    public Color gradeTint = Color.white;

    /// <summary>1 = as drawn, 0 = grey.</summary>
    public float saturation = 1f;

    /// <summary>1 = as drawn; above 1 spreads the tones from mid grey.</summary>
    public float contrast = 1f;

    /// <summary>0..1: how much the picture's corners darken.</summary>
    public float vignette;

    /// <summary>Metres from the eye that sun shadows reach; about where the fog closes in.</summary>
    public float shadowDistance = 60f;

    /// <summary>Metres either side of the view's axis that sun shadows reach: the track and its verges.</summary>
    public float shadowSideReach = 24f;

    public void Validate(ContentErrors errors)
    {
        Ranges.Channels(errors, "skyTint", skyTint, MaxAmbientTint);
        Ranges.Channels(errors, "groundTint", groundTint, MaxAmbientTint);
        Ranges.Channels(errors, "rimColor", rimColor);
        Ranges.Within(errors, "rimStrength", rimStrength, 0f, 2f);
        Ranges.Within(errors, "exposure", exposure, 0.1f, 4f);
        Ranges.Channels(errors, "gradeTint", gradeTint);
        Ranges.Within(errors, "saturation", saturation, 0f, 2f);
        Ranges.Within(errors, "contrast", contrast, 0.5f, 2f);
        Ranges.Within(errors, "vignette", vignette, 0f, 1f);
        Ranges.Within(errors, "shadowDistance", shadowDistance, 5f, 200f);
        Ranges.Within(errors, "shadowSideReach", shadowSideReach, 2f, 100f);
    }
}
