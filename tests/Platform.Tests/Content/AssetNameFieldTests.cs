/*
 * Checks that a plain string field marked with AssetName, here Gauge.level, is verified at load
 * like a reference: the named asset must exist and be of the marked type.
 */
using Platform.Content;

namespace PlatformTests.Content;

public sealed class AssetNameFieldTests
{
    // Columns: the name the gauge's level field holds, the errors loading reports (none: it loads).
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("Levels/Forest", new string[0])]
    [InlineData("Levels/Jungle", new[] { "content/Gauges/Heat.json: level: unknown Level 'Levels/Jungle'" })]
    [InlineData("Status/Poison", new[] { "content/Gauges/Heat.json: level: 'Status/Poison' is of type PoisonAilment, not Level" })]
    public void A_text_field_naming_an_asset_is_checked_as_a_reference(string level, string[] expected)
    {
        // Gauge requires its numbers, so they are given as 1 and only level can raise an error.
        var content = TestContent.With(("Gauges/Heat", $$"""{ "$type": "Gauge", "fill": 1, "decay": 1, "precise": 1, "count": 1, "level": "{{level}}" }"""));

        var error = Record.Exception(content.LoadAll);

        // A load that throws nothing leaves error null, which becomes an empty list.
        Assert.Equal(expected, (error as ContentException)?.errors.Select(e => e.ToString()) ?? []);
        if (error is null)
            Assert.Equal(level, content.Load<Gauge>("Gauges/Heat")!.level);
    }
}
