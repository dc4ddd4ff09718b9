/*
 * Builds an act's row of stage buttons, one per location, and returns them in level order. Each
 * stage is made with its ring, number, both star rows and padlock hidden, so only the face shows
 * until other code switches them on. Children draw in the order they are added, so the order of
 * steps in Build is also the layering.
 */
using Platform.Scenes;
using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>The row of five level stages at the top of an act panel's body.</summary>
public static class LevelStageTemplate
{
    private const float StarSize = 20f;

    /// <summary>
    /// The act's audioSource must be set before this call, since each stage copies the reference to
    /// it.
    /// </summary>
    public static LevelStage[] BuildRow(RectTransform body, ActUIController act)
    {
        // Runs from 12 to StageSize + 12 below the body's top; the act panel's subtitle starts at
        // 118, so a stage size over 106 would run into it.
        var row = MenuWidgets.Area(body, "Level stages", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -MenuLayout.StageSize - 12f), new Vector2(0f, -12f));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 20f;
        layout.stretchChildren = false;
        var stages = new LevelStage[LocationAct.LocationsPerAct];
        for (int i = 0; i < stages.Length; i++)
            stages[i] = Build(row, act, i);
        return stages;
    }

    private static LevelStage Build(RectTransform row, ActUIController act, int index)
    {
        var root = RectTransform.Create("Level stage " + index, row);
        root.sizeDelta = new Vector2(MenuLayout.StageSize);
        var stage = root.gameObject.AddComponent<LevelStage>();
        stage.activeStage = Highlight(root);
        var face = MenuWidgets.Picture(MenuWidgets.Fill(root, "Face"), MenuStyle.CardSprite, MenuStyle.CardRaised, takesPointer: true);
        stage.button = root.gameObject.AddComponent<Button>();
        stage.button.targetGraphic = face;
        stage.selectColor = MenuStyle.Accent;
        stage.notSelectColor = MenuStyle.Ink;
        var number = MenuWidgets.Area(root, "Number", new Vector2(0f, 0.3f), Vector2.One);
        stage.levelText = MenuWidgets.Label(number, "", MenuStyle.NumeralSize, MenuStyle.Ink, TextAnchor.MiddleCenter);
        stage.levelText.gameObject.SetActive(false);
        // Both rows lie in the same place, the empty one drawn first, so a filled star covers the
        // empty one behind it.
        stage.starEmptyContainer = Stars(root, "Empty stars", MenuStyle.palette.emptyStar, showChildren: true);
        stage.starContainer = Stars(root, "Stars", MenuStyle.Accent, showChildren: false);
        var padlock = MenuWidgets.Box(root, "Lock", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(38f, 38f));
        MenuWidgets.Picture(padlock, Sprites.@lock, MenuStyle.Locked).preserveAspect = true;
        padlock.gameObject.SetActive(false);
        stage.levelLockContainer = padlock.gameObject;
        stage.audioSource = act.audioSource;
        stage.enableAudioClip = MenuSounds.click;
        stage.disableAudioClip = MenuSounds.clickDisabled;
        return stage;
    }

    // A frame just outside the stage: the first child, so the face drawn after it covers all but its edge.
    private static GameObject Highlight(RectTransform root)
    {
        var ring = MenuWidgets.Area(root, "Selected", Vector2.Zero, Vector2.One, new Vector2(-5f), new Vector2(5f));
        MenuWidgets.Picture(ring, MenuStyle.StageRingSprite, MenuStyle.Accent);
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    /// <summary>
    /// The container starts hidden whatever showChildren says. Showing the empty row reveals its
    /// three stars together, while the filled row's stars must also be switched on themselves,
    /// which lets a result show fewer than three.
    /// </summary>
    private static GameObject Stars(RectTransform root, string name, Color color, bool showChildren)
    {
        var container = MenuWidgets.Area(root, name, Vector2.Zero, new Vector2(1f, 0.32f), new Vector2(0f, 6f), Vector2.Zero);
        for (int i = 0; i < 3; i++)
        {
            // Centred on the middle star: size 20 and a gap of 4 give offsets of -24, 0 and 24.
            var star = MenuWidgets.Box(container, "Star " + i, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * (StarSize + 4f), 0f), new Vector2(StarSize));
            MenuWidgets.Picture(star, Sprites.star, color).preserveAspect = true;
            star.gameObject.SetActive(showChildren);
        }
        container.gameObject.SetActive(false);
        return container.gameObject;
    }
}
