using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>Light from far away (the sun), shining along its transform's forward.</summary>
public sealed class DirectionalLight : Behaviour
{
    public Color color = Color.white;

    /// <summary>Multiplies <see cref="color"/>; 1 is full daylight.</summary>
    public float intensity = 1f;

    protected override void OnEnable() => RenderWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => RenderWorld.Of(gameObject.engine).Remove(this);
}
