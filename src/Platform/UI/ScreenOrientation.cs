namespace Platform.UI;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,

    /// <summary>Follow the device; what a safe-area fitter starts with before it has applied anything.</summary>
    AutoRotation,
}
