/*
 * Checks how loading treats the numbers of a content file. Gauge carries EveryNumberRequired and
 * AtMost, so a number left out, not finite, of the wrong kind or above its bound is reported with
 * the field's name, or its index in an array. PoisonAilment carries neither attribute and shows
 * that the same gaps are accepted there.
 */
using Platform.Content;

namespace PlatformTests.Content;

public sealed class ContentNumberRuleTests
{
    /// <summary>
    /// The path in each expected message; it must match the asset name Gauges/Heat used below.
    /// </summary>
    private const string File = "content/Gauges/Heat.json";

    // Columns: the gauge's fields after "$type", the errors loading reports (none: it loads).
    public static readonly TheoryData<string, string[]> Cases = new()
    {
        { """ "fill": 20, "decay": 5, "precise": 0.5, "count": 3 """, [] },
        { """ "fill": 20, "decay": 5, "precise": 0.5, "count": 100, "steps": [10, 0.5], "cooldown": 2 """, [] },
        { """ "decay": 5, "precise": 0.5, "count": 3 """, [$"{File}: fill: missing"] },
        // Every number left out is named at once, with the other errors of the file.
        { """ "label": "heat", "count": 300 """, [$"{File}: count: 300 is too large; at most 100", $"{File}: fill: missing", $"{File}: decay: missing", $"{File}: precise: missing"] },
        { """ "fill": 1e39, "decay": 5, "precise": 0.5, "count": 3 """, [$"{File}: fill: must be a finite number, not 1e39"] },
        { """ "fill": 20, "decay": 5, "precise": 1e400, "count": 3 """, [$"{File}: precise: must be a finite number, not 1e400"] },
        { """ "fill": 20, "decay": 5, "precise": -1e400, "count": 3 """, [$"{File}: precise: must be a finite number, not -1e400"] },
        { """ "fill": 20, "decay": 5, "precise": 0.5, "count": 100000000 """, [$"{File}: count: 100000000 is too large; at most 100"] },
        { """ "fill": 20, "decay": 5, "precise": 0.5, "count": 3, "steps": [1, 10.5, 2, 11] """, [$"{File}: steps[1]: 10.5 is too large; at most 10", $"{File}: steps[3]: 11 is too large; at most 10"] },
        { """ "fill": "NaN", "decay": 5, "precise": 0.5, "count": 3 """, [$"{File}: fill: The JSON value could not be converted to System.Single."] },
        { """ "fill": 20, "decay": 2.5, "precise": 0.5, "count": 3 """, [$"{File}: decay: The JSON value could not be converted to System.Int32."] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Numbers_must_be_given_finite_and_within_their_bounds(string fields, string[] expected)
    {
        // The fields are pasted in as raw text, so a case can hold numbers such as 1e400 that a
        // double cannot.
        var content = TestContent.With(("Gauges/Heat", "{ \"$type\": \"Gauge\", " + fields + " }"));

        var error = Record.Exception(content.LoadAll);

        // Joining the errors makes their order count: the case with count 300 expects the bound
        // error first, then the missing fill, decay and precise.
        Assert.Equal(string.Join('\n', expected), string.Join('\n', (error as ContentException)?.errors ?? []));
    }

    [Fact]
    public void Numbers_of_records_without_the_rule_keep_their_defaults()
    {
        var poison = TestContent.With(("Status/Poison", """{ "$type": "PoisonStatus" }""")).Load<PoisonAilment>("Status/Poison")!;

        // The file gives no numbers, so fillAmount and decayRate stay 0 and cooldownAmount keeps
        // the 1.5 of its initializer.
        Assert.Equal((0f, 0, 1.5f), (poison.fillAmount, poison.decayRate, poison.cooldownAmount));
    }
}
