using System.Numerics;
using Platform.Content;
using Platform.Rendering;

/// <summary>One act's light: where the sun stands and its colour, the ambient's tints, rim light, grade and vignette.</summary>
public sealed class ActLight : IValidated
{
    /// <summary>The ambient tints may brighten the sky's ambient light this many times over.</summary>
    private const float MaxAmbientTint = 3f;

    /// <summary>Degrees the sun stands above the horizon.</summary>
    public float sunElevation = 50f;
    /// <summary>Degrees the sun's light turns from straight down the track (positive: towards the right).</summary>
    public float sunHeading = -30f;
    public Color sunColor = Color.white;
    /// <summary>Multiplies <see cref="sunColor"/>; 1 is full daylight.</summary>
    public float sunIntensity = 1f;
    /// <summary>Multiplies the sky's ambient light on surfaces facing up; above 1 brightens it.</summary>
    public Color ambientSky = Color.white;
    /// <summary>Multiplies the sky's ambient light on surfaces facing down: the light the ground throws back.</summary>
    public Color ambientGround = Color.gray;
    public Color rimColor = Color.white;
    /// <summary>0 = no rim light.</summary>
    public float rimStrength;
    /// <summary>Scales the light before tone mapping.</summary>
    public float exposure = 1f;
    public Color gradeTint = Color.white;
    /// <summary>1 = as drawn, 0 = grey.</summary>
    public float saturation = 1f;
    /// <summary>1 = as drawn; above 1 spreads the tones from mid grey.</summary>
    public float contrast = 1f;
    /// <summary>0..1: how much the corners darken.</summary>
    public float vignette;
    /// <summary>Metres from the eye that sun shadows reach; about where the fog closes in.</summary>
    public float shadowDistance = 60f;
    /// <summary>Metres either side of the view's axis that sun shadows reach: the track and its verges.</summary>
    public float shadowSideReach = 24f;

    /// <summary>The sun's rotation in degrees (pitch down, then heading), as its transform takes it.</summary>
    public Vector3 sunEulerAngles => new(sunElevation, sunHeading, 0f);

    public LightingLook ToLighting() => new()
    {
        skyTint = ambientSky,
        groundTint = ambientGround,
        rimColor = rimColor,
        rimStrength = rimStrength,
        exposure = exposure,
        gradeTint = gradeTint,
        saturation = saturation,
        contrast = contrast,
        vignette = vignette,
        shadowDistance = shadowDistance,
        shadowSideReach = shadowSideReach,
    };

    public void Validate(ContentErrors errors)
    {
        Within(errors, "sunElevation", sunElevation, 5f, 90f, "so shadows fall on the track");
        Within(errors, "sunIntensity", sunIntensity, 0f, 4f);
        Within(errors, "rimStrength", rimStrength, 0f, 2f);
        Within(errors, "exposure", exposure, 0.1f, 4f);
        Within(errors, "saturation", saturation, 0f, 2f);
        Within(errors, "contrast", contrast, 0.5f, 2f);
        Within(errors, "vignette", vignette, 0f, 1f);
        Within(errors, "shadowDistance", shadowDistance, 5f, 200f);
        Within(errors, "shadowSideReach", shadowSideReach, 2f, 100f);
        Channels(errors, "sunColor", sunColor);
        Channels(errors, "ambientSky", ambientSky, MaxAmbientTint);
        Channels(errors, "ambientGround", ambientGround, MaxAmbientTint);
        Channels(errors, "rimColor", rimColor);
        Channels(errors, "gradeTint", gradeTint);
    }

    private static void Within(ContentErrors errors, string field, float value, float low, float high, string? why = null)
    {
        if (value < low || value > high)
            errors.Add(field, $"must be within {low}..{high}{(why is null ? "" : ", " + why)}");
    }

    private static void Channels(ContentErrors errors, string field, Color color, float most = 1f)
    {
        if (color.r < 0f || color.g < 0f || color.b < 0f || color.r > most || color.g > most || color.b > most)
            errors.Add(field, $"each of r, g and b must be within 0..{most}");
    }
}
