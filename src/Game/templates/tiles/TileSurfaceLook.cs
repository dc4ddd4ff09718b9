using Platform.Content;
using Platform.Rendering;

/// <summary>One surface of an act's tiles: its colour and the texture laid over it.</summary>
[Serializable]
[EveryNumberRequired]
public sealed class TileSurfaceLook : IValidated
{
    public Color color = Color.white;

    /// <summary>One of the surface textures' names ("grass", "stone"…).</summary>
    public string surface = "";

    // Made on first use and shared by every tile of the act, so static merging keeps one mesh per surface.
    private Material? _material;

    /// <summary>The one material of this surface, named <paramref name="name"/> the first time it is asked for.</summary>
    public Material MaterialNamed(string name) => _material ??= new Material(color, name) { surface = surface };

    public void Validate(ContentErrors errors)
    {
        Ranges.Channels(errors, nameof(color), color);
        if (surface is null)
            errors.Add(nameof(surface), "must name a surface: every part of a tile is textured");
        SurfaceLibrary.CheckName(errors, nameof(surface), surface);
    }
}
