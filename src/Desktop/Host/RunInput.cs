using System.Text;
using Platform.Input;
using Platform.Input.Replays;
using Platform.Scenes;
using Platform.UI;

namespace Desktop.Host;

/// <summary>
/// Where a run's input comes from: the window or the bot, or a recorded run played back; and, when
/// asked, a recording of every event with its frame, written when the run ends.
/// </summary>
internal sealed class RunInput
{
    private readonly string? _recordTo;
    private InputRecording? _recording;

    private RunInput(ReplayInputSource? replay, string? recordTo)
    {
        this.replay = replay;
        _recordTo = recordTo;
    }

    /// <summary>Set when the run plays a recording back: it decides each frame's length.</summary>
    public ReplayInputSource? replay { get; }

    /// <summary>Reads the recording to play back, if any; a damaged file throws <see cref="InvalidDataException"/>.</summary>
    public static RunInput From(CommandLine options, out InputRecording? replayed)
    {
        replayed = options.replay is { } file ? InputRecordingFile.Read(file) : null;
        return new RunInput(replayed is null ? null : new ReplayInputSource(replayed), options.record);
    }

    /// <summary>The seed, start and amulets of the recorded run replace those of the command line.</summary>
    public static CommandLine Replaying(CommandLine options, InputRecording recording) => options with
    {
        seed = recording.seed,
        level = CommandLine.TryParseLevel(recording.start, out var level) ? level : null,
        scene = CommandLine.TryParseLevel(recording.start, out _) ? null : recording.start,
        amulets = recording.loadout.Length > 0 ? CommandLine.ParseAmulets(recording.loadout, $"recording {options.replay}: loadout") : null,
        autoplay = false,
    };

    /// <summary>Feeds the engine from the replay, or else from <paramref name="live"/>, recording it when asked.</summary>
    public void Install(Engine engine, IInputSource? live, CommandLine options, RunLoop loop)
    {
        IInputSource? source = replay ?? live;
        if (_recordTo is not null && source is not null)
        {
            _recording = new InputRecording
            {
                seed = options.seed,
                start = options.level is { } level ? $"{level.act}:{level.location}" : options.scene ?? GameScenes.First,
                screenWidth = Screen.width,
                screenHeight = Screen.height,
                loadout = options.amulets is { } amulets ? string.Join(',', amulets) : "",
            };
            source = new RecordingInputSource(source, _recording, () => loop.frameSeconds);
        }
        engine.input.source = source;
    }

    /// <summary>Writes the recording, if one was made.</summary>
    public void Finish()
    {
        if (_recording is null || _recordTo is null)
            return;
        OutputTarget.Write(_recordTo, stream =>
        {
            using var writer = new StreamWriter(stream, new UTF8Encoding(false), leaveOpen: true);
            InputRecordingFile.Write(_recording, writer);
        });
        Debug.Log($"Recorded {_recording.frames.Count} frames of input to {_recordTo}");
    }
}
