using Platform.Rendering;
using Platform.UI;

/// <summary>
/// The menus' look in one place: a dark field, raised cards, light ink and one warm accent, so what can be
/// pressed stands out and locked things read as grey. Sizes are canvas units (pixels at 1280 × 720).
/// </summary>
public static class MenuStyle
{
    public static readonly Color Backdrop = new(0.07f, 0.08f, 0.11f);
    public static readonly Color Card = new(0.14f, 0.16f, 0.21f);
    public static readonly Color CardRaised = new(0.2f, 0.23f, 0.3f);
    public static readonly Color Well = new(0f, 0f, 0f, 0.3f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Ink = new(0.95f, 0.95f, 0.97f);
    public static readonly Color Muted = new(0.64f, 0.68f, 0.76f);
    public static readonly Color Accent = new(1f, 0.78f, 0.32f);
    public static readonly Color Action = new(0.8f, 0.38f, 0.16f);
    public static readonly Color Danger = new(0.72f, 0.2f, 0.2f);
    public static readonly Color Locked = new(0.36f, 0.38f, 0.43f);

    public const float TitleSize = 40f;
    public const float HeadingSize = 28f;
    public const float BodySize = 21f;
    public const float SmallSize = 17f;

    public static readonly Sprite CardSprite = new("menu-card", SpriteShape.RoundedRectangle, Color.white, 14f);
    public static readonly Sprite ButtonSprite = new("menu-button", SpriteShape.RoundedRectangle, Color.white, 9f);
}
