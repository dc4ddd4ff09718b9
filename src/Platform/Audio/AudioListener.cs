using Platform.Scenes;

namespace Platform.Audio;

/// <summary>The ears of the scene (on the camera or the player): 3D sounds fade with distance from it and pan along its right.</summary>
public sealed class AudioListener : Behaviour
{
    protected override void OnEnable() => AudioWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => AudioWorld.Of(gameObject.engine).Remove(this);
}
