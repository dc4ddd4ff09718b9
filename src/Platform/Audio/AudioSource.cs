using System.Numerics;
using Platform.Device;
using Platform.Scenes;

namespace Platform.Audio;

/// <summary>
/// Plays clips from its object: one main clip (<see cref="Play"/>, looping or not) and any number of
/// overlapping one-shots. Volume, pitch, position and 3D settings apply live to everything it plays.
/// Disabling or destroying the source stops its sounds; a clip played at a point has no source and
/// plays to its end.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? clip;

    /// <summary>Which volume setting applies besides the master volume.</summary>
    public AudioGroup outputGroup = AudioGroup.Effects;

    /// <summary>Plays <see cref="clip"/> each time the source is enabled.</summary>
    public bool playOnAwake;

    /// <summary>The main clip starts over when it ends (one-shots never loop).</summary>
    public bool loop;

    /// <summary>0..1.</summary>
    public float volume = 1f;

    /// <summary>Playback speed and pitch together; 1 is as made.</summary>
    public float pitch = 1f;

    /// <summary>−1 left .. +1 right, for the 2D part of the sound.</summary>
    public float panStereo;

    /// <summary>0 plays flat (music, interface), 1 places the sound at the object; between them, a blend.</summary>
    public float spatialBlend;

    public AudioRolloffMode rolloffMode = AudioRolloffMode.Logarithmic;

    /// <summary>Metres within which a 3D sound is at full volume.</summary>
    public float minDistance = 1f;

    /// <summary>Metres where the fading ends (silence for linear rolloff).</summary>
    public float maxDistance = 500f;

    private AudioVoice? _main;
    private int _mainId;

    /// <summary>Any of its sounds is playing and not paused.</summary>
    public bool isPlaying => isActiveAndEnabled && World.IsPlaying(this);

    /// <summary>Seconds into the main clip; 0 when it is not playing.</summary>
    public float time => MainVoice()?.time ?? 0f;

    private AudioWorld World => AudioWorld.Of(gameObject.engine);

    protected override void OnEnable()
    {
        if (playOnAwake && clip is not null)
            Play();
    }

    protected override void OnDisable() => World.Stop(this);

    /// <summary>Plays <see cref="clip"/> from its start, replacing the main clip if one plays; one-shots go on.</summary>
    public void Play()
    {
        if (!CanPlay(clip, nameof(Play)))
            return;
        if (MainVoice() is { } playing)
            World.Stop(playing);
        _main = World.Play(clip!, this, loop, 1f, Vector3.Zero);
        _mainId = _main?.id ?? 0;
    }

    /// <summary>Plays a clip once over whatever plays, at <paramref name="volumeScale"/> × the source's volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!CanPlay(oneShot, nameof(PlayOneShot)))
            return;
        World.Play(oneShot!, this, loop: false, volumeScale, Vector3.Zero);
    }

    /// <summary>Stops everything the source plays, one-shots included.</summary>
    public void Stop() => World.Stop(this);

    public void Pause() => World.SetPaused(this, true);

    public void UnPause() => World.SetPaused(this, false);

    /// <summary>
    /// Plays a clip once at a world point, fully 3D (logarithmic from 1 m to 500 m), as an effect. It
    /// plays to its end whatever happens to the object that asked.
    /// </summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null)
        {
            Debug.LogWarning("PlayClipAtPoint without a clip.");
            return;
        }
        AudioWorld.current.Play(clip, null, loop: false, volume, position);
    }

    private AudioVoice? MainVoice() =>
        _main is { } voice && voice.id == _mainId && ReferenceEquals(voice.source, this) ? voice : null;

    private bool CanPlay(AudioClip? played, string operation)
    {
        if (played is null)
            Debug.LogWarning($"{operation} without a clip on '{name}'.");
        else if (!isActiveAndEnabled)
            Debug.LogWarning($"{operation} on '{name}', whose audio source is disabled.");
        else
            return true;
        return false;
    }
}
