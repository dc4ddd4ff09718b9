using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>A layer's filter, with an optional sweep of its cutoff over the layer's sound.</summary>
public sealed class SoundFilter : IValidated
{
    public FilterType type = FilterType.LowPass;

    /// <summary>Hz at the layer's start.</summary>
    public float cutoff = 1000f;

    /// <summary>Hz reached when the layer's sound ends (exponentially); 0 keeps the cutoff.</summary>
    public float cutoffEnd;

    /// <summary>Resonance; 0.707 is flat. A band-pass is cutoff / q wide.</summary>
    public float q = 0.707f;

    /// <summary>Moves the cutoff up and down by its depth in octaves.</summary>
    public Lfo? wobble;

    public void Validate(ContentErrors errors)
    {
        Rules.Between(errors, "cutoff", cutoff, Rules.LowestHz, Rules.HighestHz);
        if (cutoffEnd != 0f)
            Rules.Between(errors, "cutoffEnd", cutoffEnd, Rules.LowestHz, Rules.HighestHz);
        Rules.Between(errors, "q", q, 0.1f, 30f);
    }
}
