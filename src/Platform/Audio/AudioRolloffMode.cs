namespace Platform.Audio;

/// <summary>How a 3D sound fades between its source's minimum and maximum distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Gain minDistance / distance: natural, never quite silent; it stops falling at maxDistance.</summary>
    Logarithmic = 0,

    /// <summary>Gain falls in a straight line from 1 at minDistance to 0 at maxDistance.</summary>
    Linear = 1,
}
