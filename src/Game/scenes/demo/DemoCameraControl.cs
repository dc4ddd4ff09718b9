using Platform.Rendering.Cameras;
using Platform.Scenes;
using Platform.Tweening;

/// <summary>
/// Switches between the follow camera and the side camera (the brain blends over its default time) and
/// shakes them: the noise amplitude jumps and calms to nothing.
/// </summary>
public sealed class DemoCameraControl : Behaviour
{
    public VirtualCamera follow = null!;
    public VirtualCamera side = null!;

    /// <summary>Noise amplitude a full shake starts at.</summary>
    public float shakeAmplitude = 5f;

    /// <summary>Seconds a shake takes to calm.</summary>
    public float shakeSeconds = 0.6f;

    public bool sideIsLive => side.enabled;

    public void ToggleSide() => side.enabled = !side.enabled;

    /// <summary>Shakes both cameras, so a shake under way carries through a switch; <paramref name="strength"/> scales it.</summary>
    public void Shake(float strength = 1f)
    {
        Shake(follow, strength);
        Shake(side, strength);
    }

    private void Shake(VirtualCamera camera, float strength)
    {
        Tweens.Kill(camera);
        camera.noiseAmplitude = shakeAmplitude * strength;
        Tweens.To(() => camera.noiseAmplitude, a => camera.noiseAmplitude = a, 0f, shakeSeconds, camera);
    }
}
