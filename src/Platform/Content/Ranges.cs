using Platform.Rendering;

namespace Platform.Content;

/// <summary>Checks that content numbers and colours lie inside what the code can use, each failure an error naming its field.</summary>
public static class Ranges
{
    public static void Within(ContentErrors errors, string field, float value, float low, float high, string? why = null)
    {
        if (value < low || value > high)
            errors.Add(field, $"must be within {low}..{high}{(why is null ? "" : ", " + why)}");
    }

    /// <summary>Red, green and blue within 0..<paramref name="most"/>.</summary>
    public static void Channels(ContentErrors errors, string field, Color color, float most = 1f)
    {
        if (color.r < 0f || color.g < 0f || color.b < 0f || color.r > most || color.g > most || color.b > most)
            errors.Add(field, $"each of r, g and b must be within 0..{most}");
    }

    /// <summary>Written as "#RRGGBB" or "#RRGGBBAA".</summary>
    public static void HexColor(ContentErrors errors, string field, string hex)
    {
        try
        {
            Color.FromHex(hex);
        }
        catch (FormatException problem)
        {
            errors.Add(field, problem.Message);
        }
    }

    /// <summary>A share, 0 to 1.</summary>
    public static void Fraction(ContentErrors errors, string field, float value)
    {
        if (value is < 0f or > 1f)
            errors.Add(field, "must lie between 0 and 1");
    }

    public static void Positive(ContentErrors errors, string field, float value)
    {
        if (value <= 0f)
            errors.Add(field, "must be above 0");
    }
}
