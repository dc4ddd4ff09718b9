using Platform.Device;
using Platform.Rendering;
using Platform.Scenes;
using R3;

/// <summary>
/// The full-screen overlays of the play view: speed lines above the normal running speed, blood as
/// health falls, darkness as Insanity grows. Driven by value changes only, never per frame.
/// </summary>
public partial class CameraEffectController : Behaviour
{
    private static readonly Color _speedTint = new(1f, 1f, 1f);
    private static readonly Color _bloodTint = new(0.75f, 0.04f, 0.04f);
    private static readonly Color _darkTint = new(0.02f, 0.02f, 0.04f);

    public Material FX_Rage = null!;
    public Material FX_Blood = null!;
    public Material FX_LowVisible = null!;

    public readonly string propertyName = OverlayPass.EnabledProperty;
    public readonly string propertyAlpha = OverlayPass.AlphaProperty;
    public readonly string propertyScale = OverlayPass.ScaleProperty;

    private int _maxHealth;
    private float _defaultSpeed;
    private MovementController _movementController = null!;
    private DisposableBag _subscriptions;

    // The vision last shown; below 0 before the first.
    private float _shownVision = -1f;

    protected override void Awake()
    {
        FX_Rage = AddOverlay("FX_Rage", OverlayStyle.SpeedLines, _speedTint);
        FX_Blood = AddOverlay("FX_Blood", OverlayStyle.BloodVignette, _bloodTint);
        FX_LowVisible = AddOverlay("FX_LowVisible", OverlayStyle.LowVision, _darkTint);
        SwitchOverlays(1f);
    }

    /// <summary>Called last in the player's start-up, once its starting health is fixed.</summary>
    public void Init(PlayerController playerController, MovementController movementController)
    {
        _movementController = movementController;
        _maxHealth = playerController.health.Value;
        _defaultSpeed = movementController.defaultSpeed;
        playerController.health.Subscribe(this, static (health, effects) => effects.UpdateHealthEffect(health)).AddTo(ref _subscriptions);
        movementController.currentSpeed.Subscribe(this, static (speed, effects) => effects.UpdateSpeedEffect(speed)).AddTo(ref _subscriptions);
    }

    protected override void OnDisable() => SwitchOverlays(0f);

    protected override void OnDestroy() => _subscriptions.Dispose();

    /// <summary>The Insanity gauge (0..100) darkens the view from the edges.</summary>
    public void UpdateVisionEffect(Status type, float value)
    {
        float vision = Math.Clamp(value / 100f, 0f, 1f);
        LogVision(vision);
        FX_LowVisible.SetFloat(propertyScale, vision);
    }

    // Rises from 0 at the default speed to 1 at one and a half times it.
    private void UpdateSpeedEffect(float speed)
    {
        float d = _defaultSpeed;
        float m = MathF.Max(speed, 1.5f * d);
        float alpha = 0f;
        if (m != d)
        {
            float t = (speed - d) / (m - d);
            alpha = t < 0f ? 0f : MathF.Min(t, 1f);
        }
        FX_Rage.SetFloat(propertyAlpha, alpha);
    }

    private void UpdateHealthEffect(int health) => FX_Blood.SetFloat(propertyAlpha, 1f - (float)health / _maxHealth);

    private void SwitchOverlays(float enabled)
    {
        FX_Rage.SetFloat(propertyName, enabled);
        FX_Blood.SetFloat(propertyName, enabled);
        FX_LowVisible.SetFloat(propertyName, enabled);
        FX_LowVisible.SetFloat(propertyScale, 0f);
        FX_Rage.SetFloat(propertyAlpha, 0f);
        FX_Blood.SetFloat(propertyAlpha, 0f);
    }

    private Material AddOverlay(string name, OverlayStyle style, Color tint)
    {
        var child = new GameObject(name);
        child.transform.SetParent(transform, worldPositionStays: false);
        var overlay = child.AddComponent<ScreenOverlay>();
        overlay.style = style;
        overlay.material = new Material(tint, name);
        return overlay.material;
    }

    // Told when a hit darkens the view and when it clears: the drain changes it 40 times a second.
    private void LogVision(float vision)
    {
        float shown = _shownVision;
        _shownVision = vision;
        if (vision > shown || (vision == 0f && shown > 0f))
            Debug.Log(vision.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
    }
}
