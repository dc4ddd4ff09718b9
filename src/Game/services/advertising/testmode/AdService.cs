using Platform.Scenes;
using Platform.Tweening;

/// <summary>
/// The advertising service in test mode, shaped as the mobile SDK is: start it once with a game id, load
/// placements by id, show a loaded one. Every answer arrives later on real time through the caller's
/// listener, never inside the call, as the SDK's callbacks do. Showing opens the advertisement card. One
/// service per engine stands for the one per process.
/// </summary>
public sealed class AdService
{
    private static readonly EngineLocal<AdService> _byEngine = new(static _ => FromEnvironment());

    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private bool _initializing;

    public static AdService current => _byEngine.Of(Engine.current);

    public AdSettings settings { get; } = new();

    public bool isInitialized { get; private set; }

    public bool isSupported => settings.isSupported;

    public bool testMode { get; private set; }

    public string? gameId { get; private set; }

    /// <summary>The card on screen, or null.</summary>
    public AdCard? card { get; private set; }

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        if (isInitialized || _initializing)
            return;
        _initializing = true;
        this.gameId = gameId;
        this.testMode = testMode;
        Later(settings.initializationDelay, () => FinishInitialization(listener));
    }

    public void Load(string placementId, IAdLoadListener listener) =>
        Later(settings.loadDelay, () => FinishLoad(placementId, listener));

    public void Show(string placementId, IAdShowListener listener)
    {
        var refusal = ShowRefusal(placementId);
        if (refusal is { } error)
        {
            Later(0f, () => listener.OnAdShowFailure(placementId, error, ShowFailureMessage(error)));
            return;
        }
        _loaded.Remove(placementId);
        listener.OnAdShowStart(placementId);
        card = AdCard.Open(placementId, settings.skipShow ? 0f : settings.showDuration,
            state => CloseCard(placementId, state, listener));
    }

    private static AdService FromEnvironment()
    {
        var service = new AdService();
        var unknown = service.settings.Apply(Environment.GetEnvironmentVariable(AdSettings.EnvironmentVariable));
        if (unknown.Count > 0)
            Debug.LogWarning($"{AdSettings.EnvironmentVariable}: unknown switch {string.Join(", ", unknown)}; known: {string.Join(", ", AdSettings.Switches)}");
        return service;
    }

    private void FinishInitialization(IAdInitializationListener listener)
    {
        _initializing = false;
        if (settings.failInitialization || string.IsNullOrEmpty(gameId))
        {
            listener.OnInitializationFailed(AdInitializationError.InvalidArgument, $"Game id '{gameId}' is not known.");
            return;
        }
        isInitialized = true;
        listener.OnInitializationComplete();
    }

    private void FinishLoad(string placementId, IAdLoadListener listener)
    {
        var refusal = LoadRefusal(placementId);
        if (refusal is { } error)
        {
            listener.OnAdFailedToLoad(placementId, error, LoadFailureMessage(error));
            return;
        }
        _loaded.Add(placementId);
        listener.OnAdLoaded(placementId);
    }

    private AdLoadError? LoadRefusal(string placementId)
    {
        if (!isInitialized)
            return AdLoadError.NotInitialized;
        if (string.IsNullOrEmpty(placementId))
            return AdLoadError.InvalidArgument;
        return settings.failLoad ? AdLoadError.NoFill : null;
    }

    private AdShowError? ShowRefusal(string placementId)
    {
        if (!isInitialized)
            return AdShowError.NotInitialized;
        // A card taken down with its scene counts as gone.
        if (card != null)
            return AdShowError.AlreadyShowing;
        if (!_loaded.Contains(placementId))
            return AdShowError.NotReady;
        return settings.failShow ? AdShowError.InternalError : null;
    }

    private void CloseCard(string placementId, AdShowCompletionState state, IAdShowListener listener)
    {
        card = null;
        listener.OnAdShowComplete(placementId, state);
    }

    private static string LoadFailureMessage(AdLoadError error) => error switch
    {
        AdLoadError.NotInitialized => "The advertising service has not started.",
        AdLoadError.InvalidArgument => "No placement id was given.",
        _ => "No advertisement is available right now.",
    };

    private static string ShowFailureMessage(AdShowError error) => error switch
    {
        AdShowError.NotInitialized => "The advertising service has not started.",
        AdShowError.AlreadyShowing => "Another advertisement is showing.",
        AdShowError.NotReady => "The placement has not loaded.",
        _ => "The advertisement could not be played.",
    };

    // Real time: the game is frozen while the revive offer waits on these answers.
    private static void Later(float seconds, Action answer) => Tweens.DelayedCall(seconds, answer, useUnscaledTime: true);
}
