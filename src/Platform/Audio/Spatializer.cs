using System.Numerics;

namespace Platform.Audio;

/// <summary>
/// How loud and where a sound is for the listener: distance rolloff between the minimum and maximum
/// distance, and stereo pan along the listener's right, both blended with the 2D sound by spatialBlend.
/// </summary>
internal static class Spatializer
{
    /// <summary>Gain factor 0..1 of distance alone.</summary>
    public static float Attenuation(AudioRolloffMode mode, float distance, float minDistance, float maxDistance)
    {
        float min = MathF.Max(minDistance, 1e-3f);
        float max = MathF.Max(maxDistance, min);
        if (distance <= min)
            return 1f;
        if (mode == AudioRolloffMode.Linear)
            return max > min ? Math.Clamp((max - distance) / (max - min), 0f, 1f) : 0f;
        return min / MathF.Min(distance, max);
    }

    /// <summary>−1 .. +1: how far to the listener's right the sound comes from; 0 when it is at the listener.</summary>
    public static float Pan(Vector3 listener, Vector3 listenerRight, Vector3 sound)
    {
        var offset = sound - listener;
        float distance = offset.Length();
        if (distance < 1e-4f)
            return 0f;
        return Math.Clamp(Vector3.Dot(offset / distance, Vector3.Normalize(listenerRight)), -1f, 1f);
    }
}
