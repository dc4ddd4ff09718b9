using Desktop.Host;
using Desktop.Rendering;
using Platform.Content;
using Platform.Device;

namespace Desktop.Gallery;

/// <summary>
/// <c>gallery DIR</c>: writes the fixed set of pictures of the game's acts, figures, objects, panels and
/// HUD into DIR, one line each, in a window. The game runs on seed 1 and a fresh data folder of its
/// own, so two runs stage the same pictures and the player's save is never read or touched.
/// </summary>
internal static class GalleryCommand
{
    private const int Seed = 1;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length != 1 || args[0].StartsWith('-'))
        {
            errors.WriteLine("gallery: give the one folder to write the pictures into: bladepath gallery DIR");
            return 2;
        }
        // The game's own reason offers --headless, which the gallery has no use for: it only draws.
        if (RaylibWindow.WhyNoDisplay() is not null)
        {
            errors.WriteLine("gallery: no display: the pictures are drawn in a window; run it under a display (xvfb-run, for one)");
            return 2;
        }
        // Errors and warnings only: the game's own progress lines would bury the list of pictures.
        using var console = new ConsoleLogSink(TextWriter.Null, errors);
        Debug.AddSink(console);
        string data = Directory.CreateTempSubdirectory("bladepath-gallery-").FullName;
        try
        {
            string folder = Path.GetFullPath(args[0]);
            // One file stands for all: the pictures are written side by side in the one folder.
            if (!OutputTarget.TryPrepare("gallery", Path.Combine(folder, "gallery.png")))
                return 2;
            return Shoot(folder, data, output);
        }
        catch (ContentException e)
        {
            Debug.LogError(e.Message);
            return 3;
        }
        finally
        {
            Debug.RemoveSink(console);
            Directory.Delete(data, recursive: true);
        }
    }

    private static int Shoot(string folder, string data, TextWriter output)
    {
        var options = CommandLine.Parse(["--offline", "--seed", $"{Seed}", "--data-dir", data]);
        var dataFolder = DataFolder.Resolve(data);
        dataFolder.Prepare();
        DataFolder.current = dataFolder;
        using var window = new RaylibWindow(targetFps: 0);
        try
        {
            window.Open();
        }
        catch (InvalidOperationException e)
        {
            // The display went away or has no OpenGL 3.3 since it was checked.
            Debug.LogError($"gallery: {e.Message}");
            return 2;
        }
        var engine = GameHost.StartEngine(options, dataFolder, DateTimeOffset.UnixEpoch);
        try
        {
            using var studio = new GalleryStudio(engine, window, folder, output);
            GalleryPictures.ShootAll(studio);
            output.WriteLine(studio.failures.Count == 0
                ? $"gallery: {studio.written} pictures in {folder}"
                : $"gallery: {studio.written} pictures in {folder}; {studio.failures.Count} not made: {string.Join(", ", studio.failures)}");
            return studio.failures.Count == 0 ? 0 : 1;
        }
        finally
        {
            engine.Shutdown();
        }
    }
}
