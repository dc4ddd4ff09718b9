using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>
/// One voice of a sound: an oscillator or noise, shaped by an envelope, swept in pitch, filtered, driven,
/// wobbled and repeated. In a track's instrument the note's length holds the layer, and the layer's
/// frequency is the pitch of A4: notes transpose it (a hit, "x", plays it as written).
/// </summary>
public sealed class SoundLayer : IValidated
{
    public Waveform wave = Waveform.Sine;

    /// <summary>Hz at the start; noise ignores it.</summary>
    public float frequency = 440f;

    /// <summary>Hz the pitch sweeps to; 0 keeps the pitch.</summary>
    public float frequencyEnd;

    /// <summary>Seconds the sweep takes; 0 = the layer's whole sound, release included.</summary>
    public float sweepTime;

    public SweepCurve sweepCurve = SweepCurve.Exponential;

    /// <summary>Square wave: the fraction of each period spent high.</summary>
    public float duty = 0.5f;

    /// <summary>Linear amplitude before the recipe is normalised.</summary>
    public float gain = 1f;

    /// <summary>Seconds from the sound's (or note's) start.</summary>
    public float delay;

    /// <summary>Seconds the layer is held before its release; a note's length replaces it.</summary>
    public float duration = 0.1f;

    public Envelope envelope = new();

    public SoundFilter? filter;

    /// <summary>Pitch wobble; depth is a fraction of the frequency.</summary>
    public Lfo? vibrato;

    /// <summary>Loudness wobble; depth 0..1 is how far the gain dips.</summary>
    public Lfo? tremolo;

    /// <summary>Soft clipping before the filter: 0 is clean, 4 is gritty.</summary>
    public float drive;

    public SoundRepeat? repeat;

    public void Validate(ContentErrors errors)
    {
        if (!isNoise)
            Rules.Between(errors, "frequency", frequency, 1f, Rules.HighestHz);
        if (frequencyEnd != 0f)
            Rules.Between(errors, "frequencyEnd", frequencyEnd, 1f, Rules.HighestHz);
        Rules.AtLeast(errors, "sweepTime", sweepTime, 0f);
        Rules.Between(errors, "duty", duty, 0.01f, 0.99f);
        Rules.AtLeast(errors, "gain", gain, 0f);
        Rules.AtLeast(errors, "delay", delay, 0f);
        Rules.Above(errors, "duration", duration, 0f);
        Rules.AtLeast(errors, "drive", drive, 0f);
        if (tremolo is not null)
            Rules.Between(errors, "tremolo.depth", tremolo.depth, 0f, 1f);
        if (vibrato is not null)
            Rules.Between(errors, "vibrato.depth", vibrato.depth, 0f, 0.9f);
    }

    internal bool isNoise => wave >= Waveform.WhiteNoise;

    /// <summary>Seconds from the layer's start to the end of its last repeat's release, for a given hold.</summary>
    internal float End(float gate) => delay + (repeat?.span ?? 0f) + gate + envelope.release;
}
