using Platform.Rendering;
using Platform.Scenes;

/// <summary>A location's far background: the hills, dunes or peaks of its sky, drawn beyond the track.</summary>
public class DistantScenery : Behaviour
{
    public SkySO sky = null!;

    protected override void OnEnable() => RenderSettings.distantLayers = sky.layers;
}
