using System.Globalization;
using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>The range checks recipes share, with one wording for every field.</summary>
internal static class Rules
{
    public const float LowestHz = 20f;
    public const float HighestHz = 20000f;

    /// <summary>Longer sounds belong in loops: a clip is held in memory whole.</summary>
    public const float LongestSeconds = 120f;

    public static void Between(ContentErrors errors, string field, float value, float min, float max)
    {
        if (!(value >= min && value <= max))
            errors.Add(field, $"must be between {Text(min)} and {Text(max)}");
    }

    public static void AtLeast(ContentErrors errors, string field, float value, float min)
    {
        if (!(value >= min))
            errors.Add(field, $"must be at least {Text(min)}");
    }

    public static void Above(ContentErrors errors, string field, float value, float min)
    {
        if (!(value > min))
            errors.Add(field, $"must be above {Text(min)}");
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
