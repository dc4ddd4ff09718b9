using Platform.Rendering;
using Platform.UI;

/// <summary>
/// The panels' look by name, read from the UI look in content: a dark field, raised cards, light ink and
/// one warm accent, so what can be pressed stands out and locked things read as grey. Sizes are canvas
/// units (pixels at 1280 × 720).
/// </summary>
public static class MenuStyle
{
    private static Sprite? _card;
    private static Sprite? _button;
    private static Sprite? _stageRing;

    public static UiPalette palette => UiLook.current.palette!;

    public static Color Backdrop => palette.backdrop;
    public static Color Card => palette.card;
    public static Color Pane => palette.pane;
    public static Color CardRaised => palette.cardRaised;
    public static Color Well => palette.well;
    public static Color Dim => palette.dim;
    public static Color Ink => palette.ink;
    public static Color Muted => palette.muted;
    public static Color Accent => palette.accent;
    public static Color Action => palette.action;
    public static Color Danger => palette.danger;
    public static Color Locked => palette.locked;

    private static UiTypeScale type => UiLook.current.type!;

    public static float DisplaySize => type.display;
    public static float TitleSize => type.title;
    public static float HeadingSize => type.heading;
    public static float NumeralSize => type.numeral;
    public static float GlyphSize => type.glyph;
    public static float BodySize => type.body;
    public static float SmallSize => type.small;

    public static Sprite CardSprite => Rounded(ref _card, "menu-card", UiLook.current.corners!.card);
    public static Sprite ButtonSprite => Rounded(ref _button, "menu-button", UiLook.current.corners!.button);
    public static Sprite StageRingSprite => Rounded(ref _stageRing, "menu-stage-ring", UiLook.current.corners!.stage);

    // Made once, and again only when the content gives another radius (a test world of its own).
    private static Sprite Rounded(ref Sprite? cached, string name, float radius)
    {
        if (cached is null || cached.cornerRadius != radius)
            cached = new Sprite(name, SpriteShape.RoundedRectangle, Color.white, radius);
        return cached;
    }
}
