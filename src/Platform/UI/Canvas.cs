using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// The root of a widget tree. It covers the screen and scales its contents to the window, so a layout made
/// for the reference resolution keeps its proportions and its text stays readable full screen.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases draw in ascending order; the highest one is offered the pointer first.</summary>
    public int sortingOrder;

    public CanvasScaleMode scaleMode = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>Pixels the layout is made for.</summary>
    public Vector2 referenceResolution = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>0 follows the window's width, 1 its height; between, a blend of both.</summary>
    public float matchWidthOrHeight = 0.5f;

    /// <summary>Pixels per canvas unit with <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float constantScaleFactor = 1f;

    private RectTransform? _rectTransform;

    /// <summary>Pixels per canvas unit at the current window size.</summary>
    public float scaleFactor
    {
        get
        {
            if (scaleMode == CanvasScaleMode.ConstantPixelSize)
                return constantScaleFactor;
            // Blending in log space makes a window twice as wide and half as tall come out at scale 1.
            float logWidth = MathF.Log2(Screen.width / referenceResolution.X);
            float logHeight = MathF.Log2(Screen.height / referenceResolution.Y);
            float match = Math.Clamp(matchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
        }
    }

    /// <summary>The screen in pixels.</summary>
    public Rect pixelRect => new(0f, 0f, Screen.width, Screen.height);

    public RectTransform rectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>A canvas inside another widget's rectangle is laid out as a plain widget.</summary>
    public bool isRootCanvas => rectTransform.parentRectTransform is null;

    internal Placement rootPlacement => Placement.Root(new Vector2(Screen.width, Screen.height), scaleFactor);

    /// <summary>Lays out every layout group now, for code that reads positions right after changing sizes.</summary>
    public static void ForceUpdateCanvases() => LayoutPass.Run(EventSystem.current.canvases);

    /// <summary>A new root object with a canvas.</summary>
    public static Canvas Create(string name, int sortingOrder = 0)
    {
        var canvas = RectTransform.Create(name).gameObject.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    protected override void OnEnable() => EventSystem.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => EventSystem.Of(gameObject.engine).Remove(this);
}
