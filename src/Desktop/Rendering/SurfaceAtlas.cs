using System.Numerics;
using Platform.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Every surface texture in one texture, so one draw can hold many surfaces: cell n holds surface n
/// (cell 0 a neutral grey that leaves a colour as it is), each framed by a gutter that repeats its
/// opposite edge, so filtering and the first mip levels never bleed from a neighbour. Also the per-surface
/// values the lit shader reads: metres a repeat spans, shine and glow.
/// </summary>
internal sealed class SurfaceAtlas : IDisposable
{
    public const int Columns = 4;
    public const int Rows = 3;
    public const int Gutter = 8;
    public const int Cell = SurfacePainter.Size + 2 * Gutter;
    public const int Width = Columns * Cell;
    public const int Height = Rows * Cell;

    /// <summary>The coarsest mip level whose cells still keep a gutter (a texel of it).</summary>
    public const int CoarsestLevel = 3;

    /// <summary>Surfaces the shader has room for, plain colour included.</summary>
    public const int Slots = Columns * Rows;

    private const byte Neutral = 128;

    public SurfaceAtlas(SurfaceLibrary? library)
    {
        this.library = library;
        texture = TexelUpload.Mipmapped(SurfaceTable.texels, Width, Height, TextureWrap.Clamp);
        for (int number = 0; number < Slots; number++)
        {
            var recipe = number == 0 || number > SurfaceLibrary.names.Length ? null : library?.Find(SurfaceLibrary.names[number - 1]);
            scales[number] = recipe?.scale ?? 1f;
            shine[number] = new Vector2(recipe?.gloss ?? 0f, recipe?.shininess ?? 1f);
            // Linear light, as the shader adds it.
            glow[number] = recipe is null ? Vector3.Zero : new Vector3(recipe.glow.r * recipe.glow.r, recipe.glow.g * recipe.glow.g, recipe.glow.b * recipe.glow.b) * recipe.glowStrength;
        }
    }

    public SurfaceLibrary? library { get; }

    public Texture2D texture { get; }

    public float[] scales { get; } = new float[Slots];

    /// <summary>Gloss and shininess.</summary>
    public Vector2[] shine { get; } = new Vector2[Slots];

    public Vector3[] glow { get; } = new Vector3[Slots];

    /// <summary>RGBA row by row, <see cref="Width"/> by <see cref="Height"/>; without a library every cell is neutral.</summary>
    public static byte[] Texels(SurfaceLibrary? library)
    {
        var texels = new byte[Width * Height * 4];
        for (int i = 0; i < texels.Length; i += 4)
            (texels[i], texels[i + 1], texels[i + 2]) = (Neutral, Neutral, Neutral);
        for (int i = 0; i < SurfaceLibrary.names.Length && library is not null; i++)
        {
            if (library.Find(SurfaceLibrary.names[i]) is { } recipe)
                Place(texels, i + 1, SurfacePainter.Paint(recipe));
        }
        return texels;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    // Copies a painted repeat into its cell, the gutter wrapping round from the far edge.
    private static void Place(byte[] atlas, int number, byte[] painted)
    {
        const int size = SurfacePainter.Size;
        int left = number % Columns * Cell;
        int top = number / Columns * Cell;
        for (int y = 0; y < Cell; y++)
        {
            int sourceRow = TileableCells.Wrap(y - Gutter, size);
            for (int x = 0; x < Cell; x++)
            {
                int source = (sourceRow * size + TileableCells.Wrap(x - Gutter, size)) * 4;
                int target = ((top + y) * Width + left + x) * 4;
                Array.Copy(painted, source, atlas, target, 4);
            }
        }
    }
}
