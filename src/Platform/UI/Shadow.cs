using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Draws its object's text again behind it, offset or all round it, so it reads over a busy scene.</summary>
public sealed class Shadow : Behaviour
{
    public Color effectColor = new(0f, 0f, 0f, 0.5f);

    /// <summary>Canvas units; y up, so (2, −2) falls to the lower right.</summary>
    public Vector2 effectDistance = new(2f, -2f);

    /// <summary>Draws the shade towards all four corners (an outline as wide as the distance) instead of once.</summary>
    public bool outline;
}
