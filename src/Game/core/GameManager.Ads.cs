// Whether a rewarded advertisement is ready for the revive offer.
public partial class GameManager
{
    /// <summary>A rewarded advertisement finished loading after the fatal hit.</summary>
    public bool isADReady;

    private bool _adLoading;

    // A lethal hit asks for the advertisement and so does the death it causes; one load serves both.
    partial void LoadRewardedAd()
    {
        if (AdsManager.Instance == null || _adLoading)
            return;
        _adLoading = true;
        var rewarded = AdsManager.Instance.rewardedAds;
        rewarded.LoadAd();
        rewarded.ErrorAdEvent += ErrorRewardAd;
        rewarded.LoadAdComplete += LoadRewardAd;
    }

    private void LoadRewardAd()
    {
        _adLoading = false;
        isADReady = true;
        AdsManager.Instance!.rewardedAds.LoadAdComplete -= LoadRewardAd;
    }

    private void ErrorRewardAd()
    {
        _adLoading = false;
        isADReady = false;
        AdsManager.Instance!.rewardedAds.ErrorAdEvent -= ErrorRewardAd;
    }

    private void UnsubscribeRewardedAd()
    {
        if (AdsManager.Instance == null)
            return;
        AdsManager.Instance.rewardedAds.ErrorAdEvent -= ErrorRewardAd;
        AdsManager.Instance.rewardedAds.LoadAdComplete -= LoadRewardAd;
    }
}
