/*
 * Deletes one catalogue from the content of an executable copy, then starts that copy headless and
 * expects exit code 3 and a message naming the file, without a stack trace.
 */
namespace DesktopTests.Host;

public sealed class BrokenContentStartTests : IDisposable
{
    private readonly ExecutableCopy _game = new();
    private readonly string _data = Directory.CreateTempSubdirectory("bladepath-data-").FullName;

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void A_start_without_the_amulet_catalogue_exits_three_naming_the_file()
    {
        // Has to precede the run, since content is checked at the start.
        File.Delete(Path.Combine(_game.content, "AmuletsSO.json"));

        var run = _game.Run(["--headless", "--offline", "--data-dir", _data, "--max-seconds", "1"], TimeSpan.FromMinutes(2));

        Assert.Equal(3, run.exitCode);
        Assert.Contains("content/AmuletsSO.json: missing; the code asks for it as AmuletsSO", run.all);
        Assert.DoesNotContain("   at ", run.all);
    }
}
