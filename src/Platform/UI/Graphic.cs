using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Something a widget draws: a picture or a text. It is what the pointer hits.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;

    /// <summary>Whether the pointer stops here; decorations that must let touches through turn it off.</summary>
    public bool raycastTarget = true;

    private RectTransform? _rectTransform;

    public RectTransform rectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The tint a selectable lays over <see cref="color"/> for its state (hovered, pressed, disabled).</summary>
    public Color stateTint { get; internal set; } = Color.white;

    /// <summary>The colour drawn: <see cref="color"/> times the state tint.</summary>
    public Color drawColor => new(color.r * stateTint.r, color.g * stateTint.g, color.b * stateTint.b, color.a * stateTint.a);
}
