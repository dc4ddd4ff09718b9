namespace Platform.Input.Replays;

/// <summary>Passes another source's events on unchanged and keeps each frame's share of them.</summary>
public sealed class RecordingInputSource(IInputSource inner, InputRecording recording, Func<double> frameSeconds) : IInputSource
{
    public InputRecording recording { get; } = recording;

    public void Poll(List<InputEvent> events)
    {
        int before = events.Count;
        inner.Poll(events);
        InputEvent[] added = before == events.Count ? [] : events.GetRange(before, events.Count - before).ToArray();
        recording.frames.Add(new RecordedFrame(frameSeconds(), added));
    }
}
