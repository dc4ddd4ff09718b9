using System.Numerics;
using Platform.Scenes;

namespace Platform.Audio;

/// <summary>
/// What one engine hears: its listeners, the voices playing, the volume settings and the backend that
/// makes them sound (silent unless the window installs one). Each engine gets its own world on first
/// use, stepped after the clocks; voices run on real time, so a paused game still plays its music.
/// </summary>
public sealed partial class AudioWorld : IFrameSystem
{
    /// <summary>Beyond this, a new sound replaces the quietest one that does not loop.</summary>
    public const int MaxVoices = 32;

    private static readonly EngineLocal<AudioWorld> _byEngine = new(Install);

    private readonly Engine _engine;
    private readonly List<AudioListener> _listeners = new();
    private readonly List<AudioVoice> _voices = new();
    private readonly Stack<AudioVoice> _pool = new();
    private int _lastId;

    private AudioWorld(Engine engine)
    {
        _engine = engine;
    }

    public static AudioWorld current => Of(Engine.current);

    public AudioVolumes volumes { get; } = new();

    /// <summary>Voices begun before a backend is installed stay unknown to it.</summary>
    public IAudioBackend backend { get; set; } = new SilentAudioBackend();

    /// <summary>The first enabled listener; without one every sound plays as 2D.</summary>
    public AudioListener? listener => _listeners.Count > 0 ? _listeners[0] : null;

    public static AudioWorld Of(Engine engine) => _byEngine.Of(engine);

    internal void Add(AudioListener added) => _listeners.Add(added);

    internal void Remove(AudioListener removed) => _listeners.Remove(removed);

    /// <summary>Starts a voice of a source (its clip or a one-shot), or of a point when the source is null.</summary>
    internal AudioVoice? Play(AudioClip clip, AudioSource? source, bool loop, float volumeScale, Vector3 point)
    {
        if (_voices.Count >= MaxVoices && !MakeRoom())
            return null;
        var voice = _pool.Count > 0 ? _pool.Pop() : new AudioVoice();
        voice.Begin(++_lastId, clip, source, loop, _engine.time.unscaledTime, _engine.time.frameCount);
        voice.volumeScale = volumeScale;
        voice.point = point;
        _voices.Add(voice);
        Refresh(voice);
        backend.Play(voice);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        int index = _voices.IndexOf(voice);
        if (index >= 0)
            End(index);
    }

    /// <summary>Stops every voice of a source, its one-shots included.</summary>
    internal void Stop(AudioSource source)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            // By reference: under ==, a destroyed source equals every other destroyed one.
            if (ReferenceEquals(_voices[i].source, source))
                End(i);
        }
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        foreach (var voice in _voices)
        {
            if (!ReferenceEquals(voice.source, source) || voice.isPaused == paused)
                continue;
            voice.isPaused = paused;
            if (paused)
                backend.Pause(voice);
            else
                backend.Resume(voice);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (ReferenceEquals(voice.source, source) && !voice.isPaused)
                return true;
        }
        return false;
    }

    private static AudioWorld Install(Engine engine)
    {
        var world = new AudioWorld(engine);
        engine.afterClockSystems.Add(world);
        return world;
    }

    private bool MakeRoom()
    {
        int quietest = -1;
        for (int i = 0; i < _voices.Count; i++)
        {
            if (!_voices[i].loop && (quietest < 0 || _voices[i].gain < _voices[quietest].gain))
                quietest = i;
        }
        if (quietest >= 0)
            End(quietest);
        return quietest >= 0;
    }

    private void End(int index)
    {
        var voice = _voices[index];
        _voices.RemoveAt(index);
        backend.Stop(voice);
        voice.Clear();
        _pool.Push(voice);
    }
}
