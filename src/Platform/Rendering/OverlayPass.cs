namespace Platform.Rendering;

/// <summary>
/// Turns the enabled overlays' material floats into what is drawn over the scene. "_enabled" below 0.5 hides
/// an overlay; "_Alpha" is its opacity (times the colour's alpha) and "_Scale" its reach, both clamped to
/// 0..1. A float never set reads as 1, so an overlay driven by only one of them needs no other; an
/// overlay with nothing to show (opacity or reach 0) is left out.
/// </summary>
public static class OverlayPass
{
    public const string EnabledProperty = "_enabled";
    public const string AlphaProperty = "_Alpha";
    public const string ScaleProperty = "_Scale";

    /// <summary>Fills <paramref name="draws"/> with this frame's overlays, bottom first.</summary>
    public static void Collect(RenderWorld world, List<OverlayDraw> draws)
    {
        draws.Clear();
        var overlays = world.overlays;
        for (int i = 0; i < overlays.Count; i++)
        {
            if (Evaluate(overlays[i]) is { } draw)
                draws.Add(draw);
        }
    }

    /// <summary>What the overlay shows now, or null when it shows nothing.</summary>
    public static OverlayDraw? Evaluate(ScreenOverlay overlay)
    {
        var material = overlay.material;
        if (material is null || !overlay.isActiveAndEnabled || Read(material, EnabledProperty) < 0.5f)
            return null;
        float alpha = Math.Clamp(Read(material, AlphaProperty), 0f, 1f) * Math.Clamp(material.color.a, 0f, 1f);
        float scale = Math.Clamp(Read(material, ScaleProperty), 0f, 1f);
        if (alpha <= 0f || scale <= 0f)
            return null;
        return new OverlayDraw(overlay.style, material.color with { a = 1f }, alpha, scale);
    }

    private static float Read(Material material, string property) =>
        material.HasProperty(property) ? material.GetFloat(property) : 1f;
}
