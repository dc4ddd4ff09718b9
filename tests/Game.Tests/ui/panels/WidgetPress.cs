using System.Numerics;
using Platform.Scenes;
using Platform.UI;
using TestKit;

namespace GameTests.ui.panels;

/// <summary>Presses widgets where a player would: a touch at the centre of the widget on screen.</summary>
internal static class WidgetPress
{
    public static Vector2 CentreOf(RectTransform widget) => widget.placement.ToScreen(widget.rect.center);

    /// <summary>Lays the widgets out first: a panel shown this frame has not been laid out yet.</summary>
    public static void Press(this TestWorld world, Component widget)
    {
        Canvas.ForceUpdateCanvases();
        world.Touch(CentreOf(widget.gameObject.GetComponent<RectTransform>()!));
    }
}
