using System.Numerics;
using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// Paints one repeat of a surface texture from its recipe, seamless both ways: each texel's colour is
/// the recipe's tint halved (so 0.5 keeps the material's colour and up to 1 doubles it), its alpha the
/// share of crack or seam there (cracks glow on lava, and take the shine off ice). The same recipe always
/// paints the same texels.
/// </summary>
internal static class SurfacePainter
{
    public const int Size = 128;

    /// <summary>RGBA, row by row.</summary>
    public static byte[] Paint(SurfaceRecipe recipe)
    {
        var texels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var (tint, mark) = Texel(recipe, (x + 0.5f) / Size, (y + 0.5f) / Size);
                tint *= 1f + recipe.grain * 0.5f * (TileableCells.Unit(TileableCells.Hash(recipe.seed + 7, x, y)) - 0.5f);
                int i = (y * Size + x) * 4;
                texels[i] = Byte(tint.X * 0.5f);
                texels[i + 1] = Byte(tint.Y * 0.5f);
                texels[i + 2] = Byte(tint.Z * 0.5f);
                texels[i + 3] = Byte(mark);
            }
        }
        return texels;
    }

    // u and v run 0..1 across one repeat; the tint is before halving.
    private static (Vector3 tint, float mark) Texel(SurfaceRecipe r, float u, float v) => r.pattern switch
    {
        SurfacePattern.Speckle => (Shade(r, Contrast(Broad(r, u, v), 2.2f)), 0f),
        SurfacePattern.Ripples => Ripples(r, u, v),
        SurfacePattern.Facets => Facets(r, u, v),
        SurfacePattern.Blocks => Blocks(r, u, v),
        SurfacePattern.Planks => Planks(r, u, v),
        SurfacePattern.Furrows => Furrows(r, u, v),
        SurfacePattern.Brushed => Brushed(r, u, v),
        SurfacePattern.Pores => Pores(r, u, v),
        _ => Cracks(r, u, v),
    };

    private static (Vector3, float) Ripples(SurfaceRecipe r, float u, float v)
    {
        float warp = TileableNoise.Fractal(r.seed + 1, u * 2f, v * 2f, 2, r.octaves);
        float wave = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (v * r.cells + 1.5f * warp));
        return (Shade(r, 0.7f * MathF.Pow(wave, 1.5f) + 0.3f * Broad(r, u, v)), 0f);
    }

    private static (Vector3, float) Facets(SurfaceRecipe r, float u, float v)
    {
        var cells = TileableCells.At(r.seed, u * r.cells, v * r.cells, r.cells);
        float shade = 0.5f * TileableCells.Unit(cells.cell) + 0.5f * Broad(r, u, v) - 0.25f * cells.first;
        return (Lined(r, Shade(r, shade), Seam(r, cells.second - cells.first)), 0f);
    }

    // Courses half as tall as a block is long, every other one shifted by half a block.
    private static (Vector3, float) Blocks(SurfaceRecipe r, float u, float v)
    {
        int rows = r.cells * 2;
        int row = (int)(v * rows);
        float along = u * r.cells + (row % 2) * 0.5f;
        int column = TileableCells.Wrap((int)MathF.Floor(along), r.cells);
        float fx = along - MathF.Floor(along);
        float fy = v * rows - row;
        // Edge distance in block heights, so the mortar is as wide across as it is along.
        float edge = MathF.Min(MathF.Min(fx, 1f - fx) * 2f, MathF.Min(fy, 1f - fy));
        float tone = TileableCells.Unit(TileableCells.Hash(r.seed, column, row));
        float bevel = SmoothStep.Between(r.lineWidth, r.lineWidth * 4f + 0.001f, edge);
        var block = Shade(r, 0.55f * tone + 0.45f * Broad(r, u, v)) * (0.9f + 0.1f * bevel);
        return (Lined(r, block, Seam(r, edge)), Seam(r, edge));
    }

    // Boards along u, each with its own tone, grain and one butt joint.
    private static (Vector3, float) Planks(SurfaceRecipe r, float u, float v)
    {
        int row = (int)(v * r.cells);
        float fy = v * r.cells - row;
        float joint = TileableCells.Unit(TileableCells.Hash(r.seed, row, 0));
        float fromJoint = MathF.Abs(u - joint);
        fromJoint = MathF.Min(fromJoint, 1f - fromJoint) * r.cells * 4f;
        float edge = MathF.Min(MathF.Min(fy, 1f - fy), fromJoint);
        float grain = TileableNoise.Fractal(r.seed + 2, u * 2f, v * 2f, 2, r.octaves);
        float rings = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (v * r.cells * 5f + 3f * grain));
        float tone = TileableCells.Unit(TileableCells.Hash(r.seed + 3, row, 1));
        var board = Shade(r, 0.45f * tone + 0.35f * rings + 0.2f * grain);
        return (Lined(r, board, Seam(r, edge)), Seam(r, edge));
    }

    // Ridges up the height, bent by a slow warp, parted by dark furrows.
    private static (Vector3, float) Furrows(SurfaceRecipe r, float u, float v)
    {
        float warp = TileableNoise.Fractal(r.seed + 4, u * 2f, v * 2f, 2, 2) - 0.5f;
        float ridge = MathF.Abs(MathF.Sin(MathF.PI * (u * r.cells + 1.2f * warp)));
        float furrow = 1f - SmoothStep.Between(0f, r.lineWidth + 0.01f, ridge);
        var bark = Shade(r, 0.6f * ridge + 0.4f * Broad(r, u, v));
        return (Vector3.Lerp(bark, bark * 0.55f, furrow), 0f);
    }

    // Fine streaks along u over panels, their seams dark.
    private static (Vector3, float) Brushed(SurfaceRecipe r, float u, float v)
    {
        int line = (int)(v * Size);
        float streak = TileableCells.Unit(TileableCells.Hash(r.seed, line, 2));
        float across = u * r.cells;
        float down = v * r.cells;
        float edge = MathF.Min(MathF.Min(across - MathF.Floor(across), MathF.Ceiling(across) - across), MathF.Min(down - MathF.Floor(down), MathF.Ceiling(down) - down));
        var metal = Shade(r, 0.35f * streak + 0.65f * Broad(r, u, v));
        return (Lined(r, metal, Seam(r, edge)), 0f);
    }

    // Small pits in about half the cells.
    private static (Vector3, float) Pores(SurfaceRecipe r, float u, float v)
    {
        var cells = TileableCells.At(r.seed, u * r.cells, v * r.cells, r.cells);
        float pit = TileableCells.Unit(cells.cell) < 0.5f ? 1f - SmoothStep.Between(r.lineWidth * 0.5f, r.lineWidth + 0.001f, cells.first) : 0f;
        return (Lined(r, Shade(r, Broad(r, u, v)), pit), 0f);
    }

    // Plates of their own tone parted by cracks; a faint halo round each crack marks it too.
    private static (Vector3, float) Cracks(SurfaceRecipe r, float u, float v)
    {
        var cells = TileableCells.At(r.seed, u * r.cells, v * r.cells, r.cells);
        float gap = cells.second - cells.first;
        float crack = Seam(r, gap);
        float halo = 1f - SmoothStep.Between(r.lineWidth, r.lineWidth * 4f + 0.001f, gap);
        var plate = Shade(r, 0.5f * TileableCells.Unit(cells.cell) + 0.5f * Broad(r, u, v));
        return (Lined(r, plate, crack), MathF.Max(crack, 0.3f * halo));
    }

    private static float Broad(SurfaceRecipe r, float u, float v) =>
        TileableNoise.Fractal(r.seed, u * r.cells, v * r.cells, r.cells, r.octaves);

    // 1 on a seam of the recipe's width, fading to 0 just past it; edge is in cell units.
    private static float Seam(SurfaceRecipe r, float edge) =>
        r.lineWidth <= 0f ? 0f : 1f - SmoothStep.Between(r.lineWidth * 0.5f, r.lineWidth, edge);

    private static float Contrast(float value, float amount) => Math.Clamp((value - 0.5f) * amount + 0.5f, 0f, 1f);

    private static Vector3 Shade(SurfaceRecipe r, float t) => Vector3.Lerp(Tint(r.dark), Tint(r.light), Math.Clamp(t, 0f, 1f));

    private static Vector3 Lined(SurfaceRecipe r, Vector3 colour, float line) => Vector3.Lerp(colour, Tint(r.line), line);

    private static Vector3 Tint(Color c) => new(c.r, c.g, c.b);

    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
