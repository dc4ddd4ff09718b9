using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// A cone of light from its transform's position along its forward, such as a torch carried by the
/// player. It fades towards the cone's edge and to nothing at its range. The renderer lights by the
/// first <see cref="MaxLit"/> enabled ones.
/// </summary>
public sealed class SpotLight : Behaviour
{
    public const int MaxLit = 4;

    public Color color = Color.white;

    /// <summary>Multiplies <see cref="color"/>.</summary>
    public float intensity = 1f;

    /// <summary>Metres; nothing farther is lit.</summary>
    public float range = 10f;

    /// <summary>Degrees across the whole cone.</summary>
    public float spotAngle = 40f;

    protected override void OnEnable() => RenderWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => RenderWorld.Of(gameObject.engine).Remove(this);
}
