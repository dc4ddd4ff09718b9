namespace Platform.Audio.Synthesis;

/// <summary>What a layer's oscillator makes. Noise colours ignore the layer's frequency.</summary>
public enum Waveform
{
    Sine = 0,
    Square = 1,
    Saw = 2,
    Triangle = 3,

    /// <summary>Flat spectrum: hiss, clicks, sizzle.</summary>
    WhiteNoise = 4,

    /// <summary>−3 dB per octave: rain, surf, a soft wash.</summary>
    PinkNoise = 5,

    /// <summary>−6 dB per octave: rumble, wind, distant fire.</summary>
    BrownNoise = 6,
}
