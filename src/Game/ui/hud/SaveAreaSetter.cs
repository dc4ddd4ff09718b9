/*
 * Turns the screen's safe area into panel anchors, at start and again whenever Update finds the
 * stored area or orientation out of step with the screen.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.UI;

/// <summary>Keeps a panel inside the screen's safe area, refitting it when the area or the orientation changes.</summary>
public class SaveAreaSetter : Behaviour
{
    public Canvas canvas = null!;

    /// <summary>The panel to fit.</summary>
    public RectTransform? panelSafeArea;

    public Rect currentSafeArea;

    public ScreenOrientation currentOrientaion = ScreenOrientation.AutoRotation;

    protected override void Start() => ApplySafeArea();

    protected override void Update()
    {
        if (currentOrientaion != Screen.orientation || Screen.safeArea != currentSafeArea)
            ApplySafeArea();
    }

    private void ApplySafeArea()
    {
        var area = Screen.safeArea;
        if (panelSafeArea is not null)
        {
            var pixels = canvas.pixelRect;
            // Anchors are fractions of the parent: x 100 on a canvas 2000 pixels wide gives 0.05.
            panelSafeArea.anchorMin = new Vector2(area.x / pixels.width, area.y / pixels.height);
            panelSafeArea.anchorMax = new Vector2((area.x + area.width) / pixels.width, (area.y + area.height) / pixels.height);
        }
        // Recorded even without a panel, otherwise Update would call this again every frame.
        currentOrientaion = Screen.orientation;
        currentSafeArea = area;
    }
}
