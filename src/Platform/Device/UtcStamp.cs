using System.Globalization;

namespace Platform.Device;

/// <summary>The compact UTC timestamp used in file names ("20250301T142233Z"): sorts by time, no colons.</summary>
internal static class UtcStamp
{
    public const int Length = 16;

    private const string Pattern = "yyyyMMdd'T'HHmmss'Z'";

    public static string Format(DateTimeOffset time) => time.UtcDateTime.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool IsStamp(ReadOnlySpan<char> text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
