namespace Platform.Input.Replays;

/// <summary>One frame of a recorded run: how long it was and what the input sources reported in it.</summary>
public sealed record RecordedFrame(double seconds, IReadOnlyList<InputEvent> events);

/// <summary>
/// A run's input, frame by frame, with what is needed to start the same run again: the seed, the first
/// scene or level, and the screen size the pointer positions refer to.
/// </summary>
public sealed class InputRecording
{
    public const int FormatVersion = 1;

    public int seed { get; init; }

    /// <summary>The scene the run started in, or "ACT:LOC" for a level started directly.</summary>
    public string start { get; init; } = "";

    public int screenWidth { get; init; }

    public int screenHeight { get; init; }

    /// <summary>Anything else the run was started with that changes its play, as the host wrote it ("" for none).</summary>
    public string loadout { get; init; } = "";

    public List<RecordedFrame> frames { get; } = new();
}
