/*
 * Checks where vertical, horizontal and grid layout groups put their children. Each test adds one
 * group to the shared list, creates children, lets the layout run and compares their screen bounds
 * with positions worked out by hand. Canvas units equal pixels here, and y grows upwards, so
 * stacking from the top means falling y values.
 */
using System.Numerics;
using Platform.Tweening;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class LayoutGroupTests : UIFixture
{
    // A 600 × 700 list whose lower-left corner is at (100, 10).
    private readonly RectTransform _list;

    public LayoutGroupTests()
    {
        _list = Widget("list", new Vector2(400f, 360f), new Vector2(600f, 700f));
    }

    [Fact]
    public void A_vertical_group_stacks_from_the_top_and_an_opening_panel_pushes_the_rest_down()
    {
        var group = _list.gameObject.AddComponent<VerticalLayoutGroup>();
        // The arguments are left, right, top and bottom. Children start at x 100 + 10 and are 600
        // - 40 = 560 wide, and the first one's top edge is at 710 - 20 = 690.
        group.padding = new Padding(10f, 30f, 20f, 0f);
        group.spacing = 5f;
        var first = Panel("act 1", 240f);
        var hidden = Panel("hidden", 100f);
        var second = Panel("act 2", 240f);
        hidden.gameObject.SetActive(false);

        world.Step();
        AssertBounds(new Rect(110f, 450f, 560f, 240f), first);
        // 450 - 5 - 240 = 205, so the inactive panel between the two takes neither height nor
        // spacing.
        AssertBounds(new Rect(110f, 205f, 560f, 240f), second);

        first.DOSizeDelta(new Vector2(first.sizeDelta.X, 400f), 0.3f);
        // Runs a little past the 0.3 second tween so that the height has arrived at 400. The first
        // panel then starts at 690 - 400 = 290 and the second at 290 - 5 - 240 = 45.
        world.Run(0.35);
        Canvas.ForceUpdateCanvases();

        AssertBounds(new Rect(110f, 290f, 560f, 400f), first);
        AssertBounds(new Rect(110f, 45f, 560f, 240f), second);
    }

    [Fact]
    public void A_horizontal_group_of_fixed_size_stages_centres_them_across_the_row()
    {
        var row = _list.gameObject.AddComponent<HorizontalLayoutGroup>();
        // Without stretching, the stages keep their 80 by 80 size. They advance by 80 + 10 = 90
        // from x 120, and their centres lie on the list's middle, y 360.
        row.stretchChildren = false;
        row.spacing = 10f;
        row.padding = new Padding(20f, 0f, 0f, 0f);
        var stages = new RectTransform[3];
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i] = RectTransform.Create($"stage {i}", _list);
            stages[i].sizeDelta = new Vector2(80f, 80f);
        }

        Canvas.ForceUpdateCanvases();

        for (int i = 0; i < stages.Length; i++)
            AssertBounds(new Rect(120f + i * 90f, 320f, 80f, 80f), stages[i]);
    }

    [Fact]
    public void A_grid_fills_rows_of_as_many_cells_as_fit()
    {
        var grid = _list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(120f, 100f);
        grid.spacing = new Vector2(20f, 10f);
        grid.padding = new Padding(10f, 10f, 10f, 10f);
        var cells = new RectTransform[6];
        for (int i = 0; i < cells.Length; i++)
            cells[i] = RectTransform.Create($"amulet {i}", _list);

        // The padded width is 580: four cells need 4 × 120 + 3 × 20 = 540 and five would need 680.
        // The fifth cell therefore opens a second row, 100 + 10 lower.
        Canvas.ForceUpdateCanvases();

        AssertBounds(new Rect(110f, 600f, 120f, 100f), cells[0]);
        AssertBounds(new Rect(530f, 600f, 120f, 100f), cells[3]);
        AssertBounds(new Rect(110f, 490f, 120f, 100f), cells[4]);
    }

    private RectTransform Panel(string name, float height)
    {
        var panel = RectTransform.Create(name, _list);
        // The width is left at zero because the vertical group sets it.
        panel.sizeDelta = new Vector2(0f, height);
        return panel;
    }

    private static void AssertBounds(Rect expected, RectTransform widget)
    {
        var actual = widget.placement.screenBounds;
        Assert.True(MathF.Abs(expected.x - actual.x) < 0.01f && MathF.Abs(expected.y - actual.y) < 0.01f
            && MathF.Abs(expected.width - actual.width) < 0.01f && MathF.Abs(expected.height - actual.height) < 0.01f,
            $"{widget.name}: expected {expected}, got {actual}");
    }
}
