using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// A named picture: a generated shape in its own colour, which an image's colour then tints.
/// <paramref name="roundness"/> is the corner radius of a rounded rectangle as a fraction of half its shorter side.
/// </summary>
public sealed record Sprite(string name, SpriteShape shape, Color color, float roundness = 0.3f);
