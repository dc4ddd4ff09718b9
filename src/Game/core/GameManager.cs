using Data;
using Platform.Audio;
using Platform.Content;
using Platform.Rendering;
using Platform.Scenes;
using R3;
using Time = Platform.Time.Time;

/// <summary>
/// Runs one level: starts the player, holds the state (each change sets the time scale and is broadcast),
/// counts played seconds and kills, chooses between the revive offer and game over, and scores a victory.
/// </summary>
public partial class GameManager
{
    /// <summary>Raised after every state change.</summary>
    public static event Action<GameState>? OnGameStateChange;

    /// <summary>The tile track; left unset only where the character is tried out without a level.</summary>
    public MapController? mapController;

    /// <summary>Parent of the location's sky and background objects.</summary>
    public GameObject? skybox;

    /// <summary>Parent of the location's directional light object.</summary>
    public GameObject? lightDirection;

    /// <summary>Plays the location's ambient loop and the end-of-game music.</summary>
    public AudioSource backgroundAudio = null!;

    /// <summary>Revives already offered in this run: 0 or 1.</summary>
    public int reviveCount;

    public AudioClip? victoryAudioClip;

    public AudioClip? deathedAudioClip;

    public GameState state;

    public IDisposable? timerSubscription;

    public LocationSO currentLocationSO = null!;

    public LevelData currentSceneData = new();

    /// <summary>The level's best finished run as it stood before this one was saved; null before a first win.</summary>
    public LevelData? bestBefore { get; private set; }

    public CharacterSO characterSO = null!;

    // Start-up happens at creation, before any other component of the scene runs.
    protected override void Awake()
    {
        Instance = this;
        Application.targetFrameRate = 60;
        state = GameState.Play;
        currentLocationSO = DataHolder.GetCurrentLocation();
        currentSceneData.id = DataHolder.GetCurrencyID();
        StartAmbient();
        SetFogSetting(currentLocationSO.FogSetting);
        DressLocation(currentLocationSO);
        playerController.Init(characterSO);
        mapController?.Init(playerController, currentLocationSO);
        playerController.DeathEvent += PlayerDeath;
        InitDisplay();
        SubscribeEnemyDeaths();
        TimerStart();
    }

    // The in-game display, the enemies and the advertising each wire in from their own file.
    partial void InitDisplay();

    partial void SubscribeEnemyDeaths();

    partial void UnsubscribeEnemyDeaths();

    partial void LoadRewardedAd();

    /// <summary>Starts loading the rewarded advertisement that a revive will offer.</summary>
    public void InitRewardAds() => LoadRewardedAd();

    protected override void Start() => UpdateGameState(GameState.Play);

    protected override void OnDisable() => StopTimer();

    protected override void OnDestroy()
    {
        playerController.DeathEvent -= PlayerDeath;
        UnsubscribeEnemyDeaths();
        UnsubscribeRewardedAd();
        if (Instance == this)
            Instance = null;
    }

    public void UpdateGameState(GameState newState)
    {
        state = newState;
        switch (newState)
        {
            case GameState.Play:
                Time.timeScale = 1f;
                break;
            case GameState.Victory:
                StopTimer();
                PlayEndGameSound();
                CalculateScore();
                Time.timeScale = 0f;
                break;
            case GameState.GameOver:
                StopTimer();
                Time.timeScale = 0f;
                break;
            case GameState.Pause:
            case GameState.Respawn:
                Time.timeScale = 0f;
                break;
        }
        OnGameStateChange?.Invoke(newState);
    }

    public void PlayEndGameSound()
    {
        backgroundAudio.Stop();
        backgroundAudio.clip = state == GameState.Victory ? victoryAudioClip : deathedAudioClip;
        backgroundAudio.loop = false;
        backgroundAudio.Play();
    }

    /// <summary>The ambient loop again after a revive.</summary>
    public void OnRevive() => StartAmbient();

    /// <summary>Counts an enemy's death and its score.</summary>
    public void DeathCounter(int enemyScore)
    {
        currentSceneData.kills += 1;
        currentSceneData.killScore += enemyScore;
    }

    private void StartAmbient()
    {
        backgroundAudio.clip = currentLocationSO.ambient.Length == 0 ? null : Resources.Load<AudioClip>(currentLocationSO.ambient);
        backgroundAudio.loop = true;
        backgroundAudio.Play();
    }

    /// <summary>Sets the scene's fog as the location asks; a location without fog leaves it as it is.</summary>
    public static void SetFogSetting(FogSetting setting)
    {
        if (!setting.isFogActive)
            return;
        RenderSettings.fog = true;
        RenderSettings.fogMode = setting.fogMode;
        RenderSettings.fogColor = setting.fogColor;
        RenderSettings.fogStartDistance = setting.fogStartDistance;
        RenderSettings.fogEndDistance = setting.fogEndDistance;
    }

    // The location's own light, sky and background, each a copy under its parent.
    private void DressLocation(LocationSO location)
    {
        CopyUnder(location.spotLight, playerController.transform);
        CopyUnder(location.lightDirection, lightDirection?.transform);
        CopyUnder(location.skyBox, skybox?.transform);
        CopyUnder(location.background, skybox?.transform);
    }

    private static void CopyUnder(ObjectTemplate? template, Transform? parent)
    {
        if (template is not null && parent is not null)
            Object.Instantiate(template, parent);
    }

    // Only firings that find the level in play count, so pauses and end screens add nothing.
    private void TimerStart()
    {
        timerSubscription = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(this, static (_, manager) => manager.Tick());
    }

    private void Tick()
    {
        if (state == GameState.Play)
            currentSceneData.seconds += 1;
    }

    private void StopTimer()
    {
        timerSubscription?.Dispose();
        timerSubscription = null;
    }

    private void PlayerDeath()
    {
        if (reviveCount != 0)
        {
            UpdateGameState(GameState.GameOver);
            return;
        }
        reviveCount = 1;
        UpdateGameState(GameState.Respawn);
    }

    private void CalculateScore()
    {
        currentSceneData.score = (int)(400 - currentSceneData.seconds);
        currentSceneData.result = StarsFor(currentSceneData.score, currentLocationSO.stars);
        bestBefore = BestFinished(currentSceneData.id);
        DataHolder.SaveData(currentSceneData);
        Analytics.GameAnalytics.gameAnalytics?.LevelFinishEvent(currentSceneData.score);
    }

    // A copy, since saving the run may overwrite the stored record; an open level never won has none.
    private static LevelData? BestFinished(Data.Id id)
    {
        if (!DataHolder.GameData().GetLevelById(id.actId, id.locationId, out var stored) || stored!.score == 0 && stored.seconds == 0)
            return null;
        return new LevelData { id = stored.id, score = stored.score, killScore = stored.killScore, seconds = stored.seconds, kills = stored.kills, result = stored.result };
    }

    private static int StarsFor(int score, int[] thresholds)
    {
        int stars = 0;
        for (int i = 0; i < 3; i++)
        {
            if (thresholds[i] < score)
                stars++;
        }
        return stars;
    }
}
