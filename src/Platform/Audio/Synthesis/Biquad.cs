namespace Platform.Audio.Synthesis;

/// <summary>A two-pole filter (the audio cookbook's biquads), transposed direct form II, in doubles for low cutoffs.</summary>
internal struct Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _z1, _z2;

    /// <summary>New coefficients; the state carries over, so a sweeping cutoff does not click.</summary>
    public void Set(FilterType type, float cutoff, float q, float sampleRate)
    {
        double hz = Math.Clamp(cutoff, Rules.LowestHz, 0.45f * sampleRate);
        double w0 = 2.0 * Math.PI * hz / sampleRate;
        double cos = Math.Cos(w0);
        double alpha = Math.Sin(w0) / (2.0 * q);
        double a0 = 1.0 + alpha;
        (double b0, double b1, double b2) = type switch
        {
            FilterType.LowPass => ((1.0 - cos) / 2.0, 1.0 - cos, (1.0 - cos) / 2.0),
            FilterType.HighPass => ((1.0 + cos) / 2.0, -(1.0 + cos), (1.0 + cos) / 2.0),
            _ => (alpha, 0.0, -alpha),
        };
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = -2.0 * cos / a0;
        _a2 = (1.0 - alpha) / a0;
    }

    public float Process(float x)
    {
        double y = _b0 * x + _z1;
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return (float)y;
    }
}
