/*
 * Builds two popups and stores them on the menu controller. Each card method gets a panel and a
 * card from MenuOverlay, adds the popup component to the panel's object and fills its fields with
 * the widgets that the popup will need. Star, Section and Line do the placing, mostly by offsets
 * from the card's top edge, where a more negative y lies lower. Texts that depend on the stage are
 * created empty, while headings, hints and button captions are written here.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The two cards the level stages open, modal over the menu: the stage-ready card (stars won, best run,
/// the scores for each star, start) and the lock card (which level, which one opens it).
/// </summary>
public static class StagePopupsBuilder
{
    private const float StarSize = 64f;
    private const float StarGap = 16f;

    /// <summary>
    /// MenuScene calls this while the menu object is still inactive, so both popup fields are set
    /// before the menu wakes and builds itself.
    /// </summary>
    public static void Build(RectTransform canvas, MenuUIController menu)
    {
        menu.stageReadyPopup = ReadyCard(canvas, menu);
        menu.stageLockPopup = LockCard(canvas);
    }

    private static StageReadyPopup ReadyCard(RectTransform canvas, MenuUIController menu)
    {
        // The title is passed empty because stageText takes over that very label below; the lock
        // card instead has a fixed title and a separate stage line.
        var (panel, card) = MenuOverlay.Build(canvas, "Stage ready", new Vector2(620f, 486f), "");
        var ready = panel.gameObject.AddComponent<StageReadyPopup>();
        ready.panel = panel;
        ready.stageText = MenuOverlay.TitleOf(card);
        ready.levelText = Line(card, "Level", -MenuOverlay.TitleHeight + 8f, MenuStyle.SmallSize, MenuStyle.Muted, left: 28f);
        (ready.starImage1, ready.starImage2, ready.starImage3) = (Star(card, 0), Star(card, 1), Star(card, 2));
        var best = Section(card, "Best run", 176f);
        (ready.killsText, ready.scoreText, ready.timeText) = (MenuWidgets.Stat(best, "Kills", 0, 3), MenuWidgets.Stat(best, "Score", 1, 3), MenuWidgets.Stat(best, "Time", 2, 3));
        // A section reaches 96 units below its start, so the one at 176 ends at 272 and this one,
        // at 286, leaves a gap of 14. Move both together.
        var thresholds = Section(card, "Score for stars", 286f);
        (ready.starOneText, ready.starSecondText, ready.starThirdText) = (MenuWidgets.Stat(thresholds, "1 star", 0, 3), MenuWidgets.Stat(thresholds, "2 stars", 1, 3), MenuWidgets.Stat(thresholds, "3 stars", 2, 3));
        var start = MenuWidgets.Button(MenuWidgets.Box(card, "Start", new Vector2(1f, 0f), new Vector2(-32f, 28f), new Vector2(200f, 60f)), "Start", MenuStyle.Action, MenuStyle.HeadingSize);
        start.onClick.AddListener(menu.LoadScene);
        panel.focus = start;
        return ready;
    }

    private static StageLockPopup LockCard(RectTransform canvas)
    {
        var (panel, card) = MenuOverlay.Build(canvas, "Stage locked", new Vector2(560f, 300f), "Locked");
        var locked = panel.gameObject.AddComponent<StageLockPopup>();
        locked.panel = panel;
        var padlock = MenuWidgets.Box(card, "Lock", new Vector2(0f, 1f), new Vector2(36f, -92f), new Vector2(72f, 72f));
        MenuWidgets.Picture(padlock, Sprites.@lock, MenuStyle.Muted).preserveAspect = true;
        locked.stageText = Line(card, "Stage", -88f, MenuStyle.HeadingSize, MenuStyle.Ink);
        locked.requiredStageText = Line(card, "Required", -136f, MenuStyle.BodySize, MenuStyle.Muted);
        Line(card, "Hint", -172f, MenuStyle.SmallSize, MenuStyle.Muted).text = "Finish it to open this one.";
        var ok = MenuWidgets.Button(MenuWidgets.Box(card, "OK", new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(160f, 56f)), "OK", MenuStyle.CardRaised);
        ok.onClick.AddListener(panel.Close);
        panel.focus = ok;
        return locked;
    }

    // A lit star over its empty frame, the middle one at the card's centre; returns the lit one, hidden.
    private static GameObject Star(RectTransform card, int index)
    {
        // Index 1 is the centre: with a step of 64 + 16 = 80, indices 0, 1 and 2 give x offsets of
        // -80, 0 and 80.
        var frame = MenuWidgets.Box(card, "Star " + index, new Vector2(0.5f, 1f), new Vector2((index - 1) * (StarSize + StarGap), -96f), new Vector2(StarSize));
        MenuWidgets.Picture(frame, Sprites.star, MenuStyle.palette.emptyStar).preserveAspect = true;
        var lit = MenuWidgets.Fill(frame, "Won");
        MenuWidgets.Picture(lit, Sprites.star, MenuStyle.Accent).preserveAspect = true;
        // Only the lit child is switched off, so the empty frame stays visible for a star not won.
        lit.gameObject.SetActive(false);
        return lit.gameObject;
    }

    // A heading <paramref name="fromTop"/> units below the card's top and a row of three values under it.
    private static RectTransform Section(RectTransform card, string heading, float fromTop)
    {
        Line(card, heading, -fromTop, MenuStyle.BodySize, MenuStyle.Accent, left: 32f).text = heading;
        // The row is 60 units high, from 36 to 96 below the section's start; for 176 that is y
        // -212 down to -272.
        return MenuWidgets.Area(card, heading + " values", new Vector2(0f, 1f), Vector2.One, new Vector2(32f, -fromTop - 96f), new Vector2(-32f, -fromTop - 36f));
    }

    /// <summary>
    /// The default left of 132 keeps the lock card's lines clear of the padlock; the ready card
    /// passes its own.
    /// </summary>
    private static Text Line(RectTransform card, string name, float top, float size, Color color, float left = 132f)
    {
        // The height follows the font size, at one and a half times it, so a larger size grows
        // downwards from the same top.
        var line = MenuWidgets.Area(card, name, new Vector2(0f, 1f), Vector2.One, new Vector2(left, top - size * 1.5f), new Vector2(-32f, top));
        return MenuWidgets.Label(line, "", size, color);
    }
}
