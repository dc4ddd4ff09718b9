using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>The fader's object template: a canvas over every scene's widgets, one black picture, clear at rest.</summary>
public static class FaderTemplate
{
    // Above the menus and the HUD, below the host's controls card.
    private const int SortingOrder = 20000;

    public static void Register() => Templates.Register(Fader.FADER_PATH, Build);

    private static GameObject Build()
    {
        var canvas = Canvas.Create(Fader.FADER_PATH, SortingOrder);
        var blackout = MenuWidgets.Picture(MenuWidgets.Fill(canvas.rectTransform, "Blackout"), null, MenuStyle.palette.fade);
        canvas.gameObject.AddComponent<Fader>().blackout = blackout;
        return canvas.gameObject;
    }
}
