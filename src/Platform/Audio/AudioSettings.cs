namespace Platform.Audio;

/// <summary>
/// The volume settings of the current engine (a settings panel stores and restores them). Changes reach
/// sounds already playing on the next frame. A fresh engine, a test's included, starts at full volume.
/// </summary>
public static class AudioSettings
{
    private static AudioVolumes Volumes => AudioWorld.current.volumes;

    /// <summary>0..1, applied to everything.</summary>
    public static float masterVolume
    {
        get => Volumes.master;
        set => Volumes.master = value;
    }

    /// <summary>0..1, applied to sources whose output group is Music.</summary>
    public static float musicVolume
    {
        get => Volumes.music;
        set => Volumes.music = value;
    }

    /// <summary>0..1, applied to everything else.</summary>
    public static float effectsVolume
    {
        get => Volumes.effects;
        set => Volumes.effects = value;
    }
}
