using Platform.Rendering;
using Platform.Scenes;
using Platform.Time;

/// <summary>
/// A blast's flash: its spot light starts at full strength each time the object is enabled and dies
/// away over <see cref="seconds"/>, then goes out so the light is free for others.
/// </summary>
public class LightFlash : Behaviour
{
    /// <summary>Multiplies the light's colour at the start.</summary>
    public float intensity = 6f;
    /// <summary>Seconds from full light to none.</summary>
    public float seconds = 0.35f;

    private SpotLight _light = null!;
    private float _startedAt;

    protected override void Awake() => _light = GetComponent<SpotLight>()!;

    protected override void OnEnable()
    {
        _startedAt = Time.time;
        _light.intensity = intensity;
        _light.enabled = true;
    }

    protected override void Update()
    {
        if (!_light.enabled)
            return;
        float left = 1f - (Time.time - _startedAt) / seconds;
        if (left <= 0f)
            _light.enabled = false;
        else
            _light.intensity = intensity * left * left;
    }
}
