using Platform.Audio;
using Platform.Scenes;

/// <summary>
/// The demo's sound beds and soundboard: a music loop and an ambient bed, flat (2D), from the start; the
/// music pauses and resumes; the sounds on keys 1–9 play flat over everything.
/// </summary>
public sealed class DemoSoundboard : Behaviour
{
    public AudioSource music = null!;
    public AudioSource board = null!;

    /// <summary>In <see cref="DemoSounds.onKeys"/> order.</summary>
    public AudioClip[] clips = [];

    public bool musicOn => music.isPlaying;

    public static DemoSoundboard Build()
    {
        var go = new GameObject("Soundboard");
        var soundboard = go.AddComponent<DemoSoundboard>();
        soundboard.music = Loop(go, DemoSounds.Music, AudioGroup.Music, 0.55f);
        Loop(go, DemoSounds.Ambient, AudioGroup.Effects, 0.35f);
        soundboard.board = go.AddComponent<AudioSource>();
        soundboard.clips = Array.ConvertAll(DemoSounds.onKeys, static sound => DemoSounds.Load(sound.asset));
        return soundboard;
    }

    public void Play(int index) => board.PlayOneShot(clips[index]);

    public void ToggleMusic()
    {
        if (music.isPlaying)
            music.Pause();
        else
            music.UnPause();
    }

    private static AudioSource Loop(GameObject go, string asset, AudioGroup group, float volume)
    {
        var source = go.AddComponent<AudioSource>();
        source.clip = DemoSounds.Load(asset);
        source.outputGroup = group;
        source.loop = true;
        source.volume = volume;
        source.playOnAwake = true;
        return source;
    }
}
