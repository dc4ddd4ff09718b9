namespace Platform.Audio.Synthesis;

/// <summary>The response of a layer's filter (a two-pole biquad, 12 dB per octave).</summary>
public enum FilterType
{
    LowPass = 0,
    HighPass = 1,

    /// <summary>Peaks at the cutoff with 0 dB gain; q narrows it.</summary>
    BandPass = 2,
}
