namespace Platform.UI;

public enum CanvasScaleMode
{
    /// <summary>One canvas unit is <see cref="Canvas.constantScaleFactor"/> pixels, whatever the window size.</summary>
    ConstantPixelSize,

    /// <summary>The reference resolution is stretched to the window, so widgets and text grow with it.</summary>
    ScaleWithScreenSize,
}
