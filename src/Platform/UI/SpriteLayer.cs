using System.Numerics;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// One shape of a composed sprite: where it sits as fractions of the sprite's rectangle (its centre, y
/// down, and its size), its own colour, how far it is turned (degrees, clockwise on screen) and, for a
/// ring, its thickness.
/// </summary>
public sealed record SpriteLayer(SpriteShape shape, Color color, Vector2 centre, Vector2 size, float turn = 0f, float thickness = 0.25f);
