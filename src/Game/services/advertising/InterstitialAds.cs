using Platform.Scenes;

/// <summary>Loads the interstitial placement, shows it the moment it has loaded and says when it is over.</summary>
public class InterstitialAds : Behaviour, IAdLoadListener, IAdShowListener
{
    public string _androidAdUnitId = "Interstitial_Android";

    public string _iOsAdUnitId = "Interstitial_iOS";

    public string? _adUnitId;

    /// <summary>Raised when the advertisement has had its turn: it could not load or show, or its card has closed.</summary>
    public event Action? EndAdEvent;

    public void Init() => _adUnitId = AdService.current.settings.isIPhone ? _iOsAdUnitId : _androidAdUnitId;

    public void LoadAd()
    {
        Debug.Log("Loading Ad: " + _adUnitId);
        AdService.current.Load(_adUnitId ?? "", this);
    }

    public void ShowAd()
    {
        Debug.Log("Showing Ad: " + _adUnitId);
        AdService.current.Show(_adUnitId ?? "", this);
    }

    public void OnAdLoaded(string placementId)
    {
        Debug.Log("Ad Loaded: " + placementId);
        if (placementId == _adUnitId)
            ShowAd();
    }

    public void OnAdFailedToLoad(string placementId, AdLoadError error, string message)
    {
        Debug.Log($"Error loading Ad Unit: {placementId} - {error} - {message}");
        EndAdEvent?.Invoke();
    }

    public void OnAdShowFailure(string placementId, AdShowError error, string message)
    {
        Debug.Log($"Error showing Ad Unit {placementId}: {error} - {message}");
        EndAdEvent?.Invoke();
    }

    public void OnAdShowStart(string placementId)
    {
    }

    public void OnAdShowClick(string placementId)
    {
    }

    // Skipped or watched through, the advertisement is over either way.
    public void OnAdShowComplete(string placementId, AdShowCompletionState completionState) => EndAdEvent?.Invoke();
}
