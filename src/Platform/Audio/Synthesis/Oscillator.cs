namespace Platform.Audio.Synthesis;

/// <summary>
/// Makes one layer's raw signal, sample by sample. Saw and square are band-limited at their edges
/// (PolyBLEP) so high notes do not fold back as whine; noise colours come from filtered white noise.
/// </summary>
internal struct Oscillator
{
    private readonly Waveform _wave;
    private readonly double _duty;
    private NoiseSource _noise;
    private double _phase;
    private double _step;
    private PinkState _pink;
    private float _brown;

    public Oscillator(Waveform wave, float duty, ulong seed)
    {
        _wave = wave;
        _duty = duty;
        _noise = new NoiseSource(seed);
    }

    /// <summary>Hz from the next sample on; kept below the Nyquist limit with a margin.</summary>
    public void SetFrequency(float frequency, float sampleRate) => _step = Math.Min(frequency, 0.45f * sampleRate) / sampleRate;

    public float Next()
    {
        float value = _wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * (float)_phase),
            Waveform.Square => Square(_step),
            Waveform.Saw => (float)(2.0 * _phase - 1.0) - Blep(_phase, _step),
            Waveform.Triangle => Triangle(),
            Waveform.WhiteNoise => _noise.NextSigned(),
            Waveform.PinkNoise => _pink.Next(_noise.NextSigned()),
            _ => Brown(),
        };
        _phase += _step;
        if (_phase >= 1.0)
            _phase -= 1.0;
        return value;
    }

    private readonly float Square(double step)
    {
        float naive = _phase < _duty ? 1f : -1f;
        double fall = _phase - _duty;
        if (fall < 0.0)
            fall += 1.0;
        return naive + Blep(_phase, step) - Blep(fall, step);
    }

    // Starts at 0 rising, like the sine, so a layer does not begin with a jump.
    private readonly float Triangle()
    {
        double q = _phase + 0.75;
        if (q >= 1.0)
            q -= 1.0;
        return (float)(4.0 * Math.Abs(q - 0.5) - 1.0);
    }

    private float Brown()
    {
        _brown = (_brown + 0.02f * _noise.NextSigned()) / 1.02f;
        return _brown * 3.5f;
    }

    // The polynomial correction of a unit step at phase 0, spread over one sample either side.
    private static float Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return (float)(t + t - t * t - 1.0);
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return (float)(t * t + t + t + 1.0);
        }
        return 0f;
    }

    /// <summary>Paul Kellet's pink filter: seven one-pole stages summed.</summary>
    private struct PinkState
    {
        private float _b0, _b1, _b2, _b3, _b4, _b5, _b6;

        public float Next(float white)
        {
            _b0 = 0.99886f * _b0 + white * 0.0555179f;
            _b1 = 0.99332f * _b1 + white * 0.0750759f;
            _b2 = 0.96900f * _b2 + white * 0.1538520f;
            _b3 = 0.86650f * _b3 + white * 0.3104856f;
            _b4 = 0.55000f * _b4 + white * 0.5329522f;
            _b5 = -0.7616f * _b5 - white * 0.0168980f;
            float pink = _b0 + _b1 + _b2 + _b3 + _b4 + _b5 + _b6 + white * 0.5362f;
            _b6 = white * 0.115926f;
            return pink * 0.11f;
        }
    }
}
