using Platform.Content;
using Platform.Rendering;

/// <summary>One colour of a look file's palette, with the surface texture laid over it.</summary>
public sealed class ModelPaint : IValidated
{
    /// <summary>"#RRGGBB", or "#RRGGBBAA" for something seen through.</summary>
    public string color = "#FFFFFF";

    /// <summary>One of <see cref="SurfaceLibrary.names"/>, or none for the plain colour.</summary>
    public string? surface;

    public void Validate(ContentErrors errors)
    {
        Ranges.HexColor(errors, nameof(color), color);
        SurfaceLibrary.CheckName(errors, nameof(surface), surface);
    }


    /// <summary>A new material of this paint, named <paramref name="name"/>.</summary>
    public Material Make(string name) => new(Color.FromHex(color), name) { surface = surface };
}
