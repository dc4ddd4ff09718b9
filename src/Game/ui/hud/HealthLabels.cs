/// <summary>Health numbers as text, made once for the usual range so a hit makes no new string.</summary>
public static class HealthLabels
{
    private static readonly string[] _labels = Build(100);

    public static string Of(int health) =>
        health >= 0 && health < _labels.Length ? _labels[health] : health.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string[] Build(int count)
    {
        var labels = new string[count];
        for (int i = 0; i < count; i++)
            labels[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return labels;
    }
}
