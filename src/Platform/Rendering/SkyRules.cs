/*
 * Range checks that add an error under the caller's field name and return nothing, leaving the
 * value unchanged.
 */
using Platform.Content;

namespace Platform.Rendering;

/// <summary>The content rules the sky's records share.</summary>
internal static class SkyRules
{
    public static void Fraction(ContentErrors errors, string field, float value)
    {
        // Both ends are allowed: 0 and 1 pass, 1.01 is reported.
        if (value is < 0f or > 1f)
            errors.Add(field, "must lie between 0 and 1");
    }

    public static void Positive(ContentErrors errors, string field, float value)
    {
        // Zero is reported too.
        if (value <= 0f)
            errors.Add(field, "must be above 0");
    }
}
