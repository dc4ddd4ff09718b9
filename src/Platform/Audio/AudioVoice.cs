using System.Numerics;

namespace Platform.Audio;

/// <summary>
/// One sound being played: a source's clip, one of its one-shots, or a clip played at a point. The world
/// works out its gain and pan every frame; backends read them. Voices are pooled: key native state by
/// <see cref="id"/>, which is new for every play.
/// </summary>
public sealed class AudioVoice
{
    public int id { get; private set; }

    public AudioClip clip { get; private set; } = null!;

    /// <summary>The playing source, or null for a clip played at a point.</summary>
    public AudioSource? source { get; private set; }

    public AudioGroup group { get; internal set; }

    public bool loop { get; private set; }

    /// <summary>0..1: volumes, distance and the settings all applied.</summary>
    public float gain { get; internal set; }

    /// <summary>−1 left .. +1 right.</summary>
    public float pan { get; internal set; }

    /// <summary>Playback speed; 1 is as recorded.</summary>
    public float pitch { get; internal set; } = 1f;

    /// <summary>Seconds into the clip (wrapping for loops).</summary>
    public float time { get; internal set; }

    public bool isPaused { get; internal set; }

    /// <summary>Real seconds since the engine started, when the play began.</summary>
    public double startTime { get; private set; }

    /// <summary>Where a clip played at a point sounds.</summary>
    internal Vector3 point;

    /// <summary>A one-shot's own volume factor; the source's volume applies on top.</summary>
    internal float volumeScale;

    internal int startFrame;

    internal void Begin(int voiceId, AudioClip played, AudioSource? owner, bool looping, double now, int frame)
    {
        id = voiceId;
        clip = played;
        source = owner;
        loop = looping;
        startTime = now;
        startFrame = frame;
        time = 0f;
        isPaused = false;
        volumeScale = 1f;
        point = Vector3.Zero;
    }

    /// <summary>Drops references so a pooled voice keeps no clip or scene object alive.</summary>
    internal void Clear()
    {
        clip = null!;
        source = null;
    }
}
