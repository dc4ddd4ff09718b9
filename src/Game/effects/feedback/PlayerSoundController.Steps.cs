using R3;

// Footsteps: a step per period while running on the ground, the period shrinking as the run speeds up.
public partial class PlayerSoundController
{
    /// <summary>Seconds between steps at normal speed.</summary>
    public const float NormalStepPeriod = 0.35f;

    /// <summary>Seconds between checks for moving again while standing still.</summary>
    public const float StillCheckPeriod = 0.1f;

    private IDisposable? _stepSubscription;

    /// <summary>Seconds between steps; the first period counts from <see cref="Init"/>, then each step sets it from the speed.</summary>
    public float stepPeriod = NormalStepPeriod;

    /// <summary>The surface underfoot; ground until the feet report one.</summary>
    public FSMaterial fsMaterial;

    private float _timerPeriod;
    private string? _lastSurfaceName;

    /// <summary>Follows the name of the object underfoot, which the feet report every frame.</summary>
    public void ChangeFSMaterial(string name)
    {
        if (ReferenceEquals(name, _lastSurfaceName))
            return;
        _lastSurfaceName = name;
        fsMaterial = FSMaterialCotroller.ChangeFSMaterial(name);
    }

    public bool ShouldPlayStepSound() =>
        _playerController.isOnGround
        && _playerController.movementController.currentSpeed.Value > 0f
        && _playerController.playerAttributes.GetAttributeValue(AttributeKeys.CannotMove) <= 0f;

    public void PlayStepSound()
    {
        if (!ShouldPlayStepSound())
        {
            RestartSteps(StillCheckPeriod);
            return;
        }
        PlayRandom(stepSource, StepClips());
        stepPeriod = NormalStepPeriod / (1f + _playerController.playerAttributes.GetAttributeValue(AttributeKeys.MovementSpeedMultiplier));
        RestartSteps(stepPeriod);
    }

    private List<Platform.Audio.AudioClip> StepClips() => fsMaterial switch
    {
        FSMaterial.Grass => _playerSounds.stepGrassAudioClips,
        FSMaterial.Sand => _playerSounds.stepSandAudioClips,
        FSMaterial.Rock => _playerSounds.stepRockAudioClips,
        FSMaterial.Wood => _playerSounds.stepWoodAudioClips,
        FSMaterial.Water or FSMaterial.Lava => _playerSounds.stepWaterAudioClips,
        FSMaterial.Metal => _playerSounds.stepMetalAudioClips,
        FSMaterial.Ice or FSMaterial.Snow => _playerSounds.stepSnowAudioClips,
        _ => _playerSounds.stepGroundAudioClips,
    };

    private void StartSteps() => RestartSteps(stepPeriod);

    // A periodic timer restarted on its own tick with the same period ticks as before, so it is kept.
    private void RestartSteps(float period)
    {
        if (_stepSubscription is not null && period == _timerPeriod)
            return;
        StopSteps();
        _timerPeriod = period;
        _stepSubscription = Observable.Interval(TimeSpan.FromSeconds(period)).Subscribe(this, static (_, sounds) => sounds.PlayStepSound());
    }

    private void StopSteps()
    {
        _stepSubscription?.Dispose();
        _stepSubscription = null;
    }
}
