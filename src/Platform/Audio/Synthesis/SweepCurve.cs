namespace Platform.Audio.Synthesis;

/// <summary>How a pitch sweep moves from its start to its end frequency.</summary>
public enum SweepCurve
{
    /// <summary>Equal musical steps per second: the halfway point is the geometric mean.</summary>
    Exponential = 0,

    /// <summary>Equal hertz per second.</summary>
    Linear = 1,
}
