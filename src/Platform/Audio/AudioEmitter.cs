using System.Numerics;

namespace Platform.Audio;

/// <summary>Where a voice sounds from and how: its source's settings now, or the fixed ones of a clip played at a point.</summary>
internal readonly record struct AudioEmitter(
    Vector3 position, float volume, float pitch, float panStereo, float spatialBlend,
    AudioRolloffMode rolloff, float minDistance, float maxDistance, AudioGroup group)
{
    /// <summary>A clip played at a point: fully 3D, logarithmic from 1 m to 500 m, an effect.</summary>
    public static AudioEmitter AtPoint(Vector3 position) =>
        new(position, 1f, 1f, 0f, 1f, AudioRolloffMode.Logarithmic, 1f, 500f, AudioGroup.Effects);

    public static AudioEmitter Of(AudioSource source) => new(
        source.transform.position, source.volume, source.pitch, source.panStereo, source.spatialBlend,
        source.rolloffMode, source.minDistance, source.maxDistance, source.outputGroup);
}
