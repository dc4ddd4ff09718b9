using Platform.Scenes;

// The game-over panel's ways out: an interstitial advertisement has its turn first, then the scene loads.
// Only a lost level leaves this way, so a win or a pause never brings an advertisement.
public partial class GameUIController
{
    private InterstitialAds? _interstitial;
    private string? _sceneAfterAd;

    public void RestartLostLevel() => LeaveLostLevel(GameScenes.Game);

    public void OpenMenuFromLostLevel() => LeaveLostLevel(GameScenes.Menu);

    /// <summary>Presses made while the advertisement loads or plays are ignored: the first choice stands.</summary>
    private void LeaveLostLevel(string scene)
    {
        if (_sceneAfterAd is not null)
            return;
        _sceneAfterAd = scene;
        _interstitial = AdsManager.Instance?.interstitialAds;
        if (_interstitial is null)
        {
            OnInterstitialEnded();
            return;
        }
        _interstitial.EndAdEvent += OnInterstitialEnded;
        _interstitial.LoadAd();
    }

    private void OnInterstitialEnded()
    {
        StopWaitingForInterstitial();
        SceneManager.LoadScene(_sceneAfterAd!);
    }

    private void StopWaitingForInterstitial()
    {
        if (_interstitial is not null)
            _interstitial.EndAdEvent -= OnInterstitialEnded;
        _interstitial = null;
    }
}
