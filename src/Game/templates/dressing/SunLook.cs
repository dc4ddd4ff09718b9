using Platform.Rendering;
using Platform.Scenes;

/// <summary>Hands the act's shaping of the light (ambient tints, rim, grade, shadow reach) to the scene when its sun appears.</summary>
public sealed class SunLook : Behaviour
{
    public LightingLook lighting = new();

    protected override void OnEnable() => RenderSettings.lighting = lighting;
}
