/*
 * Runs the demo scene on a seeded engine through a warm-up loop and then a measured one, whose
 * statistics become the figures.
 */
using Desktop.Host;
using Platform.Content;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>The placeholder scene's logic time and allocations per frame, headless.</summary>
internal sealed class PlaceholderBench : IBenchSuite
{
    public string name => "placeholder";

    private const int WarmUpFrames = 600;
    /// <summary>
    /// At 60 steps per game second this is 60 s of play, after 10 s of warm-up.
    /// </summary>
    private const int MeasuredFrames = 3600;

    public IEnumerable<BenchFigure> Measure()
    {
        var stats = MeasureScene(GameScenes.Demo);
        yield return new BenchFigure("placeholder.logic_ms_median", stats.MillisecondsAt(50));
        yield return new BenchFigure("placeholder.logic_ms_p99", stats.MillisecondsAt(99));
        // A zero ceiling on the median still passes when fewer than half the frames allocate.
        yield return new BenchFigure("placeholder.alloc_bytes_per_frame_median", stats.AllocatedAt(50), budget: 0);
    }

    private static FrameStats MeasureScene(string scene)
    {
        var engine = new Engine(seed: 1);
        engine.MakeCurrent();
        Application.Reset();
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        SceneManager.LoadScene(scene);
        var warmUp = new RunLoop(engine, maxSeconds: null);
        for (int i = 0; i < WarmUpFrames; i++)
            warmUp.Step(1.0 / 60.0);
        // A second loop on the same engine carries the warmed scene on, while warm-up frames stay
        // out of the returned statistics.
        var measured = new RunLoop(engine, maxSeconds: null);
        for (int i = 0; i < MeasuredFrames; i++)
            measured.Step(1.0 / 60.0);
        engine.Shutdown();
        return measured.stats;
    }
}
