using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>
/// Sounds a layer again and again: an echo (a few, fading), a rattle or crunch (many, close, jittered),
/// a falling or rising run (pitch steps).
/// </summary>
public sealed class SoundRepeat : IValidated
{
    internal const int MaxCount = 256;

    /// <summary>How many times the layer sounds in all, the first included.</summary>
    public int count = 2;

    /// <summary>Seconds between starts.</summary>
    public float interval = 0.1f;

    /// <summary>Gain factor from one repeat to the next.</summary>
    public float decay = 0.5f;

    /// <summary>Seconds; each repeat starts up to this much later, at random.</summary>
    public float jitter;

    /// <summary>Pitch factor from one repeat to the next.</summary>
    public float pitchStep = 1f;

    /// <summary>Each repeat's pitch is off by up to this fraction, at random.</summary>
    public float pitchJitter;

    public void Validate(ContentErrors errors)
    {
        if (count is < 1 or > MaxCount)
            errors.Add("count", $"must be between 1 and {MaxCount}");
        Rules.AtLeast(errors, "interval", interval, 0f);
        Rules.AtLeast(errors, "decay", decay, 0f);
        Rules.AtLeast(errors, "jitter", jitter, 0f);
        Rules.Between(errors, "pitchStep", pitchStep, 0.01f, 100f);
        Rules.Between(errors, "pitchJitter", pitchJitter, 0f, 0.99f);
    }

    /// <summary>Seconds from the first start to the last one at the latest.</summary>
    internal float span => (count - 1) * interval + jitter;
}
