namespace Platform.Audio;

/// <summary>
/// What turns voices into sound (raylib in the window), told of every change. Calls about a voice the
/// backend never saw start (one begun before it was installed) are to be ignored.
/// </summary>
public interface IAudioBackend
{
    /// <summary>A voice starts from the clip's beginning, its gain, pan and pitch worked out.</summary>
    void Play(AudioVoice voice);

    /// <summary>The voice's gain, pan or pitch changed.</summary>
    void Update(AudioVoice voice);

    void Pause(AudioVoice voice);

    void Resume(AudioVoice voice);

    /// <summary>The voice ended or was stopped; its object is reused for a later play.</summary>
    void Stop(AudioVoice voice);

    /// <summary>Once per frame, after every voice was updated: a backend that streams refills here.</summary>
    void EndFrame();
}
