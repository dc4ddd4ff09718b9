using Platform.Rendering.Cameras;
using Platform.Scenes;
using R3;

/// <summary>The play camera's shake.</summary>
public class CameraEffectController : Behaviour
{
    public VirtualCamera virtualCamera = null!;

    private IDisposable? _shakeEnd;

    protected override void OnDestroy() => _shakeEnd?.Dispose();

    /// <summary>Shakes at <paramref name="intensity"/> for <paramref name="time"/> seconds; a new shake replaces a running one.</summary>
    public void ShakeCamera(float intensity, float time)
    {
        _shakeEnd?.Dispose();
        virtualCamera.noiseAmplitude = intensity;
        _shakeEnd = Observable.Timer(TimeSpan.FromSeconds(time)).Subscribe(virtualCamera, static (_, camera) => camera.noiseAmplitude = 0f);
    }
}
