using Platform.Scenes;

/// <summary>A notification without arguments, called in the order of subscription.</summary>
public delegate void RewardedAdEvent();

/// <summary>
/// Loads and shows the rewarded placement and turns the service's answers into the game's notifications:
/// loaded, failed (to load or to show) and watched to the end.
/// </summary>
public class RewardedAds : Behaviour, IAdLoadListener, IAdShowListener
{
    public string _androidAdUnitId = "Rewarded_Android";

    /// <summary>Kept for the iOS build; every platform uses the Android id.</summary>
    public string _iOSAdUnitId = "Rewarded_iOS";

    public string? _adUnitId;

    /// <summary>Raised when a load or a show fails.</summary>
    public event RewardedAdEvent? ErrorAdEvent;

    public event RewardedAdEvent? LoadAdComplete;

    /// <summary>Raised when the advertisement was watched to the end.</summary>
    public event RewardedAdEvent? CompleteAdEvent;

    /// <summary>Raised when the advertisement ended without being watched through (skipped, or an unknown end).</summary>
    public event RewardedAdEvent? IncompleteAdEvent;

    public void Init() => _adUnitId = _androidAdUnitId;

    public void LoadAd()
    {
        Debug.Log("Loading Ad: " + _adUnitId);
        AdService.current.Load(_adUnitId ?? "", this);
    }

    public void ShowAd() => AdService.current.Show(_adUnitId ?? "", this);

    public void OnAdLoaded(string placementId)
    {
        Debug.Log("Ad Loaded: " + placementId);
        if (placementId == _adUnitId)
            LoadAdComplete?.Invoke();
    }

    public void OnAdFailedToLoad(string placementId, AdLoadError error, string message)
    {
        ErrorAdEvent?.Invoke();
        Debug.Log($"Error loading Ad Unit {placementId}: {error} - {message}");
    }

    public void OnAdShowFailure(string placementId, AdShowError error, string message)
    {
        ErrorAdEvent?.Invoke();
        Debug.Log($"Error showing Ad Unit {placementId}: {error} - {message}");
    }

    public void OnAdShowStart(string placementId)
    {
    }

    public void OnAdShowClick(string placementId)
    {
    }

    // Skipped and unknown ends are neither a completion nor an error; they have a notification of their own.
    public void OnAdShowComplete(string placementId, AdShowCompletionState completionState)
    {
        if (placementId != _adUnitId)
            return;
        if (completionState == AdShowCompletionState.Completed)
            CompleteAdEvent?.Invoke();
        else
            IncompleteAdEvent?.Invoke();
    }
}
