using Raylib_cs;

namespace DesktopTests.Hud;

/// <summary>Reads single pixels of a screenshot, counted from its top-left corner.</summary>
internal sealed class Pixels : IDisposable
{
    private readonly Image _image;

    public Pixels(string png)
    {
        _image = Raylib.LoadImage(png);
    }

    public int width => _image.Width;

    public (int r, int g, int b) At(int x, int y)
    {
        var c = Raylib.GetImageColor(_image, x, y);
        return (c.R, c.G, c.B);
    }

    public void Dispose() => Raylib.UnloadImage(_image);
}
