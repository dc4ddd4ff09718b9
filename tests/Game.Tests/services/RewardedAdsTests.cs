/*
 * Follows the rewarded placement through loading, showing, skipping and failing, using AdsRig. The
 * rig collects the placement's events in raised and the log in logLines, and most tests compare
 * both. A load or show answers some time after the call, so each call is followed by a stretch of
 * running, usually with game time frozen.
 */
namespace GameTests.services;

public class RewardedAdsTests
{
    [Fact]
    public void A_load_answers_on_real_time_with_the_game_frozen_then_the_card_plays_to_the_end()
    {
        using var ads = new AdsRig();

        ads.rewarded.LoadAd();
        // LoadAd returns before the answer is in; "loaded" may come only once time has passed.
        Assert.Empty(ads.raised);
        ads.RunFrozen(0.6);
        ads.rewarded.ShowAd();
        ads.RunFrozen(0.1);
        Assert.NotNull(ads.service.card);
        // The card has already played for 0.1 seconds, so a full showDuration more is sure to pass
        // its end.
        ads.RunFrozen(ads.service.settings.showDuration);

        Assert.Equal(["loaded", "complete"], ads.raised);
        Assert.Null(ads.service.card);
        Assert.Contains("Loading Ad: Rewarded_Android", ads.logLines);
        Assert.Contains("Ad Loaded: Rewarded_Android", ads.logLines);
    }

    [Fact]
    public void A_skipped_card_raises_neither_completion_nor_error_but_says_it_was_cut_short()
    {
        using var ads = new AdsRig();
        ads.rewarded.LoadAd();
        ads.RunFrozen(0.6);
        ads.rewarded.ShowAd();
        // One step lets the card appear, since there is no skip button to press before that.
        ads.world.Step();

        ads.PressSkip();
        // Runs past the card's full length to show that no late "complete" follows the skip.
        ads.RunFrozen(ads.service.settings.showDuration + 1);

        Assert.Equal(["loaded", "incomplete"], ads.raised);
        Assert.Null(ads.service.card);
    }

    // Columns: what the service is told to do, the call that fails, the line it logs.
    public static TheoryData<Action<AdSettings>, bool, string> Failures => new()
    {
        { s => s.failLoad = true, false, "Error loading Ad Unit Rewarded_Android: NoFill - No advertisement is available right now." },
        { s => s.failShow = true, true, "Error showing Ad Unit Rewarded_Android: InternalError - The advertisement could not be played." },
        { s => s.isSupported = false, false, "Error loading Ad Unit Rewarded_Android: NotInitialized - The advertising service has not started." },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_raises_the_error_before_its_line_is_logged(Action<AdSettings> configure, bool failsOnShow, string line)
    {
        using var ads = new AdsRig(configure);
        // Stays -1 if the error is never raised, which fails the comparison below.
        int linesWhenRaised = -1;
        ads.rewarded.ErrorAdEvent += () => linesWhenRaised = ads.world.logs.Count;

        ads.rewarded.LoadAd();
        ads.RunFrozen(0.6);
        // A show can fail only after a load that worked, so this case expects "loaded" before
        // "error".
        if (failsOnShow)
        {
            ads.rewarded.ShowAd();
            ads.RunFrozen(0.1);
        }

        Assert.Equal(failsOnShow ? ["loaded", "error"] : ["error"], ads.raised);
        Assert.Equal(line, ads.logLines.Last());
        // The log count at the moment of the event equals the index of the failure line. With 3
        // lines logged before, the handler sees 3, the line makes it 4, and 4 - 1 = 3.
        Assert.Equal(ads.world.logs.Count - 1, linesWhenRaised);
        Assert.Null(ads.service.card);
    }

    [Fact]
    public void Showing_a_placement_that_has_not_loaded_is_an_error()
    {
        using var ads = new AdsRig();

        ads.rewarded.ShowAd();
        ads.RunFrozen(0.1);

        Assert.Equal(["error"], ads.raised);
        Assert.Equal("Error showing Ad Unit Rewarded_Android: NotReady - The placement has not loaded.", ads.logLines.Last());
    }

    [Fact]
    public void A_card_taken_down_with_its_scene_does_not_block_the_next_advertisement()
    {
        using var ads = new AdsRig();
        ads.rewarded.LoadAd();
        ads.RunFrozen(0.6);
        ads.rewarded.ShowAd();
        // Destroys the card directly, as a scene change would, without a skip or a finish.
        Platform.Scenes.Object.Destroy(ads.service.card!.gameObject);
        ads.world.Step();

        ads.rewarded.LoadAd();
        ads.RunFrozen(0.6);
        ads.rewarded.ShowAd();
        ads.RunFrozen(0.1);

        // The lost card raises nothing of its own, and the second load and show work as usual.
        Assert.Equal(["loaded", "loaded"], ads.raised);
        Assert.True(ads.service.card != null);
    }

    [Fact]
    public void A_load_answer_for_another_placement_is_logged_and_raises_nothing()
    {
        using var ads = new AdsRig();

        // Calls the listener directly with the other placement's id.
        ads.rewarded.OnAdLoaded("Interstitial_Android");

        Assert.Empty(ads.raised);
        Assert.Equal("Ad Loaded: Interstitial_Android", ads.logLines.Last());
    }
}
