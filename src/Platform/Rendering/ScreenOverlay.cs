using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// A full-screen effect drawn over the scene and under the widgets, in its <see cref="style"/>, tinted
/// by its material's colour and driven by the material's floats (see <see cref="OverlayPass"/>). Game
/// code keeps the material and sets the floats; the overlay shows while it is enabled.
/// </summary>
public sealed class ScreenOverlay : Behaviour
{
    public OverlayStyle style;

    /// <summary>Colour (its alpha included) and the floats "_enabled", "_Alpha", "_Scale"; null draws nothing.</summary>
    public Material? material;

    protected override void OnEnable() => RenderWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => RenderWorld.Of(gameObject.engine).Remove(this);
}
