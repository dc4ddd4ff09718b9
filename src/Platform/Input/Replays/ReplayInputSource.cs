namespace Platform.Input.Replays;

/// <summary>Hands a recording's events back one frame per poll; the caller runs each frame for its recorded length.</summary>
public sealed class ReplayInputSource(InputRecording recording) : IInputSource
{
    private int _next;

    public bool isFinished => _next >= recording.frames.Count;

    /// <summary>The recorded length of the frame the next poll belongs to.</summary>
    public double nextFrameSeconds => recording.frames[_next].seconds;

    public void Poll(List<InputEvent> events)
    {
        if (isFinished)
            return;
        var frame = recording.frames[_next++];
        for (int i = 0; i < frame.events.Count; i++)
            events.Add(frame.events[i]);
    }
}
