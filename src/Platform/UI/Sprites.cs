using Platform.Rendering;

namespace Platform.UI;

/// <summary>Sprites by name: the built-in shapes, and any the game adds (an amulet's coloured star).</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);

    static Sprites()
    {
        foreach (var shape in Enum.GetValues<SpriteShape>())
            Register(new Sprite(NameOf(shape), shape, Color.white));
    }

    public static Sprite rectangle => Get(NameOf(SpriteShape.Rectangle));

    public static Sprite roundedRectangle => Get(NameOf(SpriteShape.RoundedRectangle));

    public static Sprite circle => Get(NameOf(SpriteShape.Circle));

    public static Sprite ring => Get(NameOf(SpriteShape.Ring));

    public static Sprite star => Get(NameOf(SpriteShape.Star));

    public static Sprite heart => Get(NameOf(SpriteShape.Heart));

    public static Sprite @lock => Get(NameOf(SpriteShape.Lock));

    public static Sprite arrow => Get(NameOf(SpriteShape.Arrow));

    public static Sprite triangle => Get(NameOf(SpriteShape.Triangle));

    /// <summary>Adds a sprite, or replaces the one of the same name.</summary>
    public static void Register(Sprite sprite) => _byName[sprite.name] = sprite;

    public static bool TryGet(string name, out Sprite sprite) => _byName.TryGetValue(name, out sprite!);

    public static Sprite Get(string name) =>
        _byName.TryGetValue(name, out var sprite) ? sprite : throw new KeyNotFoundException($"No sprite named '{name}'.");

    // Built-in names are the shapes' names in camel case: "roundedRectangle", "heart".
    private static string NameOf(SpriteShape shape)
    {
        var name = shape.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}
