namespace Analytics;

/// <summary>One named value of an analytics event: a string or a whole number.</summary>
public readonly record struct MetricorParameter(string name, string? text, long number)
{
    public MetricorParameter(string name, string text)
        : this(name, text, 0)
    {
    }

    public MetricorParameter(string name, long number)
        : this(name, null, number)
    {
    }
}
