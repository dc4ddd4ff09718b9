/*
 * Checks how SurfaceAtlas packs the painted surfaces into one texture. One test paints a surface
 * on its own and looks for its texels in the atlas, inside the cell and in the gutter round it;
 * the other reads the middle of cells that have no recipe.
 */
using Desktop.Rendering;
using Platform.Rendering;

namespace DesktopTests.Rendering;

public sealed class SurfaceAtlasTests
{
    private const int Size = SurfacePainter.Size;

    /// <summary>
    /// Gives recipes for grass and lava only, so the stone and bone cells can serve as the empty
    /// ones.
    /// </summary>
    private static SurfaceLibrary Library() => new()
    {
        grass = new SurfaceRecipe { pattern = SurfacePattern.Speckle, seed = 1, scale = 2f, cells = 4, octaves = 3, dark = new Color(0.5f, 0.5f, 0.5f), light = new Color(1.5f, 1.5f, 1.5f), grain = 0.3f, shininess = 1f, patchSize = 1f },
        lava = new SurfaceRecipe { pattern = SurfacePattern.Cracks, seed = 2, scale = 3f, cells = 4, octaves = 3, dark = new Color(0.5f, 0.5f, 0.5f), light = new Color(1.5f, 1.5f, 1.5f), line = new Color(2f, 1f, 0.5f), lineWidth = 0.08f, shininess = 1f, patchSize = 1f },
    };

    // Columns: surface, its texel (x, y) in the repeat, where the atlas also holds it (x, y) relative to the cell's corner.
    public static TheoryData<string, int, int, int, int> Copies => new()
    {
        { "grass", 0, 0, SurfaceAtlas.Gutter, SurfaceAtlas.Gutter },
        { "grass", Size - 1, 5, SurfaceAtlas.Gutter - 1, SurfaceAtlas.Gutter + 5 },
        { "grass", 0, 9, SurfaceAtlas.Gutter + Size, SurfaceAtlas.Gutter + 9 },
        { "lava", 17, Size - 1, SurfaceAtlas.Gutter + 17, SurfaceAtlas.Gutter - 1 },
        { "lava", Size - 2, 0, SurfaceAtlas.Gutter - 2, SurfaceAtlas.Gutter + Size },
    };

    // The gutter round a cell repeats the far edge, so filtering at a repeat's edge reads the repeat's own
    // other side rather than the neighbouring surface.
    [Theory]
    [MemberData(nameof(Copies))]
    public void Each_cell_holds_its_surface_framed_by_the_wrap_of_its_edges(string surface, int x, int y, int cellX, int cellY)
    {
        var library = Library();
        var painted = SurfacePainter.Paint(library.Find(surface)!);
        var atlas = SurfaceAtlas.Texels(library);

        int number = SurfaceLibrary.NumberOf(surface);
        // Surface numbers fill the atlas row by row: the remainder gives the column, the whole
        // quotient the row. The division has to come before the multiplication by the cell size,
        // or the row would not be rounded down.
        int left = number % SurfaceAtlas.Columns * SurfaceAtlas.Cell;
        int top = number / SurfaceAtlas.Columns * SurfaceAtlas.Cell;
        // Four bytes make a texel, so the texel's index is multiplied by four to get its byte
        // offset.
        int at = ((top + cellY) * SurfaceAtlas.Width + left + cellX) * 4;
        int from = (y * Size + x) * 4;
        // Compares all four bytes, so the alpha mark has to be copied into the gutter along with
        // the colour.
        Assert.Equal(painted.AsSpan(from, 4).ToArray(), atlas.AsSpan(at, 4).ToArray());
    }

    [Fact]
    public void Cells_without_a_recipe_and_the_plain_cell_are_neutral_grey()
    {
        var atlas = SurfaceAtlas.Texels(Library());

        // Number 0 is the plain cell, which a material without a known surface uses.
        foreach (int number in (ReadOnlySpan<int>)[0, SurfaceLibrary.NumberOf("stone"), SurfaceLibrary.NumberOf("bone")])
        {
            int corner = (number / SurfaceAtlas.Columns * SurfaceAtlas.Cell * SurfaceAtlas.Width + number % SurfaceAtlas.Columns * SurfaceAtlas.Cell) * 4;
            // Reads the texel in the middle of the cell, well away from the gutter. 128 is the
            // grey that leaves a colour unchanged, and alpha 0 means no marked line.
            Assert.Equal(new byte[] { 128, 128, 128, 0 }, atlas.AsSpan(corner + (SurfaceAtlas.Cell / 2 * SurfaceAtlas.Width + SurfaceAtlas.Cell / 2) * 4, 4).ToArray());
        }
    }
}
