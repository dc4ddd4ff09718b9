namespace Platform.Audio;

/// <summary>
/// A voice as a recording backend saw it: the clip, its gain, pan and pitch, whether it loops and is
/// paused, its group, the real time it began (seconds since the engine started) and its source's
/// object name ("" for a clip played at a point).
/// </summary>
public readonly record struct AudioPlayRecord(
    AudioClip clip, float gain, float pan, float pitch, bool loop, bool paused, AudioGroup group, double time, string source)
{
    internal static AudioPlayRecord Of(AudioVoice voice) => new(
        voice.clip, voice.gain, voice.pan, voice.pitch, voice.loop, voice.isPaused, voice.group, voice.startTime,
        voice.source is { } source ? source.gameObject.name : "");
}
