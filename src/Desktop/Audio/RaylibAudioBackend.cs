using Platform.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Plays voices through raylib: an alias of the clip's sound for a one-off, an audio stream for a loop.
/// Gain, pan and pitch follow every update. Calls after <see cref="Dispose"/> do nothing, so scene
/// teardown after the device has closed is harmless.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly ClipSounds _sounds = new();
    private readonly Dictionary<int, Channel> _channels = new();
    private readonly List<LoopStream> _loops = new();
    private bool _disposed;

    public void Play(AudioVoice voice)
    {
        if (_disposed)
            return;
        var channel = voice.loop ? Channel.Of(new LoopStream(voice.clip)) : Channel.Of(_sounds.Rent(voice.clip));
        if (channel.loop is { } loop)
            _loops.Add(loop);
        _channels[voice.id] = channel;
        channel.Apply(voice);
        channel.Start();
    }

    public void Update(AudioVoice voice)
    {
        if (!_disposed && _channels.TryGetValue(voice.id, out var channel))
            channel.Apply(voice);
    }

    public void Pause(AudioVoice voice)
    {
        if (!_disposed && _channels.TryGetValue(voice.id, out var channel))
            channel.Pause();
    }

    public void Resume(AudioVoice voice)
    {
        if (!_disposed && _channels.TryGetValue(voice.id, out var channel))
            channel.Resume();
    }

    public void Stop(AudioVoice voice)
    {
        if (_disposed || !_channels.Remove(voice.id, out var channel))
            return;
        if (channel.loop is { } loop)
        {
            _loops.Remove(loop);
            loop.Dispose();
        }
        else
        {
            _sounds.Return(voice.clip, channel.sound);
        }
    }

    public void EndFrame()
    {
        if (_disposed)
            return;
        foreach (var loop in _loops)
            loop.Refill();
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        foreach (var loop in _loops)
            loop.Dispose();
        _loops.Clear();
        _channels.Clear();
        _sounds.Dispose();
    }
}
