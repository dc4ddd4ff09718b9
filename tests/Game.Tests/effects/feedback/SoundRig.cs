using System.Reflection;
using Platform.Audio;
using Platform.Scenes;

namespace GameTests.effects.feedback;

/// <summary>
/// A level whose character has labelled sounds: every clip is named after the field that holds it
/// ("hurtVoiceAudioClips", a weapon container's "metal"), lists hold two ("…#1", "…#2"). Metal has a
/// light and a heavy effect that note where they appear. Plays are recorded.
/// </summary>
internal sealed class SoundRig : IDisposable
{
    public const string StepSource = "Steps";
    public const string VoiceSource = "Sounds";

    public SoundRig()
    {
        AudioWorld.Of(level.world.engine).backend = audio;
        level.character.soundsSO = Labelled(new CharacterSoundsSO());
        var weapon = Labelled(new WeaponSO());
        weapon.metal.lightEffect = Templates.Register("test/metal-light", () => Effect("metal light"));
        weapon.metal.heavyEffect = Templates.Register("test/metal-heavy", () => Effect("metal heavy"));
        level.character.weaponSO = weapon;
    }

    public LevelRig level { get; } = new();

    public RecordingAudioBackend audio { get; } = new();

    /// <summary>Hit effects created so far, in order.</summary>
    public List<GameObject> effects { get; } = new();

    public PlayerController player => level.controller;

    public PlayerSoundController sounds => level.controller.soundController;

    /// <summary>Starts the level with the body floating, so nothing but the code under test moves it.</summary>
    public SoundRig Start()
    {
        level.Start();
        level.Float();
        return this;
    }

    /// <summary>Names of the clips played on <paramref name="source"/> since play number <paramref name="from"/>, the list suffix dropped.</summary>
    public List<string> Played(string source, int from = 0)
    {
        var names = new List<string>();
        for (int i = from; i < audio.plays.Count; i++)
        {
            if (audio.plays[i].source == source)
                names.Add(audio.plays[i].clip.name.Split('#')[0]);
        }
        return names;
    }

    /// <summary>Seconds (since the engine started) at which steps began.</summary>
    public List<double> StepTimes()
    {
        var times = new List<double>();
        foreach (var play in audio.plays)
        {
            if (play.source == StepSource)
                times.Add(play.time);
        }
        return times;
    }

    public void Dispose() => level.Dispose();

    private GameObject Effect(string name)
    {
        var effect = new GameObject(name);
        effects.Add(effect);
        return effect;
    }

    // Containers are labelled with their own field's name, so a hit sound names its surface.
    private static T Labelled<T>(T asset)
    {
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(List<AudioClip>))
                field.SetValue(asset, new List<AudioClip> { Clip(field.Name + "#1"), Clip(field.Name + "#2") });
            else if (field.FieldType == typeof(AudioClip))
                field.SetValue(asset, Clip(field.Name));
            else if (field.FieldType == typeof(HitContainer))
                field.SetValue(asset, new HitContainer { HitAudioClips = [Clip(field.Name)] });
        }
        return asset;
    }

    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[64], 1, 44100);
}
