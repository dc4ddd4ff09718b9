using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Textures painted by code: RGBA bytes row by row, top first, handed to the GPU with their mip levels.</summary>
internal static unsafe class TexelUpload
{
    public static Texture2D Mipmapped(ReadOnlySpan<byte> rgba, int width, int height, TextureWrap wrap)
    {
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes do not make {width}×{height} RGBA texels.", nameof(rgba));
        var image = new Image
        {
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
            // raylib's own allocation, so UnloadImage frees it.
            Data = Raylib.MemAlloc((uint)rgba.Length),
        };
        rgba.CopyTo(new Span<byte>(image.Data, rgba.Length));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, wrap);
        return texture;
    }

    public static Texture2D Mipmapped(ReadOnlySpan<Raylib_cs.Color> texels, int width, int height, TextureWrap wrap) =>
        Mipmapped(MemoryMarshal.AsBytes(texels), width, height, wrap);
}
