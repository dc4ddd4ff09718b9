using Platform.Scenes;

/// <summary>Loads the interstitial placement and shows it the moment it has loaded.</summary>
public class InterstitialAds : Behaviour, IAdLoadListener, IAdShowListener
{
    public string _androidAdUnitId = "Interstitial_Android";

    public string _iOsAdUnitId = "Interstitial_iOS";

    public string? _adUnitId;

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

    public void OnAdFailedToLoad(string placementId, AdLoadError error, string message) =>
        Debug.Log($"Error loading Ad Unit: {placementId} - {error} - {message}");

    public void OnAdShowFailure(string placementId, AdShowError error, string message) =>
        Debug.Log($"Error showing Ad Unit {placementId}: {error} - {message}");

    public void OnAdShowStart(string placementId)
    {
    }

    public void OnAdShowClick(string placementId)
    {
    }

    public void OnAdShowComplete(string placementId, AdShowCompletionState completionState)
    {
    }
}
