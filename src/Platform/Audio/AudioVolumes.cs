namespace Platform.Audio;

/// <summary>The master, music and effects volume settings, each 0..1.</summary>
public sealed class AudioVolumes
{
    private float _master = 1f;
    private float _music = 1f;
    private float _effects = 1f;

    public float master
    {
        get => _master;
        set => _master = Math.Clamp(value, 0f, 1f);
    }

    public float music
    {
        get => _music;
        set => _music = Math.Clamp(value, 0f, 1f);
    }

    public float effects
    {
        get => _effects;
        set => _effects = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>What a sound of this group is multiplied by.</summary>
    public float Of(AudioGroup group) => _master * (group == AudioGroup.Music ? _music : _effects);
}
