using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweening;

/// <summary>
/// The four full-screen overlays, shown one at a time: each in turn switches its material's "_enabled"
/// on and fades "_Alpha" in, the one before it switches off, and after the last none shows.
/// </summary>
public sealed class DemoOverlays : Behaviour
{
    /// <summary>Seconds an overlay takes to fade in.</summary>
    public float fadeSeconds = 0.35f;

    /// <summary>The overlays in the order they are shown, their tint, opacity, reach and name.</summary>
    public static readonly (OverlayStyle style, Color tint, float alpha, float scale, string name)[] looks =
    [
        (OverlayStyle.SpeedLines, new Color(1f, 1f, 1f), 0.8f, 0.9f, "speed lines"),
        (OverlayStyle.BloodVignette, new Color(0.75f, 0.04f, 0.04f), 0.85f, 0.8f, "blood"),
        (OverlayStyle.LowVision, new Color(0.02f, 0.02f, 0.04f), 0.9f, 0.75f, "low vision"),
        (OverlayStyle.Frost, new Color(0.78f, 0.92f, 1f), 0.85f, 0.8f, "frost"),
    ];

    private readonly List<ScreenOverlay> _overlays = new();

    /// <summary>Index into <see cref="looks"/> of the overlay showing, −1 for none.</summary>
    public int shown { get; private set; } = -1;

    public string shownName => shown < 0 ? "none" : looks[shown].name;

    public IReadOnlyList<ScreenOverlay> overlays => _overlays;

    public static DemoOverlays Build()
    {
        var go = new GameObject("Overlays");
        var demo = go.AddComponent<DemoOverlays>();
        foreach (var look in looks)
        {
            var child = new GameObject(look.name);
            child.transform.SetParent(go.transform, worldPositionStays: false);
            var overlay = child.AddComponent<ScreenOverlay>();
            overlay.style = look.style;
            overlay.material = new Material(look.tint, look.name);
            overlay.material.SetFloat(OverlayPass.EnabledProperty, 0f);
            overlay.material.SetFloat(OverlayPass.ScaleProperty, look.scale);
            demo._overlays.Add(overlay);
        }
        return demo;
    }

    /// <summary>Shows the next overlay, or none after the last.</summary>
    public void Cycle()
    {
        if (shown >= 0)
            Hide(_overlays[shown].material!);
        shown = shown + 1 < looks.Length ? shown + 1 : -1;
        if (shown >= 0)
            Show(_overlays[shown].material!, looks[shown].alpha);
    }

    private void Show(Material material, float alpha)
    {
        material.SetFloat(OverlayPass.EnabledProperty, 1f);
        material.SetFloat(OverlayPass.AlphaProperty, 0f);
        Tweens.To(() => material.GetFloat(OverlayPass.AlphaProperty), a => material.SetFloat(OverlayPass.AlphaProperty, a), alpha, fadeSeconds, material);
    }

    private static void Hide(Material material)
    {
        Tweens.Kill(material);
        material.SetFloat(OverlayPass.EnabledProperty, 0f);
    }
}
