using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// Lays out the test advertisement: a dimmed screen, a card in the middle, a skip button at its foot. It
/// is the advertising service's own overlay, so it keeps its own look rather than the game's.
/// </summary>
internal static class AdCardBuilder
{
    private static readonly Color _dim = new(0f, 0f, 0f, 0.7f);
    private static readonly Color _paper = new(0.96f, 0.96f, 0.94f);
    private static readonly Color _poster = new(0.16f, 0.3f, 0.46f);
    private static readonly Color _ink = new(0.1f, 0.1f, 0.12f);
    private static readonly Color _skip = new(0.25f, 0.27f, 0.3f);
    private static readonly Sprite _rounded = new("ad-card", SpriteShape.RoundedRectangle, Color.white, 10f);

    public static AdCard Build(string placementId, int sortingOrder)
    {
        var canvas = Canvas.Create("Advertisement", sortingOrder).rectTransform;
        // The dimmed screen takes every press, so nothing behind the card is touched.
        MenuWidgets.Picture(MenuWidgets.Fill(canvas, "Dim"), Sprites.rectangle, _dim, takesPointer: true);
        var card = MenuWidgets.Area(canvas, "Card", new Vector2(0.5f), new Vector2(0.5f), new Vector2(-280f, -180f), new Vector2(280f, 180f));
        MenuWidgets.Picture(card, _rounded, _paper, takesPointer: true);
        var poster = MenuWidgets.Area(card, "Poster", new Vector2(0f, 0.42f), Vector2.One, new Vector2(16f, 0f), new Vector2(-16f, -16f));
        MenuWidgets.Picture(poster, _rounded, _poster);
        Write(MenuWidgets.Area(poster, "Title", new Vector2(0f, 0.45f), Vector2.One), "Advertisement", 40f, Color.white);
        Write(MenuWidgets.Area(poster, "Placement", Vector2.Zero, new Vector2(1f, 0.45f)), "Test mode: " + placementId, 18f, Color.white);
        var countdown = Write(MenuWidgets.Area(card, "Countdown", new Vector2(0f, 0.25f), new Vector2(1f, 0.42f)), "", 22f, _ink);
        var skip = MenuWidgets.Area(card, "Skip", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(-100f, 18f), new Vector2(100f, 70f));
        MenuWidgets.Picture(skip, _rounded, _skip, takesPointer: true);
        Write(MenuWidgets.Fill(skip, "Caption"), "Skip", 22f, Color.white);
        var view = canvas.gameObject.AddComponent<AdCard>();
        view.countdownText = countdown;
        view.skipButton = skip.gameObject.AddComponent<Button>();
        return view;
    }

    private static Text Write(RectTransform widget, string text, float size, Color color) =>
        MenuWidgets.Label(widget, text, size, color, TextAnchor.MiddleCenter);
}
