using System.Net;
using System.Net.Sockets;
using Data;
using Raylib_cs;

namespace DesktopTests;

public sealed class MenuWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-menu-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_run_with_no_options_shows_the_loading_screen_while_the_check_waits()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string shot = Path.Combine(_folder, "loading.png");
        // Takes the connection and never answers, so the check is still waiting when the picture is taken.
        var quiet = new TcpListener(IPAddress.Loopback, 0);
        quiet.Start();
        try
        {
            var (exitCode, output) = DisplayRunner.RunGame(
                ["--connectivity-url", $"http://127.0.0.1:{((IPEndPoint)quiet.LocalEndpoint).Port}/", "--data-dir", Path.Combine(_folder, "data"),
                 "--max-seconds", "1.5", "--screenshot-at", $"1.2={shot}"],
                TimeSpan.FromSeconds(90));

            Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
            Assert.Contains("Scene loaded: LoadingScene", output);
            Assert.DoesNotContain("Scene loaded: MenuScene", output);
        }
        finally
        {
            quiet.Stop();
        }
        // The title's gold and the loading text's white stand out of the dark field.
        Assert.True(Share(shot, 480, 275, 800, 325, IsGold) > 0.1f, "no gold title in the middle");
        Assert.True(Share(shot, 560, 375, 720, 405, c => c.R > 200 && c.G > 200 && c.B > 200) > 0.03f, "no loading text under the title");
        Assert.True(Share(shot, 0, 0, 400, 200, c => c.R + c.G + c.B < 100) > 0.95f, "the field is not dark");
    }

    [SkippableFact]
    public void The_menu_shows_the_open_act_with_its_start_button_beside_the_amulets()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string data = Path.Combine(_folder, "data");
        StartedBefore(data, Save());
        string shot = Path.Combine(_folder, "menu.png");

        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--data-dir", data, "--max-seconds", "2", "--screenshot-at", $"1.5={shot}"], TimeSpan.FromSeconds(90));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.Contains("Scene loaded: MenuScene", output);
        // The open act's orange start button, bottom right of its panel, and the amulet card right of the list.
        Assert.True(Share(shot, 560, 355, 750, 405, c => c.R > 150 && c.G < 120 && c.B < 80) > 0.6f, "no start button");
        Assert.True(Share(shot, 805, 120, 1255, 690, c => c.R + c.G + c.B > 90) > 0.8f, "no amulet card beside the act list");
        // Between the list and the card the live scene shows, under a lighter veil than either panel's.
        float gap = Brightness(shot, 782, 100, 798, 690);
        float card = Brightness(shot, 805, 120, 820, 690);
        Assert.True(gap > card + 30f, $"no scene in the gap between the list and the card: {gap} against the card's {card}");
    }

    [SkippableFact]
    public void Pressing_the_chosen_level_again_opens_its_stage_card_in_front_of_the_menu()
    {
        string? why = DesktopTests.Hud.ScriptedDisplay.WhyNot();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string data = Path.Combine(_folder, "data");
        StartedBefore(data, Save());
        string menu = Path.Combine(_folder, "menu.png");
        string card = Path.Combine(_folder, "card.png");

        // Level 2 is the furthest open, chosen on start; it is pressed once the menu's picture is taken.
        var (exitCode, output) = DesktopTests.Hud.ScriptedDisplay.Run(
            $"dotnet '{DesktopTests.Hud.ScriptedDisplay.game}' --offline --data-dir '{data}' --max-seconds 4 "
            + $"--screenshot-at 2='{menu}' --screenshot-at 3.5='{card}' & game=$!\n"
            + $"while [ ! -f '{menu}' ] && kill -0 $game 2>/dev/null; do sleep 0.1; done\n"
            + "xdotool mousemove 202 246 mousedown 1; sleep 0.05; xdotool mouseup 1\n"
            + "wait $game",
            TimeSpan.FromSeconds(120));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        // The card's orange start button, bottom right of the card in the middle, over the amulet grid.
        Assert.True(Share(menu, 740, 525, 900, 565, IsOrange) < 0.1f, "a start button over the amulets before the press");
        Assert.True(Share(card, 740, 525, 900, 565, IsOrange) > 0.8f, "no stage card with its start button after the press");
        Assert.True(Share(card, 350, 530, 700, 590, c => Math.Abs(c.R - 36) < 14 && Math.Abs(c.G - 41) < 14 && Math.Abs(c.B - 54) < 14) > 0.8f, "no card face left of the start button");
    }

    private static bool IsOrange(Color c) => c.R > 150 && c.G is > 60 and < 130 && c.B < 90;

    private static GameData Save()
    {
        var save = new GameData();
        save.levelData.Add(new LevelData { id = new Id(0, 1) });
        return save;
    }

    // A data folder as a second start finds it: the first-start flag set and the save in place.
    private static void StartedBefore(string data, GameData save)
    {
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), """{ "ints": { "FirstGameOpen": 1 }, "floats": {}, "strings": {} }""");
        SaveFile.Store(Path.Combine(data, "GameData"), save);
    }

    private static bool IsGold(Color c) => c.R > 180 && c.G > 130 && c.B < 120;

    // The mean of red + green + blue over every other pixel in the rectangle (window pixels from the top-left).
    private static float Brightness(string png, int x0, int y0, int x1, int y1)
    {
        float sum = 0f;
        int count = 0;
        Share(png, x0, y0, x1, y1, c =>
        {
            sum += c.R + c.G + c.B;
            count++;
            return true;
        });
        return sum / count;
    }

    // Of every other pixel in the rectangle (window pixels from the top-left), the share the test holds for.
    private static float Share(string png, int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            int hits = 0;
            int total = 0;
            for (int y = y0; y < y1; y += 2)
            {
                for (int x = x0; x < x1; x += 2)
                {
                    total++;
                    if (test(Raylib.GetImageColor(image, x, y)))
                        hits++;
                }
            }
            return (float)hits / total;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
