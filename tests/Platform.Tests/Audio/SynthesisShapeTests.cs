/*
 * Synthesizes small recipes and measures the samples against values worked out by hand, for the
 * envelope, the pitch sweep, the filter and the repeats. Tests of level and pitch read the
 * normalised data of a recipe, while the filter test compares raw mixes, because normalising would
 * hide a change in gain. The measuring is done by Signal, with a local helper for the peaks of
 * repeated clicks.
 */
using Platform.Audio.Synthesis;

namespace PlatformTests.Audio;

public sealed class SynthesisShapeTests
{
    // Columns: decay curve, seconds into the sound, expected level. A 1 kHz tone held 0.4 s with attack
    // 0.1, decay 0.1 to sustain 0.5, release 0.2; normalised so the top of the attack is 1.
    public static readonly TheoryData<float, double, float> EnvelopeCases = new()
    {
        { 1f, 0.05, 0.5f },
        { 1f, 0.1, 1f },
        { 1f, 0.15, 0.75f },
        { 1f, 0.3, 0.5f },
        { 1f, 0.5, 0.25f },
        { 1f, 0.65, 0f },
        // A curve of 3 falls faster: half way through the decay, 0.5 + 0.5 × 0.5³.
        { 3f, 0.15, 0.5625f },
        { 3f, 0.5, 0.0625f },
    };

    /// <summary>
    /// The release starts when the 0.4 s duration ends and runs to 0.6 s. At 0.5 s it is half done,
    /// so the level is 0.5 × 0.5 = 0.25, or 0.5 × 0.5³ = 0.0625 with a curve of 3. At 0.65 s the
    /// sound is silent.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnvelopeCases))]
    public void Envelope_has_its_level_at_each_moment(float curve, double seconds, float expected)
    {
        var recipe = new SoundRecipe
        {
            peak = 1f,
            layers =
            [
                new SoundLayer
                {
                    // One cycle of 1 kHz lasts 1 ms, the width of the window PeakNear searches, so
                    // the window holds a crest of the wave and the peak follows the envelope.
                    frequency = 1000f,
                    duration = 0.4f,
                    envelope = new Envelope { attack = 0.1f, decay = 0.1f, sustain = 0.5f, release = 0.2f, curve = curve },
                },
            ],
        };

        Assert.Equal(expected, Signal.PeakNear(recipe.data, seconds), 0.02f);
    }

    // Columns: curve, seconds, expected Hz of a sine swept from 200 Hz to 800 Hz over one second.
    public static readonly TheoryData<SweepCurve, double, double> SweepCases = new()
    {
        { SweepCurve.Exponential, 0.25, 282.8 },
        { SweepCurve.Exponential, 0.5, 400 },
        { SweepCurve.Exponential, 0.75, 565.7 },
        { SweepCurve.Linear, 0.25, 350 },
        { SweepCurve.Linear, 0.5, 500 },
        { SweepCurve.Linear, 0.75, 650 },
    };

    /// <summary>
    /// The exponential sweep multiplies by equal ratios: 200 × 4^0.25 = 282.8 Hz after a quarter of
    /// the time. The linear one adds equal steps: 200 + 600 × 0.25 = 350 Hz.
    /// </summary>
    [Theory]
    [MemberData(nameof(SweepCases))]
    public void Pitch_sweep_passes_through_its_curve(SweepCurve curve, double seconds, double expectedHz)
    {
        // The tone outlasts the one second sweep, which keeps its fading edge away from the
        // measured moments.
        var tone = Signal.Tone(200f, 1.2f);
        tone.frequencyEnd = 800f;
        tone.sweepTime = 1f;
        tone.sweepCurve = curve;
        var recipe = new SoundRecipe { layers = [tone] };

        Assert.Equal(expectedHz, Signal.FrequencyNear(recipe.data, seconds), expectedHz * 0.015);
    }

    // Columns: filter, cutoff, q, tone Hz, expected gain (the biquad's response there), tolerance.
    public static readonly TheoryData<FilterType, float, float, float, double, double> FilterCases = new()
    {
        { FilterType.LowPass, 1000f, 0.707f, 100f, 1.0, 0.03 },
        { FilterType.LowPass, 1000f, 0.707f, 1000f, 0.707, 0.04 },
        { FilterType.LowPass, 1000f, 0.707f, 8000f, 0.016, 0.01 },
        { FilterType.HighPass, 1000f, 0.707f, 100f, 0.01, 0.01 },
        { FilterType.HighPass, 1000f, 0.707f, 1000f, 0.707, 0.04 },
        { FilterType.HighPass, 1000f, 0.707f, 8000f, 1.0, 0.03 },
        { FilterType.BandPass, 1000f, 2f, 1000f, 1.0, 0.03 },
        { FilterType.BandPass, 1000f, 2f, 250f, 0.132, 0.02 },
        { FilterType.BandPass, 1000f, 2f, 4000f, 0.132, 0.02 },
    };

    /// <summary>
    /// At the cutoff, low and high pass have a gain equal to q, here 0.707. Two octaves from the
    /// centre, the band pass with q 2 gives 1 / √(1 + (2 × 3.75)²) = 0.132.
    /// </summary>
    [Theory]
    [MemberData(nameof(FilterCases))]
    public void Filter_passes_and_stops_what_its_type_says(FilterType type, float cutoff, float q, float toneHz, double expected, double tolerance)
    {
        var plain = new SoundRecipe { layers = [Signal.Tone(toneHz)] };
        var tone = Signal.Tone(toneHz);
        tone.filter = new SoundFilter { type = type, cutoff = cutoff, q = q };
        var filtered = new SoundRecipe { layers = [tone] };

        // The window from 0.2 to 0.9 s leaves out the attack, the filter's settling and the
        // release, so the ratio is the steady gain.
        double gain = Signal.Rms(Signal.Raw(filtered), 0.2, 0.9) / Signal.Rms(Signal.Raw(plain), 0.2, 0.9);

        Assert.Equal(expected, gain, tolerance);
    }

    [Fact]
    public void Repeats_come_at_their_interval_each_quieter_by_the_decay()
    {
        // Attack and decay fill the 10 ms duration and end at sustain 0, so a click has died away
        // long before the next starts 0.1 s later.
        var click = new SoundLayer
        {
            frequency = 1000f,
            duration = 0.01f,
            envelope = new Envelope { attack = 0.001f, decay = 0.009f, sustain = 0f },
            repeat = new SoundRepeat { count = 3, interval = 0.1f, decay = 0.5f },
        };
        var samples = new SoundRecipe { peak = 1f, layers = [click] }.data;

        float[] peaks = [Peak(samples, 0.0), Peak(samples, 0.1), Peak(samples, 0.2)];

        Assert.Equal(1f, peaks[0], 0.02f);
        Assert.Equal(0.5f, peaks[1], 0.02f);
        Assert.Equal(0.25f, peaks[2], 0.02f);
        Assert.True(Signal.Rms(samples, 0.03, 0.09) < 1e-4, "silence between repeats");
    }

    private static float Peak(ReadOnlySpan<float> samples, double start)
    {
        float peak = 0f;
        // The 20 ms window covers a whole click. Its end is not clamped to the sample count, so
        // start + 0.02 must lie within the sound.
        for (int i = Signal.At(start); i < Signal.At(start + 0.02); i++)
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }
}
