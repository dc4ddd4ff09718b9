using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// A named picture: a generated shape in its own colour, which an image's colour then tints.
/// <paramref name="cornerRadius"/>: canvas units, for rounded rectangles (the same at any size, as a
/// sliced bitmap would be). <paramref name="thickness"/>: a ring's width as a fraction of its radius.
/// <paramref name="layers"/>: when given, the sprite is these shapes drawn in order instead of its own shape.
/// </summary>
public sealed record Sprite(string name, SpriteShape shape, Color color, float cornerRadius = 14f, float thickness = 0.25f,
    IReadOnlyList<SpriteLayer>? layers = null);
