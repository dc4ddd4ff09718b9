using Platform.Content;
using Platform.Rendering;

/// <summary>An act's sky and the land far beyond its track: colours, sun, clouds and distant layers.</summary>
[ContentType]
public class SkySO : IValidated
{
    public Color topColor;

    /// <summary>The sky low down; with fog on, the fog's colour takes its place so the track's end dissolves into it.</summary>
    public Color horizonColor;

    public Color ambientLight;

    /// <summary>Degrees across the sun's disc; 0 = none.</summary>
    [AtMost(45)]
    public float sunSize;

    /// <summary>Per metre, for the exponential fog modes; the location's fog setting has no density of its own.</summary>
    [AtMost(10)]
    public float fogDensity;

    public CloudCover? clouds;

    /// <summary>Drawn in this order, so the farthest of each placement comes first.</summary>
    public DistantLayer[] layers = [];

    public void Validate(ContentErrors errors)
    {
        if (sunSize < 0f)
            errors.Add(nameof(sunSize), "must not be negative");
        if (fogDensity < 0f)
            errors.Add(nameof(fogDensity), "must not be negative");
        for (int i = 1; i < layers.Length; i++)
        {
            var nearer = layers[i - 1];
            if (nearer.placement == layers[i].placement && nearer.distance < layers[i].distance)
                errors.Add($"{nameof(layers)}[{i}].distance", $"{layers[i].distance} stands beyond the layer before it ({nearer.distance}), which would hide it; list the farthest first");
        }
    }
}
