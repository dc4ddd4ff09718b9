using System.Text.Json.Serialization;

namespace Platform.Audio;

/// <summary>
/// Sound as PCM: interleaved float samples in −1..1 at <see cref="frequency"/> samples per second.
/// A clip made from samples holds them from the start; a clip authored as a recipe synthesizes them
/// on first use and keeps them, so a run that never plays it (headless) never pays for it.
/// </summary>
public class AudioClip
{
    private float[]? _data;
    private int _samples = -1;

    protected AudioClip()
    {
    }

    /// <summary>Shown in logs; a clip loaded from content is named after its file ("ui-click").</summary>
    [JsonIgnore]
    public string name { get; set; } = "";

    /// <summary>Samples per second per channel.</summary>
    [JsonIgnore]
    public int frequency { get; protected init; } = 44100;

    [JsonIgnore]
    public int channels { get; protected init; } = 1;

    /// <summary>Samples per channel (frames).</summary>
    [JsonIgnore]
    public int samples => _samples >= 0 ? _samples : _samples = CountSamples();

    /// <summary>Seconds.</summary>
    [JsonIgnore]
    public float length => (float)samples / frequency;

    /// <summary>Whether the samples exist yet.</summary>
    [JsonIgnore]
    public bool isLoaded => _data is not null;

    /// <summary>Interleaved samples, synthesized now when they are not yet.</summary>
    [JsonIgnore]
    public ReadOnlySpan<float> data => Volatile.Read(ref _data) ?? Load();

    /// <summary>A clip of the given interleaved samples (the array is kept, not copied).</summary>
    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (data.Length == 0 || data.Length % channels != 0)
            throw new ArgumentException($"{data.Length} samples are not whole frames of {channels} channels.", nameof(data));
        return new AudioClip { name = name, channels = channels, frequency = frequency, _data = data, _samples = data.Length / channels };
    }

    /// <summary>Synthesizes the samples ahead of the first play; safe on a worker thread.</summary>
    public void LoadAudioData() => _ = data;

    public override string ToString() => name.Length > 0 ? name : $"{GetType().Name} ({length:0.###} s)";

    /// <summary>The samples of a clip that makes its own.</summary>
    protected virtual float[] Render() => throw new InvalidOperationException("A clip made from samples has them already.");

    /// <summary>Frames, known without rendering where possible.</summary>
    protected virtual int CountSamples() => data.Length / channels;

    // Two threads may both render; the result is the same, and the first one stored is kept.
    private float[] Load()
    {
        var rendered = Render();
        return Interlocked.CompareExchange(ref _data, rendered, null) ?? rendered;
    }
}
