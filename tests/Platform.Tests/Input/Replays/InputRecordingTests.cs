/*
 * Checks that recorded input survives being written as text, read back and replayed. RoundTrip
 * joins the writer to the reader in memory, and both the file test and the replay test go through
 * it. The damaged texts skip the writer and go straight to the reader, which must name the line at
 * fault.
 */
using System.Numerics;
using Platform.Input;
using Platform.Input.Replays;

namespace PlatformTests.Input.Replays;

public class InputRecordingTests
{
    private const string Header = "{\"format\":1,\"seed\":1,\"start\":\"demo\",\"width\":1280,\"height\":720}";

    /// <summary>
    /// Values such as 0.1f and -0.3333333f have no short exact form, so the text must carry enough
    /// digits to give the same float back.
    /// </summary>
    private static readonly InputEvent[] _everyKind =
    [
        new(InputEventKind.KeyDown, key: Key.Space),
        new(InputEventKind.KeyUp, key: Key.Space),
        new(InputEventKind.MouseDown, mouseButton: MouseButton.Right, position: new Vector2(640.25f, 359.125f)),
        new(InputEventKind.MouseMove, position: new Vector2(0.1f, 719.9f)),
        new(InputEventKind.MouseUp, position: new Vector2(12f, 7f)),
        new(InputEventKind.GamepadDown, gamepadButton: GamepadButton.B),
        new(InputEventKind.GamepadUp, gamepadButton: GamepadButton.A),
        new(InputEventKind.GamepadAxis, position: new Vector2(-0.3333333f, 1f)),
        new(InputEventKind.MouseWheel, axis: -2.5f),
    ];

    [Fact]
    public void A_recorded_run_reads_back_exactly_frame_for_frame()
    {
        var recording = new InputRecording { seed = 7, start = "0:3", screenWidth = 1280, screenHeight = 720, loadout = "3,-1,1" };
        recording.frames.Add(new RecordedFrame(1.0 / 60.0, _everyKind));
        // A frame without events still has to be written, or the later frames would move up and
        // the run would be shorter.
        recording.frames.Add(new RecordedFrame(0.0213456789, []));
        recording.frames.Add(new RecordedFrame(0.25, [_everyKind[0]]));

        var read = RoundTrip(recording);

        Assert.Equal((7, "0:3", 1280, 720, "3,-1,1"), (read.seed, read.start, read.screenWidth, read.screenHeight, read.loadout));
        Assert.Equal(recording.frames.Count, read.frames.Count);
        for (int i = 0; i < recording.frames.Count; i++)
        {
            // Compared without a tolerance: 1.0 / 60.0 must come back as the very same double,
            // since a replay steps by these lengths.
            Assert.Equal(recording.frames[i].seconds, read.frames[i].seconds);
            Assert.Equal(recording.frames[i].events, read.frames[i].events);
        }
    }

    [Fact]
    public void Recording_passes_events_on_and_the_replay_gives_each_frame_back_with_its_length()
    {
        var script = new ScriptedInput();
        double length = 0.01;
        // The recorder asks for the frame length through the delegate, so changing the local
        // between polls changes what later frames record.
        var recorder = new RecordingInputSource(script, new InputRecording(), () => length);
        var seen = new List<InputEvent>();

        script.KeyDown(Key.A);
        script.MouseMove(new Vector2(3f, 4f));
        recorder.Poll(seen);
        length = 0.02;
        recorder.Poll(seen);
        script.KeyUp(Key.A);
        recorder.Poll(seen);

        // The list is not cleared between polls, so it holds 2 + 0 + 1 events in the order they
        // were given.
        Assert.Equal([new(InputEventKind.KeyDown, key: Key.A), new(InputEventKind.MouseMove, position: new Vector2(3f, 4f)), new(InputEventKind.KeyUp, key: Key.A)], seen);
        var replay = new ReplayInputSource(RoundTrip(recorder.recording));
        var frames = new List<(double, int)>();
        while (!replay.isFinished)
        {
            // Read before Poll, which moves the replay on to the following frame.
            double seconds = replay.nextFrameSeconds;
            var events = new List<InputEvent>();
            replay.Poll(events);
            frames.Add((seconds, events.Count));
        }
        Assert.Equal([(0.01, 2), (0.02, 0), (0.02, 1)], frames);
    }

    // Columns: file text, the complaint expected after "name:line: ".
    [Theory]
    [InlineData("", "replay:1: the file is empty")]
    [InlineData("{\"format\":2,\"seed\":1,\"width\":1,\"height\":1}", "replay:1: format 2 is not 1")]
    [InlineData("[1]", "replay:1: each line must be a JSON object")]
    [InlineData(Header + "\n{\"dt\":-1}", "replay:2: \"dt\" must be a frame length in seconds")]
    [InlineData(Header + "\n{\"dt\":\"soon\"}", "replay:2: \"dt\" must be a frame length in seconds")]
    [InlineData("{\"format\":\"1\"}", "replay:1: \"format\" must be a whole number")]
    [InlineData(Header + "\n{\"dt\":0.1}\n{\"dt\":0.1,\"e\":[{\"kind\":\"Teleport\"}]}", "replay:3: \"kind\" is not a known InputEventKind: \"Teleport\"")]
    [InlineData(Header + "\n{\"dt\":0.1,\"e\":[{\"kind\":\"KeyDown\",\"key\":\"99999\"}]}", "replay:2: \"key\" is not a known Key: \"99999\"")]
    [InlineData(Header + "\n{\"dt\":0.1,\"e\":[{\"kind\":\"MouseMove\",\"x\":1}]}", "replay:2: \"y\" must be a number")]
    public void A_damaged_file_is_refused_with_its_line_and_fault(string text, string message)
    {
        // The name passed here begins each message. A numeric key name such as "99999" must be
        // refused as well, although .NET's own enum parsing accepts numbers.
        var error = Assert.Throws<InvalidDataException>(() => InputRecordingFile.Read(new StringReader(text), "replay"));

        Assert.StartsWith(message, error.Message);
    }

    /// <summary>
    /// Goes through a string, so whatever the text format fails to carry shows up as a difference
    /// in the result.
    /// </summary>
    private static InputRecording RoundTrip(InputRecording recording)
    {
        var text = new StringWriter();
        InputRecordingFile.Write(recording, text);
        return InputRecordingFile.Read(new StringReader(text.ToString()), "replay");
    }
}
