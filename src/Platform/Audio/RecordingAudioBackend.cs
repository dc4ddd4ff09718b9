namespace Platform.Audio;

/// <summary>
/// For tests: logs every play as it began, and keeps what is playing now with the gain and pan of the
/// latest update it was sent, so a test sees what a real backend would have been told.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<AudioPlayRecord> _plays = new();
    private readonly Dictionary<int, AudioPlayRecord> _live = new();

    /// <summary>Every play, in order, with its values when it began.</summary>
    public IReadOnlyList<AudioPlayRecord> plays => _plays;

    /// <summary>Voices playing or paused now, as last reported, in no particular order.</summary>
    public IReadOnlyCollection<AudioPlayRecord> playing => _live.Values;

    /// <summary>Voices that ended or were stopped.</summary>
    public int stops { get; private set; }

    public void Play(AudioVoice voice)
    {
        var record = AudioPlayRecord.Of(voice);
        _plays.Add(record);
        _live[voice.id] = record;
    }

    public void Update(AudioVoice voice) => Refresh(voice);

    public void Pause(AudioVoice voice) => Refresh(voice);

    public void Resume(AudioVoice voice) => Refresh(voice);

    public void Stop(AudioVoice voice)
    {
        if (_live.Remove(voice.id))
            stops++;
    }

    public void EndFrame()
    {
    }

    /// <summary>The live voice playing <paramref name="clip"/>, or null.</summary>
    public AudioPlayRecord? Playing(AudioClip clip)
    {
        foreach (var record in _live.Values)
        {
            if (ReferenceEquals(record.clip, clip))
                return record;
        }
        return null;
    }

    private void Refresh(AudioVoice voice)
    {
        if (_live.ContainsKey(voice.id))
            _live[voice.id] = AudioPlayRecord.Of(voice);
    }
}
