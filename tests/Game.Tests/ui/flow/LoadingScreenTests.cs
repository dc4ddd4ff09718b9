using Platform.Scenes;

namespace GameTests.ui;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly MenuWorld _game = new();

    public LoadingScreenTests() => Connectivity.offline = false;

    public void Dispose() => _game.Dispose();

    // The web request runs outside the frame loop: frames go on, with a short real pause each, until it is in.
    private void RunUntilAnswered(Func<bool> answered)
    {
        for (int frame = 0; frame < 2000 && !answered(); frame++)
        {
            _game.world.Step();
            Thread.Sleep(2);
        }
    }

    private bool CheckEnded() => SceneManager.GetActiveScene().name == GameScenes.Menu || LoadingText() == LoadingManager.NoConnectionText;

    private string LoadingText() => _game.Find<LoadingManager>().loadingText.text;

    // The server's reply (null: nothing listens there) and whether the menu opens.
    public static TheoryData<string?, bool> Answers => new()
    {
        { LocalServer.Status(200), true },
        { LocalServer.Status(404), true },
        { LocalServer.Status(503), true },
        { "not a web server\r\n\r\n", true },
        { null, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Any_answer_opens_the_menu_and_no_server_stops_at_no_connection(string? reply, bool reached)
    {
        using var server = reply is null ? null : new LocalServer(reply);
        Connectivity.urlOverride = server?.url ?? LocalServer.ClosedPort();

        _game.Load(GameScenes.Loading);
        RunUntilAnswered(CheckEnded);
        _game.world.Step(2);

        if (reached)
        {
            Assert.Equal(GameScenes.Menu, SceneManager.GetActiveScene().name);
            return;
        }
        Assert.Equal(GameScenes.Loading, SceneManager.GetActiveScene().name);
        _game.world.Run(2);
        Assert.Equal(LoadingManager.NoConnectionText, LoadingText());
        Assert.Equal(GameScenes.Loading, SceneManager.GetActiveScene().name);
        Assert.Equal(["Loading screen: Loading", "Loading screen: No Internet connection"], ScreenLines());
    }

    private IEnumerable<string> ScreenLines() => _game.logLines.Where(l => l.StartsWith("Loading screen", StringComparison.Ordinal));

    [Fact]
    public void The_dots_count_up_every_half_second_while_the_server_keeps_quiet()
    {
        using var server = new LocalServer(reply: null);
        Connectivity.urlOverride = server.url;
        _game.Load(GameScenes.Loading);

        var seen = new List<string>();
        for (int step = 0; step < 5; step++)
        {
            seen.Add(LoadingText());
            _game.world.Run(0.5);
        }

        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading"], seen);
    }

    [Fact]
    public void Offline_the_menu_opens_without_a_check_and_every_scene_load_and_screen_text_is_logged()
    {
        Connectivity.offline = true;
        _game.Load(GameScenes.Loading);
        _game.world.Step(2);

        Assert.Equal(GameScenes.Menu, SceneManager.GetActiveScene().name);
        Assert.Equal(["Scene loaded: LoadingScene", "Scene loaded: MenuScene"], _game.logLines.Where(l => l.StartsWith("Scene loaded", StringComparison.Ordinal)));
        Assert.Equal(["Loading screen: Loading"], ScreenLines());
        Assert.NotNull(DataHolder.Instance);
    }
}
