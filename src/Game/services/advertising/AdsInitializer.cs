using Platform.Scenes;

/// <summary>Starts the advertising service once per run, in test mode unless told otherwise.</summary>
public class AdsInitializer : Behaviour, IAdInitializationListener
{
    public string _androidGameId = "";

    /// <summary>Kept for the iOS build; no operation uses it.</summary>
    public string _iOSGameId = "";

    public bool _testMode = true;

    public string? _gameId;

    protected override void Awake() => InitializeAds();

    public void InitializeAds()
    {
        _gameId = _androidGameId;
        var service = AdService.current;
        if (!service.isInitialized && service.isSupported)
            service.Initialize(_gameId, _testMode, this);
    }

    public void OnInitializationComplete() => Debug.Log("Advertising initialization complete.");

    public void OnInitializationFailed(AdInitializationError error, string message) =>
        Debug.Log($"Advertising initialization failed: {error} - {message}");
}
