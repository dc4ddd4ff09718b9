using Platform.Scenes;

/// <summary>
/// The demonstration scene: the placeholder track of boxes streamed ahead of a runner, who carries a
/// sword, with every platform facility on show around it: its animator and keyframe events, sounds,
/// fog modes, screen overlays, particle bursts, a spot light, blended and shaken cameras, and every
/// widget. The demonstrations play on their own until the player takes over.
/// </summary>
public static class DemoScene
{
    public static void Build()
    {
        DemoLook.Apply();
        var runner = DemoFigure.Build();
        new GameObject("Track").AddComponent<DemoTrack>().runner = runner.transform;
        var cameras = DemoCameras.Build(runner);
        var hud = DemoHudBuilder.Build(runner);

        var director = new GameObject("Director").AddComponent<DemoDirector>();
        director.fighter = runner.GetComponent<DemoFighter>()!;
        director.overlays = DemoOverlays.Build();
        director.cameras = cameras;
        director.burst = DemoBurst.Build(runner.transform);
        director.sounds = DemoSoundboard.Build();
        director.feed = hud.feed;
        director.state = hud.state;

        var showcase = director.gameObject.AddComponent<DemoShowcase>();
        showcase.director = director;
        showcase.feed = hud.feed;
        showcase.banner = hud.banner;
        director.showcase = showcase;
    }
}
