using System.Numerics;
using Platform.UI;

/// <summary>The developer actions, shown in developer mode: each rewrites the save and restarts from the loading scene.</summary>
public static class DeveloperPanelBuilder
{
    private const string ClearCaption = "Clear all data";
    private const string ConfirmClearCaption = "Press again to clear all data";

    public static MenuPanel Build(RectTransform canvas, MenuUIController menu)
    {
        var (panel, card) = MenuOverlay.Build(canvas, "Developer", new Vector2(460f, 330f), "Developer");
        var first = Action(card, 0, "Open all levels", MenuStyle.CardRaised, menu.UnlockAllAct);
        Action(card, 1, "Unlock all amulets", MenuStyle.CardRaised, menu.UnlockAllAmulet);
        AddClear(card, panel, menu);
        panel.focus = first;
        return panel;
    }

    // Clearing cannot be undone: the first press only asks, the second clears, and closing the panel takes the question back.
    private static void AddClear(RectTransform card, MenuPanel panel, MenuUIController menu)
    {
        bool asked = false;
        Text? caption = null;
        var button = Action(card, 2, ClearCaption, MenuStyle.Danger, () =>
        {
            if (asked)
            {
                menu.ClearData();
                return;
            }
            asked = true;
            caption!.text = ConfirmClearCaption;
        });
        caption = MenuWidgets.CaptionOf(button);
        panel.closing += () =>
        {
            asked = false;
            caption.text = ClearCaption;
        };
    }

    private static Button Action(RectTransform card, int row, string caption, Platform.Rendering.Color face, Action act)
    {
        // Rows step down by 76 units and a button is 58 high, so 18 units stay free between them:
        // rows 0, 1 and 2 sit at -84, -160 and -236.
        var widget = MenuWidgets.Box(card, caption, new Vector2(0.5f, 1f), new Vector2(0f, -84f - row * 76f), new Vector2(380f, 58f));
        var button = MenuWidgets.Button(widget, caption, face);
        button.onClick.AddListener(act);
        return button;
    }
}
