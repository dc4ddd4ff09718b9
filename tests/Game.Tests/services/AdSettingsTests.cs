namespace GameTests.services;

public class AdSettingsTests
{
    // Columns: the list as set in the environment, then what it switches: unsupported, failing start-up,
    // failing loads, failing shows, skipped cards; then the names it did not know.
    [Theory]
    [InlineData(null, false, false, false, false, false, "")]
    [InlineData("fail-load", false, false, true, false, false, "")]
    [InlineData(" skip , fail-show", false, false, false, true, true, "")]
    [InlineData("unsupported,fail-init,oops", true, true, false, false, false, "oops")]
    public void The_switches_named_in_the_list_are_turned_on(string? list, bool unsupported, bool failInit, bool failLoad,
        bool failShow, bool skip, string unknown)
    {
        var settings = new AdSettings();

        var notKnown = settings.Apply(list);

        Assert.Equal((unsupported, failInit, failLoad, failShow, skip),
            (!settings.isSupported, settings.failInitialization, settings.failLoad, settings.failShow, settings.skipShow));
        Assert.Equal(unknown, string.Join(",", notKnown));
    }
}
