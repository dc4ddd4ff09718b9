/*
 * Turns the level's events into what the player sees. Init hooks the controller to the player's
 * health and stamina, the game manager's state changes and the overlay signals; from then on
 * handlers update the heart, the bars and the panels as news arrives, while the pause keys are
 * polled in Update. OnDisable detaches the event handlers and kills the tweens, but the health and
 * stamina subscriptions last until OnDestroy.
 */
using Platform.Audio;
using Platform.Scenes;
using Platform.Tweening;
using Platform.UI;
using R3;

/// <summary>
/// The level's display: health on a pulsing heart, stamina on two mirrored bars that shake when an action
/// is refused, and the panels the game manager's state opens (finish, game over, revive).
/// </summary>
public partial class GameUIController : Behaviour
{
    private const float HeartPulseScale = 1.3f;
    private const float HeartPulseSeconds = 0.15f;

    public GameObject gameOverPanel = null!;
    public GameObject finishLevelPanel = null!;
    public GameObject pausePanel = null!;
    public GameObject respawnPanel = null!;
    public GameObject amuletPopUpInfo = null!;

    /// <summary>Its first child carries the health number.</summary>
    public GameObject heartGameObject = null!;

    /// <summary>
    /// Init replaces this with the source on the same object; when there is none, clicks and
    /// refusals are silent.
    /// </summary>
    public AudioSource? audioSource;

    public GameObject quickTimeEvent = null!;

    /// <summary>The debug panel, made in developer mode only.</summary>
    public DebugMenuHandler? debugMenu;

    public AudioClip? audioClipEnableLevel;
    public AudioClip? audioClipDisableLevel;

    public Slider leftSlider = null!;
    public Image backgroundLeft = null!;
    public Image fillLeft = null!;
    public Slider rightSlider = null!;
    public Image backgroundRight = null!;
    public Image fillRight = null!;

    /// <summary>Played when an action is refused for lack of stamina.</summary>
    public AudioClip? errorStamina;

    /// <summary>
    /// Kept so that a refusal can tell whether a shake is still running, and so that OnDisable can
    /// kill it.
    /// </summary>
    public Tween? leftAnimStamina;
    public Tween? rightAnimStamina;

    private PlayerController _playerController = null!;
    /// <summary>
    /// Set by OpenSettings; the pause keys are ignored while its object is active.
    /// </summary>
    private MenuPanel? _settings;
    private Text _healthText = null!;
    /// <summary>
    /// A struct that AddTo changes by ref, so the field cannot be readonly.
    /// </summary>
    private DisposableBag _subscriptions;

    public void Init(PlayerController playerController)
    {
        _playerController = playerController;
        GameManager.OnGameStateChange += GameManagerOnGameStateChanged;
        // Found before health is subscribed to, because a value delivered during Subscribe is
        // written to it at once.
        _healthText = heartGameObject.transform.GetChild(0).gameObject.GetComponent<Text>()!;
        playerController.health.Subscribe(this, static (health, ui) => ui.UpdateHealthStat(health)).AddTo(ref _subscriptions);
        var stamina = playerController.staminaController;
        stamina.currentStamina.Subscribe(this, static (value, ui) => ui.StaminaUpdate(value)).AddTo(ref _subscriptions);
        audioSource = GetComponent<AudioSource>();
        SetUpBar(leftSlider, stamina.baseStamina);
        SetUpBar(rightSlider, stamina.baseStamina);
        stamina.OnNotEnoghtStamina += AnimationTwoBarStamina;
        SubscribeOverlays();
    }

    protected override void Update() => ReadPauseKeys();

    protected override void OnDisable()
    {
        leftAnimStamina?.Kill();
        rightAnimStamina?.Kill();
        leftAnimStamina = rightAnimStamina = null;
        // Null when Init never ran, in which case there is no stamina handler to remove.
        if (_playerController is not null)
            _playerController.staminaController.OnNotEnoghtStamina -= AnimationTwoBarStamina;
        // A static event outlives the scene and would go on calling this controller if the handler
        // stayed.
        GameManager.OnGameStateChange -= GameManagerOnGameStateChanged;
        UnsubscribeOverlays();
        // An advertisement that ends after this no longer loads a scene.
        StopWaitingForInterstitial();
        heartGameObject.transform.DOKill();
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    public void UpdateHealthStat(int health)
    {
        _healthText.text = HealthLabels.Of(health);
        var heart = heartGameObject.transform;
        heart.DOKill();
        // The targets are absolute, so quick hits do not add up: to 1.3 in 0.15 s, then back to 1
        // in another 0.15 s.
        heart.DOScale(HeartPulseScale, HeartPulseSeconds).OnComplete(() => heart.DOScale(1f, HeartPulseSeconds));
    }

    public void StaminaUpdate(float stamina)
    {
        leftSlider.value = stamina;
        rightSlider.value = stamina;
    }

    /// <summary>
    /// Refusals that arrive while either bar is still shaking are dropped, sound included, so
    /// repeated presses do not stack shakes.
    /// </summary>
    public void AnimationTwoBarStamina()
    {
        if (IsPlaying(leftAnimStamina) || IsPlaying(rightAnimStamina))
            return;
        AnimationStamina();
    }

    private void AnimationStamina()
    {
        if (audioSource is not null)
            audioSource.PlayOneShot(errorStamina);
        // A new sequence plays from the next step of the tweens: started at once.
        leftAnimStamina = StaminaAnimation.StartAnimation(leftSlider.rectTransform, backgroundLeft, fillLeft);
        rightAnimStamina = StaminaAnimation.StartAnimation(rightSlider.rectTransform, backgroundRight, fillRight);
    }

    /// <summary>
    /// Only opens panels: Play and Pause match no case, since the pause panel is switched by the
    /// methods that change those states.
    /// </summary>
    private void GameManagerOnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Victory:
                finishLevelPanel.SetActive(true);
                finishLevelPanel.GetComponent<PopupComplete>()!.Init();
                break;
            case GameState.GameOver:
                gameOverPanel.SetActive(true);
                break;
            case GameState.Respawn:
                respawnPanel.SetActive(true);
                respawnPanel.GetComponent<RevivePanel>()!.Init();
                break;
        }
    }

    private static void SetUpBar(Slider bar, float baseStamina)
    {
        bar.maxValue = baseStamina;
        bar.value = baseStamina;
    }

    private static bool IsPlaying(Tween? effect) => effect is not null && effect.isActive;
}
