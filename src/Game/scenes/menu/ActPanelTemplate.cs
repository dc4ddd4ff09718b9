using System.Numerics;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// An act panel: a header (picture, name, stars, arrow) covered by the lock until the act is reachable,
/// and below it, shown while open, the level stages, the chosen level's best result, the act's amulets
/// and the start button. The panel clips what its height does not show.
/// </summary>
public static class ActPanelTemplate
{
    public static GameObject Build()
    {
        var root = RectTransform.Create("Act panel");
        root.sizeDelta = new Vector2(0f, MenuLayout.ActHeaderHeight);
        MenuWidgets.Card(root, MenuStyle.Pane);
        root.gameObject.AddComponent<RectMask2D>();
        var act = root.gameObject.AddComponent<ActUIController>();
        act.audioSource = MenuSounds.AddSource(root.gameObject);
        act.openActAudioClip = MenuSounds.open;
        act.closeActAudioClip = MenuSounds.close;
        act.lockActAudioClip = MenuSounds.locked;
        Header(root, act);
        Body(root, act);
        LockCover(root, act);
        return root.gameObject;
    }

    private static void Header(RectTransform root, ActUIController act)
    {
        var header = MenuWidgets.Area(root, "Header", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -MenuLayout.ActHeaderHeight), Vector2.Zero);
        MenuWidgets.Picture(header, MenuStyle.CardSprite, MenuStyle.CardRaised, takesPointer: true);
        act.headContainer = header.gameObject.AddComponent<Button>();
        var picture = MenuWidgets.Box(header, "Act picture", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(64f, 64f));
        act.actImage = MenuWidgets.Picture(picture, null, MenuStyle.Ink);
        act.actImage.preserveAspect = true;
        var name = MenuWidgets.Area(header, "Act name", Vector2.Zero, Vector2.One, new Vector2(110f, 0f), new Vector2(-220f, 0f));
        act.actName = MenuWidgets.Label(name, "", MenuStyle.HeadingSize, MenuStyle.Ink);
        var star = MenuWidgets.Box(header, "Star", new Vector2(1f, 0.5f), new Vector2(-176f, 0f), new Vector2(30f, 30f));
        MenuWidgets.Picture(star, Sprites.star, MenuStyle.Accent).preserveAspect = true;
        var stars = MenuWidgets.Box(header, "Stars", new Vector2(1f, 0.5f), new Vector2(-84f, 0f), new Vector2(84f, 40f));
        act.starsField = MenuWidgets.Label(stars, "", MenuStyle.BodySize, MenuStyle.Ink);
        // The holder points the arrow down; opening flips the arrow itself over, to point up.
        var arrowHolder = MenuWidgets.Box(header, "Arrow holder", new Vector2(1f, 0.5f), new Vector2(-42f, 0f), new Vector2(28f, 28f));
        // Turned about its centre, so it stays in place.
        arrowHolder.pivot = new Vector2(0.5f);
        arrowHolder.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        act.arrowImage = MenuWidgets.Picture(MenuWidgets.Fill(arrowHolder, "Arrow"), Sprites.arrow, MenuStyle.Muted);
    }

    private static void Body(RectTransform root, ActUIController act)
    {
        var body = MenuWidgets.Area(root, "Body", new Vector2(0f, 1f), Vector2.One,
            new Vector2(24f, -MenuLayout.ActHeaderHeight - MenuLayout.ActBodyHeight), new Vector2(-24f, -MenuLayout.ActHeaderHeight));
        act.levelStages = LevelStageTemplate.BuildRow(body, act);
        var subtitle = MenuWidgets.Area(body, "Act subtitle", new Vector2(0f, 1f), new Vector2(0.6f, 1f), new Vector2(0f, -150f), new Vector2(0f, -118f));
        act.actNameText = MenuWidgets.Label(subtitle, "", MenuStyle.SmallSize, MenuStyle.Muted);
        (act.killsText, act.timeText, act.score) = Results(body);
        act.amuletsImage = AmuletRow(body);
        var start = MenuWidgets.Box(body, "Start", new Vector2(1f, 0f), new Vector2(0f, 14f), new Vector2(200f, 60f));
        act.startGameButton = MenuWidgets.Button(start, "Start", MenuStyle.Action, MenuStyle.HeadingSize);
    }

    // Kills, seconds and score of the chosen level, each a caption over its value.
    private static (Text kills, Text time, Text score) Results(RectTransform body)
    {
        var row = MenuWidgets.Area(body, "Results", Vector2.Zero, new Vector2(0.55f, 0f), new Vector2(0f, 14f), new Vector2(0f, 74f));
        return (MenuWidgets.Stat(row, "Kills", 0, 3), MenuWidgets.Stat(row, "Time", 1, 3), MenuWidgets.Stat(row, "Score", 2, 3));
    }

    private static Image[] AmuletRow(RectTransform body)
    {
        var row = MenuWidgets.Box(body, "Act amulets", new Vector2(1f, 1f), new Vector2(0f, -118f), new Vector2(200f, 40f));
        var caption = MenuWidgets.Area(row, "Caption", Vector2.Zero, new Vector2(0f, 1f), new Vector2(-90f, 0f), new Vector2(-6f, 0f));
        MenuWidgets.Label(caption, "Amulets", MenuStyle.SmallSize, MenuStyle.Muted, TextAnchor.MiddleRight);
        var images = new Image[3];
        for (int i = 0; i < images.Length; i++)
        {
            // A light disc behind: an amulet not yet found shows as a black shape on it.
            var cell = MenuWidgets.Box(row, "Amulet " + i, new Vector2(0f, 0.5f), new Vector2(i * 48f, 0f), new Vector2(42f, 42f));
            MenuWidgets.Picture(cell, Sprites.circle, new Platform.Rendering.Color(0.55f, 0.58f, 0.65f, 0.5f));
            images[i] = MenuWidgets.Picture(MenuWidgets.Area(cell, "Picture", Vector2.Zero, Vector2.One, new Vector2(5f), new Vector2(-5f)), null, MenuStyle.Ink);
            images[i].preserveAspect = true;
        }
        return images;
    }

    // Over the name the cover only dims; its right end is solid and hides the stars and arrow behind the lock.
    private static void LockCover(RectTransform root, ActUIController act)
    {
        var cover = MenuWidgets.Area(root, "Lock cover", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -MenuLayout.ActHeaderHeight), Vector2.Zero);
        MenuWidgets.Picture(cover, MenuStyle.CardSprite, new Platform.Rendering.Color(0.08f, 0.09f, 0.12f, 0.62f), takesPointer: true);
        act.lockHeaderPanel = cover.gameObject.AddComponent<Button>();
        var strip = MenuWidgets.Area(cover, "Lock strip", new Vector2(1f, 0f), Vector2.One, new Vector2(-330f, 0f), Vector2.Zero);
        MenuWidgets.Picture(strip, MenuStyle.CardSprite, MenuStyle.Card);
        var padlock = MenuWidgets.Box(strip, "Lock", new Vector2(1f, 0.5f), new Vector2(-28f, 0f), new Vector2(34f, 34f));
        MenuWidgets.Picture(padlock, Sprites.@lock, MenuStyle.Muted).preserveAspect = true;
        var text = MenuWidgets.Area(strip, "Text", Vector2.Zero, Vector2.One, new Vector2(16f, 0f), new Vector2(-76f, 0f));
        MenuWidgets.Label(text, "Finish the act before", MenuStyle.SmallSize, MenuStyle.Muted, TextAnchor.MiddleRight);
    }
}
