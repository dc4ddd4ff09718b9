using GameTests.ui.panels;
using Platform.Scenes;
using TestKit;
using Time = Platform.Time.Time;

namespace GameTests.services;

/// <summary>
/// The game scene's advertising object (initializer, manager, both placements) over the test-mode service,
/// started and waited for. Records what the rewarded placement raises and the log lines since.
/// </summary>
internal sealed class AdsRig : IDisposable
{
    public readonly List<string> raised = new();

    public AdsRig(Action<AdSettings>? configure = null)
    {
        configure?.Invoke(service.settings);
        var ads = new GameObject("Ads");
        ads.SetActive(false);
        initializer = ads.AddComponent<AdsInitializer>();
        initializer._androidGameId = "bladepath-test";
        ads.AddComponent<RewardedAds>();
        ads.AddComponent<InterstitialAds>();
        manager = ads.AddComponent<AdsManager>();
        ads.SetActive(true);
        rewarded.LoadAdComplete += () => raised.Add("loaded");
        rewarded.ErrorAdEvent += () => raised.Add("error");
        rewarded.CompleteAdEvent += () => raised.Add("complete");
        rewarded.IncompleteAdEvent += () => raised.Add("incomplete");
        world.Run(0.5);
    }

    public TestWorld world { get; } = new();

    public AdService service => AdService.current;

    public AdsInitializer initializer { get; }

    public AdsManager manager { get; }

    public RewardedAds rewarded => manager.rewardedAds;

    public InterstitialAds interstitial => manager.interstitialAds;

    public IEnumerable<string> logLines => world.logs.Select(line => line.message);

    /// <summary>Real seconds pass while game time stands still, as behind the revive offer.</summary>
    public void RunFrozen(double seconds)
    {
        Time.timeScale = 0f;
        world.Run(seconds);
    }

    public void PressSkip() => world.Press(service.card!.skipButton);

    public void Dispose() => world.Dispose();
}
