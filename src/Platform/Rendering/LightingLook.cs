namespace Platform.Rendering;

/// <summary>
/// How a scene's light is shaped beyond the sun and the ambient colour: the ambient's tint from above
/// and from below, the rim light that lifts figures off the background, exposure, the colour grade and
/// the vignette. The defaults leave a scene as plain as it would be without them.
/// </summary>
public sealed class LightingLook
{
    /// <summary>Multiplies the ambient light on surfaces that face the sky (in screen terms; above 1 brightens it).</summary>
    public Color skyTint = Color.white;

    /// <summary>Multiplies the ambient light on surfaces that face the ground.</summary>
    public Color groundTint = new(0.5f, 0.5f, 0.5f);

    /// <summary>Light along silhouettes, strongest where a surface turns away from the eye.</summary>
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

    /// <summary>Metres from the eye that sun shadows reach.</summary>
    public float shadowDistance = 60f;

    /// <summary>Metres either side of the view's axis that sun shadows reach.</summary>
    public float shadowSideReach = 24f;
}
