namespace Platform.Audio;

/// <summary>Which volume setting a sound answers to, besides the master volume.</summary>
public enum AudioGroup
{
    Effects = 0,
    Music = 1,
}
