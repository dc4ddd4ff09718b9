/*
 * Finds both advertisement components on its own object as it wakes, sets their placement ids and
 * offers them through a static reference. Both must sit on that object, or waking fails.
 */
using Platform.Scenes;

/// <summary>The scene's way in to its rewarded and interstitial advertisements.</summary>
public class AdsManager : Behaviour
{
    /// <summary>The manager created last.</summary>
    public static AdsManager? Instance;

    public RewardedAds _rewardedAds = null!;

    public InterstitialAds _interstitialAds = null!;

    protected override void Awake()
    {
        Instance = this;
        _rewardedAds = GetComponent<RewardedAds>()!;
        _interstitialAds = GetComponent<InterstitialAds>()!;
        _rewardedAds._adUnitId = _rewardedAds._androidAdUnitId;
        _interstitialAds.Init();
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken the reference, and destroying the old one must
        // not clear it.
        if (Instance == this)
            Instance = null;
    }

    public RewardedAds rewardedAds => _rewardedAds;

    public InterstitialAds interstitialAds => _interstitialAds;
}
