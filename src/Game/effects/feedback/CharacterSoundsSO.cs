using Platform.Audio;
using Platform.Content;

/// <summary>
/// A character's voice and footsteps. From a list one clip is drawn at random each time; the lava,
/// spawn and victory lists belong to other characters and the player never plays them.
/// </summary>
[ContentType]
public class CharacterSoundsSO : IValidated
{
    /// <summary>Ground, and every surface without a list of its own.</summary>
    public List<AudioClip> stepGroundAudioClips = new();
    public List<AudioClip> stepGrassAudioClips = new();
    public List<AudioClip> stepSandAudioClips = new();
    /// <summary>Water, and lava too.</summary>
    public List<AudioClip> stepWaterAudioClips = new();
    public List<AudioClip> stepLavaAudioClips = new();
    /// <summary>Snow, and ice too.</summary>
    public List<AudioClip> stepSnowAudioClips = new();
    public List<AudioClip> stepRockAudioClips = new();
    public List<AudioClip> stepWoodAudioClips = new();
    public List<AudioClip> stepMetalAudioClips = new();
    public List<AudioClip> jumpAudioClips = new();
    public List<AudioClip> attackVoiceAudioClips = new();
    /// <summary>Every hurt, and a head-on crash.</summary>
    public List<AudioClip> hurtVoiceAudioClips = new();
    public AudioClip? dashAudioClip;
    public AudioClip? respawnAudioClip;
    /// <summary>After the hurt voice, for fire.</summary>
    public AudioClip? burnAudioClip;
    /// <summary>After the hurt voice, for traps; a list despite its name.</summary>
    public List<AudioClip> trapAudioClip = new();
    public AudioClip? iceAudioClip;
    public AudioClip? freezeAudioClip;
    public List<AudioClip> deathAudioClips = new();
    public List<AudioClip> spawnAudioClips = new();
    public List<AudioClip> victoryVoiceAudioClips = new();

    public void Validate(ContentErrors errors)
    {
        RequireClips(errors, nameof(stepGroundAudioClips), stepGroundAudioClips);
        RequireClips(errors, nameof(stepGrassAudioClips), stepGrassAudioClips);
        RequireClips(errors, nameof(stepSandAudioClips), stepSandAudioClips);
        RequireClips(errors, nameof(stepWaterAudioClips), stepWaterAudioClips);
        RequireClips(errors, nameof(stepSnowAudioClips), stepSnowAudioClips);
        RequireClips(errors, nameof(stepRockAudioClips), stepRockAudioClips);
        RequireClips(errors, nameof(stepWoodAudioClips), stepWoodAudioClips);
        RequireClips(errors, nameof(stepMetalAudioClips), stepMetalAudioClips);
        RequireClips(errors, nameof(jumpAudioClips), jumpAudioClips);
        RequireClips(errors, nameof(attackVoiceAudioClips), attackVoiceAudioClips);
        RequireClips(errors, nameof(hurtVoiceAudioClips), hurtVoiceAudioClips);
        RequireClips(errors, nameof(trapAudioClip), trapAudioClip);
        RequireClips(errors, nameof(deathAudioClips), deathAudioClips);
        RequireClip(errors, nameof(dashAudioClip), dashAudioClip);
        RequireClip(errors, nameof(respawnAudioClip), respawnAudioClip);
        RequireClip(errors, nameof(burnAudioClip), burnAudioClip);
        RequireClip(errors, nameof(iceAudioClip), iceAudioClip);
        RequireClip(errors, nameof(freezeAudioClip), freezeAudioClip);
    }

    // Only what the player plays must be there.
    private static void RequireClips(ContentErrors errors, string field, List<AudioClip> clips)
    {
        if (clips.Count == 0)
            errors.Add(field, "must name at least one sound");
    }

    private static void RequireClip(ContentErrors errors, string field, AudioClip? clip)
    {
        if (clip is null)
            errors.Add(field, "must name a sound");
    }
}
