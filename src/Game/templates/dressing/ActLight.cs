using System.Numerics;
using Platform.Content;
using Platform.Rendering;

/// <summary>One act's light: where the sun stands and its colour, and how the rest of the light is shaped.</summary>
public sealed class ActLight : IValidated
{
    /// <summary>Degrees the sun stands above the horizon.</summary>
    public float sunElevation = 50f;
    /// <summary>Degrees the sun's light turns from straight down the track (positive: towards the right).</summary>
    public float sunHeading = -30f;
    public Color sunColor = Color.white;
    /// <summary>Multiplies <see cref="sunColor"/>; 1 is full daylight.</summary>
    public float sunIntensity = 1f;
    /// <summary>Ambient tints, rim light, exposure, grade, vignette and shadow reach.</summary>
    public LightingLook? look;

    /// <summary>The sun's rotation in degrees (pitch down, then heading), as its transform takes it.</summary>
    public Vector3 sunEulerAngles => new(sunElevation, sunHeading, 0f);

    public void Validate(ContentErrors errors)
    {
        Ranges.Within(errors, "sunElevation", sunElevation, 5f, 90f, "so shadows fall on the track");
        Ranges.Within(errors, "sunIntensity", sunIntensity, 0f, 4f);
        Ranges.Channels(errors, "sunColor", sunColor);
        if (look is null)
            errors.Add("look", "must describe the act's light");
    }
}
