using Platform.Scenes;
using System.Numerics;
using Platform.UI;

/// <summary>
/// The first scene: the data holder that loads the save and the analytics (both survive from here on),
/// the title and the loading text over a plain field, and the loading manager that checks the connection.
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
        MenuWidgets.Label(title, "BLADEPATH", 64f, MenuStyle.Accent, TextAnchor.MiddleCenter);
        var status = MenuWidgets.Box(canvas, "Loading text", new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(600f, 40f));
        var text = MenuWidgets.Label(status, "Loading", MenuStyle.HeadingSize, MenuStyle.Ink, TextAnchor.MiddleCenter);
        new GameObject("Loading").AddComponent<LoadingManager>().loadingText = text;
    }
}
