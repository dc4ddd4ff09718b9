using Platform.Content;
using Platform.Rendering;

/// <summary>An amulet's picture on the amulet screens: a few shapes in two colours, named as the amulet names its sprite.</summary>
public sealed class AmuletIcon : IValidated
{
    /// <summary>Layers past this many make an icon no clearer, only slower to draw.</summary>
    private const int MostLayers = 12;

    public string name = "";
    public required Color main;
    public required Color detail;
    /// <summary>Drawn in order, each over the ones before.</summary>
    public List<AmuletIconLayer> layers = new();

    public void Validate(ContentErrors errors)
    {
        if (name.Length == 0)
            errors.Add("name", "must name the icon");
        Ranges.Channels(errors, "main", main);
        Ranges.Channels(errors, "detail", detail);
        if (layers.Count is 0 or > MostLayers)
            errors.Add("layers", $"must hold 1 to {MostLayers} shapes");
    }

    /// <summary>The colour a layer of this tone is drawn in.</summary>
    public Color ColorOf(AmuletIconTone tone) => tone switch
    {
        AmuletIconTone.Detail => detail,
        AmuletIconTone.Shade => new Color(main.r * 0.45f, main.g * 0.45f, main.b * 0.45f, main.a),
        AmuletIconTone.Light => new Color(Lighten(main.r), Lighten(main.g), Lighten(main.b), main.a),
        _ => main,
    };

    private static float Lighten(float channel) => channel + (1f - channel) * 0.55f;
}
