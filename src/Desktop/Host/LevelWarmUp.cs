using Platform.Device;
using Platform.Scenes;

namespace Desktop.Host;

/// <summary>
/// Before the game starts, the bot plays the first level through in a world of its own, so the code a
/// level meets (its build, fights, shots, ailments, pickups, the finish) is compiled then and not in the
/// middle of the player's first level. Nothing of that world outlives it: its engine and its data folder
/// are gone and the static access points hold what they held before.
/// </summary>
internal static class LevelWarmUp
{
    /// <summary>Frames of 1/60 s at most: the bot finishes the first level in about 21 s.</summary>
    private const int MaxFrames = 1800;

    /// <summary>Compiled code lasts as long as the process, so one warm-up serves every start in it.</summary>
    internal static bool isDone { get; set; }

    /// <summary>
    /// Warms up before a run that may play a level (any but the engine's demonstration scene), unless this
    /// process already has. The warm-up's own lines go nowhere: the log is muted while it plays.
    /// </summary>
    public static void RunOnceBefore(string? firstScene)
    {
        if (isDone || firstScene == GameScenes.Demo)
            return;
        isDone = true;
        Run();
    }

    /// <summary>Only the first level's smoothness depends on it: whatever stops it, the game starts as it would have.</summary>
    internal static void Run()
    {
        Debug.muted = true;
        try
        {
            Play();
        }
        catch (Exception)
        {
            // A fault here (no temporary folder, damaged content) is met again by the start itself, which
            // reports it in its own words.
        }
        finally
        {
            Debug.muted = false;
        }
    }

    private static void Play()
    {
        var found = new StaticAccessPoints();
        var before = Engine.current;
        var folder = Directory.CreateTempSubdirectory("bladepath-warm-up-");
        try
        {
            DataFolder.current = new DataFolder(folder.FullName);
            var engine = HeadlessLevel.StartPlayed(act: 0, location: 0);
            for (int frame = 0; frame < MaxFrames && !GameHost.LevelIsOver(); frame++)
                engine.Frame(RunLoop.FixedFrame);
        }
        finally
        {
            // Whatever engine is current now is the warm-up's, even when its start failed half way.
            if (Engine.current != before)
                Engine.current.Shutdown();
            found.Restore();
            folder.Delete(recursive: true);
        }
    }
}
