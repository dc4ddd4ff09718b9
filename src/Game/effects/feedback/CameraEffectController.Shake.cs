using Platform.Rendering.Cameras;
using Time = Platform.Time.Time;

// The play camera's shake, fading linearly to still.
public partial class CameraEffectController
{
    /// <summary>The screen-shake setting: 1 full, 0 off; every shake's strength is multiplied by it.</summary>
    public static float shakeScale = 1f;

    /// <summary>The play camera, whose noise is the shake.</summary>
    public VirtualCamera virtualCamera = null!;

    /// <summary>Seconds of shake left; 0 or below is still.</summary>
    public float shakeTimer;

    public float shakeTimerTotal;

    public float startingIntensity;

    protected override void Update()
    {
        if (shakeTimer <= 0f)
            return;
        shakeTimer -= Time.deltaTime;
        float spent = Math.Clamp(1f - shakeTimer / shakeTimerTotal, 0f, 1f);
        virtualCamera.noiseAmplitude = startingIntensity * (1f - spent) * shakeScale;
    }

    /// <summary>Shakes at <paramref name="intensity"/>, fading to still over <paramref name="duration"/> seconds; a new shake replaces a running one.</summary>
    public void ShakeCamera(float intensity, float duration)
    {
        // A shake without a duration would never fade.
        virtualCamera.noiseAmplitude = duration > 0f ? intensity * shakeScale : 0f;
        shakeTimer = shakeTimerTotal = duration;
        startingIntensity = intensity;
    }
}
