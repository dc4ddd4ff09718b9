using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release of a layer's loudness. The layer is held (the gate) for its duration
/// or its note's length; the release starts when the gate closes, from wherever the level then is.
/// </summary>
public sealed class Envelope : IValidated
{
    /// <summary>Seconds from silence to full level.</summary>
    public float attack = 0.002f;

    /// <summary>Seconds from full level down to the sustain level.</summary>
    public float decay;

    /// <summary>Level held while the gate is open, 0..1.</summary>
    public float sustain = 1f;

    /// <summary>Seconds from the level at the gate's end to silence.</summary>
    public float release = 0.01f;

    /// <summary>Shape of decay and release: 1 straight, above 1 falls fast then lingers (3 sounds natural).</summary>
    public float curve = 1f;

    public void Validate(ContentErrors errors)
    {
        Rules.AtLeast(errors, "attack", attack, 0f);
        Rules.AtLeast(errors, "decay", decay, 0f);
        Rules.Between(errors, "sustain", sustain, 0f, 1f);
        Rules.AtLeast(errors, "release", release, 0f);
        Rules.Between(errors, "curve", curve, 0.1f, 10f);
    }
}
