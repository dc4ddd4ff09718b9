using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>A slow sine that moves a layer's pitch (vibrato), loudness (tremolo) or filter cutoff (wobble).</summary>
public sealed class Lfo : IValidated
{
    /// <summary>Cycles per second.</summary>
    public float rate = 5f;

    /// <summary>Vibrato: fraction of the frequency; tremolo: dip in gain, 0..1; wobble: octaves.</summary>
    public float depth = 0.1f;

    public void Validate(ContentErrors errors)
    {
        Rules.Between(errors, "rate", rate, 0.001f, 1000f);
        Rules.AtLeast(errors, "depth", depth, 0f);
    }

    internal float Sine(float seconds) => MathF.Sin(2f * MathF.PI * rate * seconds);
}
