/*
 * Drives whatever plays one voice, so RaylibAudioBackend can treat one-offs and loops alike. A
 * non-null loop sends each call to the stream; only without one does sound hold a playable alias.
 * The backend calls Apply before Start, so a voice begins with its own gain, pan and pitch.
 * Nothing here frees either object: ending a voice goes through ClipSounds.Return or
 * LoopStream.Dispose.
 */
using Platform.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>What a voice plays on in raylib: a sound alias, or a loop's stream.</summary>
internal readonly record struct Channel(Sound sound, LoopStream? loop)
{
    public static Channel Of(Sound alias) => new(alias, null);

    public static Channel Of(LoopStream loop) => new(default, loop);

    public void Apply(AudioVoice voice)
    {
        // A voice pan of -1 becomes 1, and 1 becomes 0.
        float pan = RaylibPan(voice.pan);
        if (loop is { } stream)
        {
            Raylib.SetAudioStreamVolume(stream.stream, voice.gain);
            Raylib.SetAudioStreamPan(stream.stream, pan);
            Raylib.SetAudioStreamPitch(stream.stream, voice.pitch);
        }
        else
        {
            Raylib.SetSoundVolume(sound, voice.gain);
            Raylib.SetSoundPan(sound, pan);
            Raylib.SetSoundPitch(sound, voice.pitch);
        }
    }

    public void Start()
    {
        if (loop is { } stream)
            Raylib.PlayAudioStream(stream.stream);
        else
            Raylib.PlaySound(sound);
    }

    public void Pause()
    {
        if (loop is { } stream)
            Raylib.PauseAudioStream(stream.stream);
        else
            Raylib.PauseSound(sound);
    }

    public void Resume()
    {
        if (loop is { } stream)
            Raylib.ResumeAudioStream(stream.stream);
        else
            Raylib.ResumeSound(sound);
    }

    // raylib 5.5 pans 1 = left, 0.5 = centre, 0 = right.
    private static float RaylibPan(float pan) => 0.5f - 0.5f * pan;
}
