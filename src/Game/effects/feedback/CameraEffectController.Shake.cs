using Platform.Rendering.Cameras;
using Time = Platform.Time.Time;

// The play camera's shake, fading linearly to still.
public partial class CameraEffectController
{
    /// <summary>How strong shakes are while the screen-shake setting is on: 1 full, 0 still.</summary>
    public static float shakeScale = 1f;

    /// <summary>The play camera, whose noise is the shake.</summary>
    public VirtualCamera virtualCamera = null!;

    /// <summary>Seconds of shake left; 0 or below is still.</summary>
    public float shakeTimer;

    public float shakeTimerTotal;

    public float startingIntensity;

    private static float strength => GameSettings.current.screenShake ? shakeScale : 0f;

    protected override void Update()
    {
        if (shakeTimer <= 0f)
            return;
        shakeTimer -= Time.deltaTime;
        float spent = Math.Clamp(1f - shakeTimer / shakeTimerTotal, 0f, 1f);
        virtualCamera.noiseAmplitude = startingIntensity * (1f - spent) * strength;
    }

    /// <summary>Shakes at <paramref name="intensity"/>, fading to still over <paramref name="duration"/> seconds; a new shake replaces a running one.</summary>
    public void ShakeCamera(float intensity, float duration)
    {
        // A shake without a duration would never fade.
        virtualCamera.noiseAmplitude = duration > 0f ? intensity * strength : 0f;
        shakeTimer = shakeTimerTotal = duration;
        startingIntensity = intensity;
    }
}
