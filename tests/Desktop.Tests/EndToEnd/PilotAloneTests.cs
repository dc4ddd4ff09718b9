namespace DesktopTests.EndToEnd;

/// <summary>The pilot with no bot to play the level: the character runs straight, into the first fence.</summary>
public sealed class PilotAloneTests : IDisposable
{
    // On this seed the first thing across the whole road is a low fence, which a runner that never jumps cannot pass.
    private readonly WholeGameWorld _game = new(seed: 1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_level_that_makes_no_headway_is_left_through_the_pause_panel_and_the_run_goes_on()
    {
        var (_, levels) = _game.Run(maxSeconds: 45);

        var stalled = levels[0];
        Assert.Equal((0, 0, "Play"), (stalled.act, stalled.location, stalled.result));
        Assert.StartsWith("no headway for 30 s at x ", stalled.what);
        Assert.Contains(", against Wood log fence [", stalled.what);
        Assert.InRange(stalled.moment!.Value, 30f, 40f);
        // The first level was not won, so the second is locked in the menu and started directly.
        Assert.Equal((0, 1), (levels[1].act, levels[1].location));
        // Only the pause panel's menu button leads back to the menu from a stalled level.
        Assert.Equal(
            ["Scene loaded: LoadingScene", "Scene loaded: MenuScene", "Scene loaded: GameScene", "Scene loaded: MenuScene", "Scene loaded: GameScene"],
            _game.logLines.Where(l => l.StartsWith("Scene loaded: ", StringComparison.Ordinal)));
    }
}
