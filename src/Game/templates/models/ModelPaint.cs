using Platform.Content;
using Platform.Rendering;

/// <summary>One colour of a look file's palette, with the surface texture laid over it.</summary>
public sealed class ModelPaint : IValidated
{
    /// <summary>The surfaces the renderer knows how to lay over a colour.</summary>
    public static readonly IReadOnlyList<string> surfaces = ["grass", "sand", "snow", "ice", "rock", "stone", "wood", "bark", "metal", "bone", "lava"];

    /// <summary>"#RRGGBB", or "#RRGGBBAA" for something seen through.</summary>
    public string color = "#FFFFFF";

    /// <summary>One of <see cref="surfaces"/>, or none for the plain colour.</summary>
    public string? surface;

    public void Validate(ContentErrors errors)
    {
        Ranges.HexColor(errors, nameof(color), color);
        if (surface is not null && !surfaces.Contains(surface))
            errors.Add(nameof(surface), $"'{surface}' is not a surface; expected one of {string.Join(", ", surfaces)}");
    }


    /// <summary>A new material of this paint, named <paramref name="name"/>.</summary>
    public Material Make(string name) => new(Color.FromHex(color), name) { surface = surface };
}
