/// <summary>Told how the advertising service's start-up went.</summary>
public interface IAdInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdInitializationError error, string message);
}

/// <summary>Told when a placement has loaded or could not load.</summary>
public interface IAdLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdLoadError error, string message);
}

/// <summary>Told how showing a placement went.</summary>
public interface IAdShowListener
{
    void OnAdShowFailure(string placementId, AdShowError error, string message);

    void OnAdShowStart(string placementId);

    void OnAdShowClick(string placementId);

    void OnAdShowComplete(string placementId, AdShowCompletionState completionState);
}
