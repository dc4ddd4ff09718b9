/*
 * Checks the icons drawn for amulets: that each one in the catalogue has several shapes arranged
 * unlike any other's, and that an icon is built once and then reused. The menu is opened for real,
 * so the sprites come from the grid entries a player would see, and the catalogue in DataHolder
 * says how many to expect.
 */
using Platform.UI;

namespace GameTests.ui;

public sealed class AmuletIconTests : IDisposable
{
    private readonly MenuWorld _menu;

    // Past the first level, so no tutorial covers the menu.
    public AmuletIconTests()
    {
        _menu = new MenuWorld(MenuWorld.Save((0, 0, 1), (0, 1, 0)));
        _menu.OpenMenu();
    }

    public void Dispose() => _menu.Dispose();

    private List<AmuletSlot> Grid() => _menu.Find<MenuUIController>().amuletGridLayoutGroup.GetComponentsInChildren<AmuletSlot>();

    // An icon's outline: its shapes in drawing order, each with where it sits and how far it is turned.
    private static string Outline(Sprite sprite) => sprite.layers is null
        ? sprite.shape.ToString()
        : string.Join(" ", sprite.layers.Select(l => $"{l.shape}@{l.centre.X:0.0},{l.centre.Y:0.0}/{l.turn:0}"));

    [Fact]
    public void Every_amulet_on_the_screen_has_an_icon_of_its_own_shapes()
    {
        var sprites = Grid().Select(slot => slot.spriteAmulet!).ToList();

        Assert.Equal(DataHolder.Instance!.amuletsData.amulets.Length, sprites.Count);
        Assert.All(sprites, sprite => Assert.True(sprite.layers is { Count: > 1 }, sprite.name + " is a plain shape"));
        // Outline leaves out size and colour, so icons differing only in those count as alike.
        // Centres are rounded to one decimal: 0.52 and 0.54 both read 0.5. The names of a matching
        // group end up in the failure message.
        var alike = sprites.GroupBy(Outline).Where(g => g.Count() > 1).Select(g => string.Join(", ", g.Select(s => s.name)));
        Assert.Empty(alike);
    }

    [Fact]
    public void An_icon_is_composed_once_and_shared()
    {
        var first = MenuSprites.Amulet(0);

        Assert.Same(first, MenuSprites.Amulet(0));
        Assert.Same(first, Grid().Single(slot => slot.amuletID == 0).spriteAmulet);
    }
}
