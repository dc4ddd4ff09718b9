/*
 * Checks the self-running showcase: one test watches a full pass, the other takes over with a key.
 * The first samples the scene on each check and gathers the names of what it saw in a set, then
 * compares that set with the expected facilities and the end state with the start. The second
 * shows that, after a key press, a whole pass's time goes by without the showcase changing
 * anything.
 */
using Platform.Input;
using Platform.Rendering;

namespace GameTests.scenes;

public sealed class DemoShowcaseTests : IDisposable
{
    private readonly DemoWorld _demo = new(showcase: true);

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void Left_alone_the_demo_shows_every_facility_within_a_pass_and_comes_back_to_where_it_began()
    {
        var overlays = _demo.Find<DemoOverlays>();
        var cameras = _demo.Find<DemoCameraControl>();
        var burst = _demo.Find<DemoBurst>();
        var seen = new HashSet<string>();

        // Effects such as the shake are over long before the pass ends, so they are noted while
        // the world runs.
        _demo.world.RunUntil(() =>
        {
            seen.Add("fog " + RenderSettings.fogMode);
            seen.Add("overlay " + overlays.shownName);
            if (cameras.sideIsLive)
                seen.Add("side camera");
            if (burst.debris.isAlive)
                seen.Add("blast");
            if (cameras.follow.noiseAmplitude > 0f)
                seen.Add("shake");
            // Compares time since the start, not since this call; the extra second in the limit
            // keeps the run from timing out just short of it.
            return Platform.Time.Time.time >= DemoShowcase.LoopSeconds;
        }, DemoShowcase.LoopSeconds + 1);

        string[] expected = ["fog Linear", "fog Exponential", "fog ExponentialSquared", "side camera", "blast", "shake",
            .. DemoOverlays.looks.Select(look => "overlay " + look.name)];
        // The first set must lie within the second, so extra entries such as "overlay none" do no
        // harm.
        Assert.Superset(expected.ToHashSet(), seen);
        Assert.Contains(_demo.logLines, line => line.StartsWith("Keyframe event StartAttacking") && line.EndsWith("(light swing)"));
        Assert.Contains(_demo.logLines, line => line.StartsWith("Keyframe event StartAttacking") && line.EndsWith("(heavy swing)"));
        // Index 6 is the sound that the Alpha7 key plays.
        Assert.Contains(DemoSounds.Load(DemoSounds.onKeys[6].asset), _demo.played);
        Assert.Equal(FogMode.Linear, RenderSettings.fogMode);
        Assert.Equal(-1, overlays.shown);
        Assert.False(cameras.sideIsLive);
        Assert.True(_demo.showcase.isPlaying);
        Assert.True(_demo.showcase.banner!.activeSelf);
        Assert.Empty(_demo.world.errors);
    }

    [Fact]
    public void The_first_key_hands_the_demo_to_the_player_for_good()
    {
        // A sound key changes neither fog, overlay nor camera, so the checks below see only what
        // the showcase would do.
        _demo.world.Tap(Key.Alpha2);

        Assert.False(_demo.showcase.isPlaying);
        Assert.False(_demo.showcase.banner!.activeSelf);
        Assert.Contains("you have the controls", _demo.Find<DemoEventFeed>().text);
        _demo.world.Run(DemoShowcase.LoopSeconds);

        Assert.Equal(FogMode.Linear, RenderSettings.fogMode);
        Assert.Equal(-1, _demo.Find<DemoOverlays>().shown);
        Assert.False(_demo.Find<DemoCameraControl>().sideIsLive);
        // No swing in all that time means that the showcase's attacks have stopped too.
        Assert.DoesNotContain(_demo.logLines, line => line.StartsWith("Keyframe event"));
    }
}
