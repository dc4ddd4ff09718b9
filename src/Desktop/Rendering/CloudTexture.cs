using Platform.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// One repeat of a cloud cover as a texture that tiles without a seam: white where clouds stand,
/// greyer in their thick middles, clear between them. Made once for each cover.
/// </summary>
internal static class CloudTexture
{
    public const int Size = 256;

    // Noise cells across one repeat.
    private const int Cells = 8;

    private const int Octaves = 5;

    // How much darker a cloud's thick middle is than its thin edge.
    private const float Shade = 0.16f;

    /// <summary>
    /// Row by row, top first: the same cover always gives the same picture. The cut between cloud and
    /// clear sky falls where exactly the cover's share of the noise lies above it.
    /// </summary>
    public static RlColor[] Texels(CloudCover cover)
    {
        var density = new float[Size * Size];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
                density[y * Size + x] = TileableNoise.Fractal(cover.seed, x * (float)Cells / Size, y * (float)Cells / Size, Cells, Octaves);
        }
        var sorted = (float[])density.Clone();
        Array.Sort(sorted);
        float threshold = cover.cover >= 1f ? 0f : sorted[(int)((1f - cover.cover) * (sorted.Length - 1))];
        float edge = 0.01f + 0.1f * cover.softness;
        var texels = new RlColor[density.Length];
        for (int i = 0; i < density.Length; i++)
        {
            float alpha = SmoothStep.Between(threshold - edge, threshold + edge, density[i]);
            float light = 1f - Shade * SmoothStep.Between(threshold + 0.05f, threshold + 0.3f, density[i]);
            byte grey = (byte)(255f * light);
            texels[i] = new RlColor(grey, grey, grey, (byte)(255f * alpha));
        }
        return texels;
    }

    public static Texture2D Make(CloudCover cover) => TexelUpload.Mipmapped(Texels(cover), Size, Size, TextureWrap.Repeat);
}
