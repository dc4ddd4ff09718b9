using Platform.Scenes;
using System.Numerics;
using Platform.UI;

/// <summary>
/// The first scene: the data holder that loads the save and the analytics (both survive from here on),
/// the title and the loading text over a plain field, the Retry button hidden under it until a check
/// fails, and the loading manager that checks the connection.
/// </summary>
public static class LoadingScene
{
    public static void Build()
    {
        new GameObject("DataHolder").AddComponent<DataHolder>();
        new GameObject("GameAnalytics").AddComponent<Analytics.GameAnalytics>();
        var canvas = Canvas.Create("Loading screen").rectTransform;
        MenuWidgets.Picture(MenuWidgets.Fill(canvas, "Backdrop"), null, MenuStyle.Backdrop, takesPointer: true);
        var title = MenuWidgets.Box(canvas, "Title", new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(800f, 80f));
        MenuWidgets.Label(title, "BLADEPATH", MenuStyle.DisplaySize, MenuStyle.Accent, TextAnchor.MiddleCenter);
        var status = MenuWidgets.Box(canvas, "Loading text", new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(600f, 40f));
        var text = MenuWidgets.Label(status, "Loading", MenuStyle.HeadingSize, MenuStyle.Ink, TextAnchor.MiddleCenter);
        var retry = MenuWidgets.Button(MenuWidgets.Box(canvas, "Retry", new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(200f, 56f)), "Retry", MenuStyle.Action, MenuStyle.HeadingSize);
        // Keys and the gamepad press it at once, as on any panel's first button.
        retry.gameObject.AddComponent<PanelFocus>().focus = retry;
        retry.gameObject.SetActive(false);
        var manager = new GameObject("Loading").AddComponent<LoadingManager>();
        manager.loadingText = text;
        manager.retryButton = retry;
    }
}
