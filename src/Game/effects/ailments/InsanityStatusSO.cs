using Platform.Content;

/// <summary>Insanity clouds the view in step with its gauge; a full gauge hurts.</summary>
[ContentType]
public class InsanityStatusSO : StatusSO
{
    private PlayerController? _playerController;

    public override Status status => Status.Insanity;

    // The view follows the gauge directly; there is no attribute effect to wire.
    public override void InitValues()
    {
        CreateGauge();
        _playerController = GameManager.GetPlayerController();
        currentAmount.Subscribe(_playerController.cameraEffectController.UpdateVisionEffect);
    }

    public override void DecayAmount(float ticksPerSecond)
    {
        if (currentAmount.Value > 0f)
            currentAmount.Value -= DecayStep(AttributeKeys.InsanityDecayRateMultiplier, ticksPerSecond);
    }

    // The shared asset would otherwise keep the level's camera effects alive until the next level.
    public override void DisableEvent()
    {
        base.DisableEvent();
        if (_playerController is not null)
            currentAmount.Unsubscribe(_playerController.cameraEffectController.UpdateVisionEffect);
        _playerController = null;
    }
}
