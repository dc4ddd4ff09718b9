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

    /// <summary>The texel at (x, y): the same cover always gives the same picture.</summary>
    public static RlColor Texel(CloudCover cover, int x, int y)
    {
        float density = TileableNoise.Fractal(cover.seed, x * (float)Cells / Size, y * (float)Cells / Size, Cells, Octaves);
        // Fractal noise gathers around its middle: this spreads the cover over where it mostly falls.
        float threshold = 0.68f - 0.36f * cover.cover;
        float edge = 0.02f + 0.12f * cover.softness;
        float alpha = SmoothStep.Between(threshold - edge, threshold + edge, density);
        float light = 1f - Shade * SmoothStep.Between(threshold + 0.05f, threshold + 0.3f, density);
        byte grey = (byte)(255f * light);
        return new RlColor(grey, grey, grey, (byte)(255f * alpha));
    }

    public static Texture2D Make(CloudCover cover)
    {
        var image = Raylib.GenImageColor(Size, Size, RlColor.Blank);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
                Raylib.ImageDrawPixel(ref image, x, y, Texel(cover, x, y));
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }
}
