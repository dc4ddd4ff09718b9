namespace Platform.Rendering;

/// <summary>
/// One overlay as the overlay pass draws it this frame: its look, its colour, how opaque it is (0..1)
/// and how far in from the screen's edges it reaches (0 = not at all, 1 = as far as the style goes).
/// </summary>
public readonly record struct OverlayDraw(OverlayStyle style, Color tint, float alpha, float scale);
