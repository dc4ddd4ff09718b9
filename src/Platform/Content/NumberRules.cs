using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Text.Json;

namespace Platform.Content;

/// <summary>
/// Numbers a file gives: a real number must be finite (1e400 reads as infinity otherwise), and a
/// field marked <see cref="RangeAttribute"/> must hold a value inside it, so a count or a size
/// cannot run a level build out of memory.
/// </summary>
internal static class NumberRules
{
    public static void Check(JsonElement json, Type type, RangeAttribute? range, ContentErrors at)
    {
        if (json.ValueKind != JsonValueKind.Number || !json.TryGetDouble(out var value))
            return;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (!IsFinite(value, type))
            at.Add("", $"must be a finite number, not {json.GetRawText()}");
        else if (range is not null && !Holds(range, value))
            at.Add("", $"{json.GetRawText()} is out of range ({Format(range.Minimum)} to {Format(range.Maximum)})");
    }

    private static bool IsFinite(double value, Type type)
    {
        if (type == typeof(float))
            return float.IsFinite((float)value);
        return type != typeof(double) || double.IsFinite(value);
    }

    private static bool Holds(RangeAttribute range, double value) =>
        value >= ToDouble(range.Minimum) && value <= ToDouble(range.Maximum);

    private static double ToDouble(object bound) => Convert.ToDouble(bound, CultureInfo.InvariantCulture);

    private static string Format(object bound) => Convert.ToString(bound, CultureInfo.InvariantCulture)!;
}
