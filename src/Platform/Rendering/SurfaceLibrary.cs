using Platform.Content;

namespace Platform.Rendering;

/// <summary>
/// The recipe of every surface a material may name (<see cref="Material.surface"/>), one field per name,
/// so a recipe cannot go missing or be misspelt in the file.
/// </summary>
[ContentType]
public sealed class SurfaceLibrary : IValidated
{
    /// <summary>The asset's name in content.</summary>
    public const string AssetName = "looks/surfaces";

    /// <summary>Every surface name, in the order the renderer numbers them from 1 (0 is a plain colour).</summary>
    public static readonly string[] names = ["grass", "sand", "snow", "ice", "rock", "stone", "wood", "bark", "metal", "bone", "lava"];

    public SurfaceRecipe? grass;
    public SurfaceRecipe? sand;
    public SurfaceRecipe? snow;
    public SurfaceRecipe? ice;
    public SurfaceRecipe? rock;
    public SurfaceRecipe? stone;
    public SurfaceRecipe? wood;
    public SurfaceRecipe? bark;
    public SurfaceRecipe? metal;
    public SurfaceRecipe? bone;
    public SurfaceRecipe? lava;

    /// <summary>Reports <paramref name="name"/> under <paramref name="field"/> unless it is null (a plain colour) or one of <see cref="names"/>.</summary>
    public static void CheckName(ContentErrors errors, string field, string? name)
    {
        if (name is not null && NumberOf(name) == 0)
            errors.Add(field, $"'{name}' is not a surface; expected one of {string.Join(", ", names)}");
    }

    /// <summary>1 + the name's place in <see cref="names"/>; 0 for null or a name no recipe has.</summary>
    public static int NumberOf(string? name) => name is null ? 0 : Array.IndexOf(names, name) + 1;

    /// <summary>The recipe of <paramref name="name"/>, or null for a name no recipe has.</summary>
    public SurfaceRecipe? Find(string name) => name switch
    {
        "grass" => grass,
        "sand" => sand,
        "snow" => snow,
        "ice" => ice,
        "rock" => rock,
        "stone" => stone,
        "wood" => wood,
        "bark" => bark,
        "metal" => metal,
        "bone" => bone,
        "lava" => lava,
        _ => null,
    };

    public void Validate(ContentErrors errors)
    {
        foreach (string name in names)
        {
            if (Find(name) is null)
                errors.Add(name, "must describe the surface");
        }
    }
}
