using Platform.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// A looping clip fed to a raylib audio stream buffer by buffer, wrapping from its end to its start
/// without a gap (a raylib sound cannot loop). Refilled once a frame.
/// </summary>
internal sealed unsafe class LoopStream : IDisposable
{
    /// <summary>Frames per half of the stream's double buffer: 93 ms at 44.1 kHz rides out a slow frame.</summary>
    public const int FramesPerBuffer = 4096;

    private readonly AudioClip _clip;
    private readonly float[] _chunk;
    private int _frame;

    public LoopStream(AudioClip clip)
    {
        _clip = clip;
        _chunk = new float[FramesPerBuffer * clip.channels];
        stream = Raylib.LoadAudioStream((uint)clip.frequency, 32, (uint)clip.channels);
        Refill();
    }

    public AudioStream stream { get; }

    public void Refill()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
            Push();
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }

    private void Push()
    {
        var samples = _clip.data;
        int channels = _clip.channels;
        int frames = _clip.samples;
        int written = 0;
        while (written < FramesPerBuffer)
        {
            int count = Math.Min(FramesPerBuffer - written, frames - _frame);
            samples.Slice(_frame * channels, count * channels).CopyTo(_chunk.AsSpan(written * channels));
            written += count;
            _frame = (_frame + count) % frames;
        }
        fixed (float* chunk = _chunk)
            Raylib.UpdateAudioStream(stream, chunk, FramesPerBuffer);
    }
}
