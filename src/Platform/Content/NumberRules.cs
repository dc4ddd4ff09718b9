using System.Globalization;
using System.Text.Json;

namespace Platform.Content;

/// <summary>
/// Numbers a file gives: a real number must be finite (1e400 reads as infinity otherwise), and a
/// field marked <see cref="AtMostAttribute"/> must not exceed its bound.
/// </summary>
internal static class NumberRules
{
    public static void Check(JsonElement json, Type type, AtMostAttribute? bound, ContentErrors at)
    {
        if (json.ValueKind != JsonValueKind.Number || !json.TryGetDouble(out var value))
            return;
        if (!IsFinite(value, Nullable.GetUnderlyingType(type) ?? type))
            at.Add("", $"must be a finite number, not {json.GetRawText()}");
        else if (bound is not null && value > bound.most)
            at.Add("", $"{json.GetRawText()} is too large; at most {bound.most.ToString(CultureInfo.InvariantCulture)}");
    }

    private static bool IsFinite(double value, Type type)
    {
        if (type == typeof(float))
            return float.IsFinite((float)value);
        return type != typeof(double) || double.IsFinite(value);
    }
}
