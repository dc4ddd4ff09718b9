using System.Numerics;
using Platform.Audio;
using Platform.Content;
using Platform.Scenes;
using Platform.UI;
using TestKit;

namespace GameTests.scenes;

/// <summary>
/// The demo scene in a headless world with the shipped content and a recording audio backend, started
/// and past its first frame; pointer helpers work in screen space (y up) and step a frame each.
/// </summary>
internal sealed class DemoWorld : IDisposable
{
    /// <param name="showcase">Leave the showcase playing; otherwise the player has the controls from the start.</param>
    public DemoWorld(bool showcase = false, int seed = 1)
    {
        world = new TestWorld(seed);
        AudioWorld.Of(world.engine).backend = audio;
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        SceneManager.LoadScene(GameScenes.Demo);
        // The scene switches at the end of the first frame and starts in the second.
        world.Step(2);
        if (!showcase)
            this.showcase.Stop();
    }

    public TestWorld world { get; }

    public RecordingAudioBackend audio { get; } = new();

    public DemoRunner runner => Find<DemoRunner>();

    public DemoFighter fighter => Find<DemoFighter>();

    public DemoShowcase showcase => Find<DemoShowcase>();

    public T Find<T>()
        where T : Component => Object.FindObjectOfType<T>() ?? throw new InvalidOperationException($"The demo has no {typeof(T).Name}.");

    /// <summary>The message of every line logged so far.</summary>
    public IEnumerable<string> logLines => world.logs.Select(line => line.message);

    /// <summary>Every clip the backend was told to play, in order.</summary>
    public IEnumerable<AudioClip> played => audio.plays.Select(play => play.clip);

    public static Vector2 CentreOf(RectTransform widget) => widget.placement.ToScreen(widget.rect.center);

    public void Down(Vector2 screen) => world.TouchDown(screen);

    public void MoveTo(Vector2 screen) => world.TouchMove(screen);

    public void Up(Vector2 screen) => world.TouchUp(screen);

    public void Click(Vector2 screen) => world.Touch(screen);

    public void Dispose() => world.Dispose();

}
