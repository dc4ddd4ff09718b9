using System.Numerics;
using Platform.Device;
using Raylib_cs;
using Color = Platform.Rendering.Color;

namespace Desktop.Rendering;

/// <summary>
/// Draws text in DejaVu Sans, or in raylib's built-in font when the system has none (a warning is
/// logged; the game goes on). Needs an open window. Strings are converted once and cached.
/// </summary>
public sealed unsafe class TextRenderer : IDisposable
{
    // Glyphs are rasterised at this size and scaled; large enough that headings stay sharp.
    private const int BaseSize = 64;

    private readonly NativeTextCache _texts = new();
    private readonly Font _font;
    private readonly float _spacingPerSize;

    /// <param name="fontPath">A TTF or OTF file; null or empty looks for DejaVu Sans.</param>
    public TextRenderer(string? fontPath = null)
    {
        if (string.IsNullOrEmpty(fontPath))
            fontPath = FontLocator.Find();
        var font = fontPath is null ? default : Raylib.LoadFontEx(fontPath, BaseSize, GlyphSet.Codepoints, GlyphSet.Codepoints.Length);
        usesSystemFont = Raylib.IsFontValid(font);
        if (usesSystemFont)
        {
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            _font = font;
            _spacingPerSize = 0f;
            return;
        }
        Debug.LogWarning(fontPath is null
            ? "No DejaVu Sans font found on this system; using raylib's built-in font."
            : $"Could not load the font '{fontPath}'; using raylib's built-in font.");
        _font = Raylib.GetFontDefault();
        // The built-in bitmap font needs the gap raylib's own DrawText puts between letters.
        _spacingPerSize = 0.1f;
    }

    /// <summary>False when the built-in fallback font is in use.</summary>
    public bool usesSystemFont { get; }

    /// <summary>Draws one line with its top-left corner at <paramref name="position"/> (pixels); <paramref name="size"/> is the line height.</summary>
    public void Draw(string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(_font, _texts.Get(text), position, size, size * _spacingPerSize, color.ToRaylib());

    /// <summary>Width and height in pixels of the text drawn at <paramref name="size"/>.</summary>
    public Vector2 Measure(string text, float size) =>
        Raylib.MeasureTextEx(_font, _texts.Get(text), size, size * _spacingPerSize);

    public void Dispose()
    {
        _texts.Dispose();
        if (usesSystemFont)
            Raylib.UnloadFont(_font);
    }
}
