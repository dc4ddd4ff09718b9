namespace Platform.Audio;

/// <summary>No sound: headless runs and machines without an audio device. Voices still start and end on time.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(AudioVoice voice)
    {
    }

    public void Update(AudioVoice voice)
    {
    }

    public void Pause(AudioVoice voice)
    {
    }

    public void Resume(AudioVoice voice)
    {
    }

    public void Stop(AudioVoice voice)
    {
    }

    public void EndFrame()
    {
    }
}
