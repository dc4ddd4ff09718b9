/*
 * Checks how the advertising object starts up and how the interstitial placement behaves, using
 * AdsRig. The rig applies the settings a test passes in before it creates the components, then
 * runs half a second, so start-up is over when the test body begins. Results are read from the
 * service's state and from the log lines.
 */
using Platform.Scenes;

namespace GameTests.services;

public class AdsSetupTests
{
    [Fact]
    public void On_an_iPhone_only_the_interstitial_takes_the_iOS_placement()
    {
        using var ads = new AdsRig(s => s.isIPhone = true);

        Assert.Equal("Rewarded_Android", ads.rewarded._adUnitId);
        Assert.Equal("Interstitial_iOS", ads.interstitial._adUnitId);
        Assert.Same(ads.manager, AdsManager.Instance);
    }

    [Fact]
    public void The_service_starts_once_and_a_second_initializer_does_nothing()
    {
        using var ads = new AdsRig();

        ads.initializer.InitializeAds();
        // The second initializer carries another game id, so the unchanged id below shows that the
        // first start was kept.
        new GameObject("Later ads").AddComponent<AdsInitializer>()._androidGameId = "another";
        ads.world.Run(0.5);

        Assert.True(ads.service.isInitialized);
        Assert.Equal("bladepath-test", ads.service.gameId);
        Assert.True(ads.service.testMode);
        Assert.Single(ads.logLines, "Advertising initialization complete.");
    }

    // Columns: what the service is told, whether it ends up started, the start-up line logged (null: none).
    [Theory]
    [InlineData(false, false, true, "Advertising initialization complete.")]
    [InlineData(true, false, false, "Advertising initialization failed: InvalidArgument - Game id 'bladepath-test' is not known.")]
    [InlineData(false, true, false, null)]
    public void Start_up_reports_how_it_went(bool failInitialization, bool unsupported, bool started, string? line)
    {
        using var ads = new AdsRig(s =>
        {
            s.failInitialization = failInitialization;
            s.isSupported = !unsupported;
        });

        Assert.Equal(started, ads.service.isInitialized);
        // SingleOrDefault gives null when nothing was logged, which matches the unsupported case,
        // and throws if start-up reported twice.
        Assert.Equal(line, ads.logLines.SingleOrDefault(l => l.StartsWith("Advertising", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_interstitial_opens_its_card_as_soon_as_it_has_loaded()
    {
        using var ads = new AdsRig();

        ads.interstitial.LoadAd();
        // ShowAd is not called here: the interstitial shows itself once the load answers, which
        // takes real time and so works with the game frozen.
        ads.RunFrozen(0.6);

        Assert.Equal("Interstitial_Android", ads.service.card?.placementId);
        // The start-up line also contains "Ad", so lines beginning with "Advertising" are left
        // out.
        Assert.Equal(["Loading Ad: Interstitial_Android", "Ad Loaded: Interstitial_Android", "Showing Ad: Interstitial_Android"],
            ads.logLines.Where(l => l.Contains("Ad", StringComparison.Ordinal) && !l.StartsWith("Advertising", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_interstitial_that_cannot_load_logs_its_own_form_of_the_line()
    {
        using var ads = new AdsRig(s => s.failLoad = true);

        ads.interstitial.LoadAd();
        ads.RunFrozen(0.6);

        Assert.Null(ads.service.card);
        // This placement puts the colon before its id and a dash after it, while the rewarded one
        // writes the id and then a colon.
        Assert.Equal("Error loading Ad Unit: Interstitial_Android - NoFill - No advertisement is available right now.", ads.logLines.Last());
    }
}
