using Platform.Content;

/// <summary>
/// The look every panel and the HUD share: one palette, one type scale, the corners of cards and
/// buttons, how the HUD keeps readable over any ground, the menu's backdrop and the amulet icons.
/// </summary>
[ContentType]
public sealed class UiLook : IValidated
{
    public UiPalette? palette;
    public UiTypeScale? type;
    public UiCorners? corners;
    public HudLegibility? hud;
    public MenuBackdropLook? backdrop;
    public List<AmuletIcon> amuletIcons = new();

    /// <summary>The shipped look, as the content loaded it.</summary>
    public static UiLook current => Resources.Load<UiLook>(GameAssets.uiLook)
        ?? throw new InvalidOperationException($"The content has no asset '{GameAssets.uiLook}'.");

    public void Validate(ContentErrors errors)
    {
        if (palette is null)
            errors.Add("palette", "must name the panels' colours");
        if (type is null)
            errors.Add("type", "must give the panels' text sizes");
        if (corners is null)
            errors.Add("corners", "must give the cards' and buttons' corners");
        if (hud is null)
            errors.Add("hud", "must say how the HUD stays readable");
        if (backdrop is null)
            errors.Add("backdrop", "must describe the menu's backdrop");
        CheckIconNames(errors);
    }

    /// <summary>The icon of that name, or null.</summary>
    public AmuletIcon? Icon(string name)
    {
        for (int i = 0; i < amuletIcons.Count; i++)
        {
            if (amuletIcons[i].name == name)
                return amuletIcons[i];
        }
        return null;
    }

    private void CheckIconNames(ContentErrors errors)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < amuletIcons.Count; i++)
        {
            if (!seen.Add(amuletIcons[i].name))
                errors.Add($"amuletIcons[{i}].name", $"'{amuletIcons[i].name}' is already the name of an earlier icon");
        }
    }
}
