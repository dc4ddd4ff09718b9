using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// The window the widgets are laid out in, in pixels. Screen space has its origin at the lower-left corner
/// and y up, as touch screens report it; the window backend reports each frame's size through
/// <see cref="Resize"/>. Each engine has its own, 1280 × 720 until told otherwise.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private static readonly EngineLocal<Size> _byEngine = new(static _ => new Size());

    private static Size State => _byEngine.Of(Engine.current);

    public static int width => State.width;

    public static int height => State.height;

    /// <summary>The part of the screen free of cut-outs: all of a desktop window's client area.</summary>
    public static Rect safeArea => new(0f, 0f, width, height);

    public static ScreenOrientation orientation => width >= height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>The window backend's report of the client area; sizes below one pixel count as one.</summary>
    public static void Resize(int newWidth, int newHeight)
    {
        var state = State;
        state.width = Math.Max(1, newWidth);
        state.height = Math.Max(1, newHeight);
    }

    private sealed class Size
    {
        public int width = DefaultWidth;
        public int height = DefaultHeight;
    }
}
