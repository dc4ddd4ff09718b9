using System.Diagnostics;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

namespace GameTests.ui;

public sealed class LoadingScreenTests : IDisposable
{
    // Short, so a check that must run out of time does so at once; answers that must arrive get a long one.
    private static readonly TimeSpan _quickTimeout = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan _longTimeout = TimeSpan.FromMinutes(1);
    // Far more than any answer here takes, even on a loaded machine; only a check that hangs reaches it.
    private static readonly TimeSpan _giveUpAfter = TimeSpan.FromSeconds(30);

    private readonly MenuWorld _game = new();

    public LoadingScreenTests() => Connectivity.offline = false;

    public void Dispose()
    {
        Connectivity.timeout = Connectivity.DefaultTimeout;
        _game.Dispose();
    }

    // The web request runs outside the frame loop: frames go on, with a short real pause each, until it is in.
    private void RunUntilAnswered()
    {
        var waited = Stopwatch.StartNew();
        while (!CheckEnded() && waited.Elapsed < _giveUpAfter)
        {
            _game.world.Step();
            Thread.Sleep(2);
        }
        if (!CheckEnded())
            Assert.Fail($"The check had not ended after {_giveUpAfter.TotalSeconds} s; the screen says '{LoadingText()}'.");
    }

    private bool CheckEnded() => SceneManager.GetActiveScene().name == GameScenes.Menu || LoadingText() == LoadingManager.NoConnectionText;

    private LoadingManager loading => _game.Find<LoadingManager>();

    private string LoadingText() => loading.loadingText.text;

    private IEnumerable<string> ScreenLines() => _game.logLines.Where(l => l.StartsWith("Loading screen", StringComparison.Ordinal));

    // Starts at the loading screen and waits for its check: true when the menu opened; else the screen must stay at no connection.
    private bool MenuOpensAfterTheCheck()
    {
        _game.Load(GameScenes.Loading);
        RunUntilAnswered();
        _game.world.Step(2);
        if (SceneManager.GetActiveScene().name == GameScenes.Menu)
            return true;
        _game.world.Run(2);
        Assert.Equal(GameScenes.Loading, SceneManager.GetActiveScene().name);
        Assert.Equal(LoadingManager.NoConnectionText, LoadingText());
        return false;
    }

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

        Assert.Equal(reached, MenuOpensAfterTheCheck());
        if (!reached)
            Assert.Equal(["Loading screen: Loading", "Loading screen: No Internet connection"], ScreenLines());
    }

    private static readonly string _endlessHeaders = "HTTP/1.1 200 OK\r\nX-Padding: " + new string('a', 100000);
    private static readonly string _endlessBody = "HTTP/1.1 200 OK\r\nContent-Length: 100000\r\n\r\n" + new string('a', 100000);

    // What a server that has not finished answering sends (null: nothing, a byte at a time: drips) and
    // whether the menu opens. Only the status and headers are waited for, so a body that never ends is an answer.
    public static TheoryData<string?, bool, bool> SlowServers => new()
    {
        { null, false, false },
        { _endlessHeaders, true, false },
        { _endlessBody, true, true },
    };

    [Theory]
    [MemberData(nameof(SlowServers))]
    public void A_silent_server_or_one_dripping_its_headers_runs_out_of_time_and_a_dripping_body_is_an_answer(string? reply, bool drips, bool reached)
    {
        using var server = new LocalServer(reply, drips);
        Connectivity.urlOverride = server.url;
        Connectivity.timeout = reached ? _longTimeout : _quickTimeout;

        Assert.Equal(reached, MenuOpensAfterTheCheck());
        if (!reached)
            Assert.Contains(_game.logLines, l => l.StartsWith($"No answer from {server.url} (none within 0.5 s)", StringComparison.Ordinal));
    }

    // Addresses the check cannot ask ("{server}" stands for a live plain web server's host and port).
    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("word")]
    [InlineData("")]
    [InlineData("https://{server}/")]
    public void An_address_the_check_cannot_ask_ends_at_no_connection_without_an_error(string address)
    {
        using var server = new LocalServer(LocalServer.Status(200));
        Connectivity.urlOverride = address.Replace("{server}", new Uri(server.url).Authority, StringComparison.Ordinal);
        Connectivity.timeout = _longTimeout;

        Assert.False(MenuOpensAfterTheCheck());
        Assert.Empty(_game.world.errors);
    }

    // How the player presses Retry: the mouse, the keyboard or the gamepad.
    public static TheoryData<string> Presses => new() { "mouse", "Enter", "gamepad A" };

    private void Press(string how, Button button)
    {
        switch (how)
        {
            case "mouse":
                _game.world.Touch(MenuWorld.CentreOf(button));
                break;
            case "Enter":
                _game.world.Tap(Key.Enter);
                break;
            default:
                _game.world.input.ButtonDown(GamepadButton.A);
                _game.world.Step();
                _game.world.input.ButtonUp(GamepadButton.A);
                _game.world.Step();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void Retry_shows_loading_while_it_checks_again_and_opens_the_menu_once_the_server_answers(string how)
    {
        using var server = new LocalServer(reply: null);
        Connectivity.urlOverride = server.url;
        Connectivity.timeout = _quickTimeout;
        _game.Load(GameScenes.Loading);
        var retry = loading.retryButton;
        Assert.False(retry.gameObject.activeInHierarchy);
        RunUntilAnswered();
        _game.world.Step();
        Assert.True(retry.gameObject.activeInHierarchy);

        // The server keeps quiet until told, and this check has all the time it needs: it runs until then.
        Connectivity.timeout = _longTimeout;
        Press(how, retry);
        Assert.Equal("Loading", LoadingText());
        Assert.False(retry.gameObject.activeInHierarchy);
        _game.world.Run(0.5);
        Assert.Equal("Loading.", LoadingText());

        server.Reply(LocalServer.Status(200));
        RunUntilAnswered();
        _game.world.Step(2);

        Assert.Equal(GameScenes.Menu, SceneManager.GetActiveScene().name);
        Assert.Equal(["Loading screen: Loading", "Loading screen: No Internet connection", "Loading screen: Loading"], ScreenLines());
    }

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
