/*
 * Builds a clipped view with a column inside it, and gives the column to the menu as its content.
 * The layout group stacks the column's children, the ScrollRect moves it vertically, and
 * ActAnimation receives the closed and open panel heights along with both objects.
 */
using System.Numerics;
using Platform.UI;

/// <summary>The scrolling list of act panels down the left of the menu.</summary>
public static class ActListBuilder
{
    public static void Build(RectTransform canvas, MenuUIController menu)
    {
        var view = MenuWidgets.Area(canvas, "Act list", Vector2.Zero, new Vector2(0f, 1f),
            new Vector2(MenuLayout.Margin, MenuLayout.Margin), new Vector2(MenuLayout.Margin + MenuLayout.ActListWidth, -MenuLayout.TopBarHeight));
        // Invisible, but it takes the pointer, so a drag that starts between panels still reaches
        // the scroll view.
        MenuWidgets.Picture(view, null, new Platform.Rendering.Color(0f, 0f, 0f, 0f), takesPointer: true);
        view.gameObject.AddComponent<RectMask2D>();
        var content = RectTransform.Create("Acts", view);
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        // Pinned by its top edge, the column grows downwards when a panel opens, and its top stays
        // put.
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.Zero;
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.spacing = MenuLayout.ActSpacing;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        var animation = content.gameObject.AddComponent<ActAnimation>();
        animation.minActContainer = MenuLayout.ActHeaderHeight;
        // An open panel is its header plus its body, the same sum ActPanelTemplate uses to place
        // the body's lower edge.
        animation.maxActContainer = MenuLayout.ActHeaderHeight + MenuLayout.ActBodyHeight;
        animation.contentSize = MenuLayout.ActBodyHeight;
        animation.rectTransform = content;
        animation.scrollRect = scroll;
        // After the list's own behaviour, so the list has its height when the step is measured.
        view.gameObject.AddComponent<CenteredScrollRect>();
        menu.content = content;
    }
}
