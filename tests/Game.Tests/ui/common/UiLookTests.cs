/*
 * Checks that a mistake in the UI look is reported with its file, field and reason. Each test
 * edits the content held by ContentCopy, then compares everything that loading it reports with the
 * expected list. Most cases swap one piece of text, as listed in BadValues; the case of an icon
 * without shapes cuts the JSON by position instead.
 */
using GameTests.scenes;
using TestKit;

namespace GameTests.ui.common;

public sealed class UiLookTests : IDisposable
{
    private const string Asset = "looks/ui";
    /// <summary>
    /// The path as error messages print it. The constant hides the File class inside this type,
    /// which is why the file calls below are written System.IO.File.
    /// </summary>
    private const string File = "content/looks/ui.json";
    private readonly TestWorld _world = new();
    private readonly ContentCopy _content = new();

    public UiLookTests() => GameScenes.Register();

    public void Dispose()
    {
        _content.Dispose();
        _world.Dispose();
    }

    // Columns: the text replaced in the UI look, the replacement, the errors loading reports.
    public static readonly TheoryData<string, string, string[]> BadValues = new()
    {
        { "\"ink\": {\"r\": 0.95, \"g\": 0.95, \"b\": 0.97, \"a\": 1},\n", "", [$"{File}: palette.ink: missing"] },
        { "\"muted\": {\"r\": 0.64,", "\"muted\": {\"r\": 1.64,", [$"{File}: palette.muted: each of r, g and b must be within 0..1"] },
        { "\"scrim\": {\"r\": 0.05, \"g\": 0.06, \"b\": 0.09, \"a\": 0.35}", "\"scrim\": {\"r\": 0.05, \"g\": 0.06, \"b\": 0.09, \"a\": 2}", [$"{File}: palette.scrim.a: must lie between 0 and 1"] },
        { "\"heading\": 28,", "\"heading\": 12,", [$"{File}: type.heading: must be within 21..200, at least the body size"] },
        { "\"small\": 17", "\"small\": 4", [$"{File}: type.small: must be within 10..200, so it can be read"] },
        { "\"rimWidth\": 1.5", "\"rimWidth\": 9", [$"{File}: hud.rimWidth: must be within 0..6"] },
        { "\"swayWidth\": 2,", "\"swayWidth\": 9,", [$"{File}: backdrop.swayWidth: must be within 0..4, inside the track's walls"] },
        { "\"tileCount\": 8,", "", [$"{File}: backdrop.tileCount: missing"] },
        { "\"name\": \"amulets/helmet\"", "\"name\": \"amulets/dagger\"", [$"{File}: amuletIcons[1].name: 'amulets/dagger' is already the name of an earlier icon"] },
        {
            "{\"shape\": \"Blade\", \"tone\": \"Main\", \"x\": 0.56,", "{\"shape\": \"Blade\", \"tone\": \"Main\", \"x\": 1.56,",
            [$"{File}: amuletIcons[0].layers[1].x: must lie between 0 and 1"]
        },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_ui_look_value_is_refused_naming_its_file_and_field(string text, string replacement, string[] expected)
    {
        _content.Edit(Asset, text, replacement);

        // The whole list is compared, so one bad value must give exactly one error and no others
        // in its wake.
        Assert.Equal(expected, _content.Errors());
    }

    [Fact]
    public void An_icon_without_shapes_is_refused()
    {
        var file = _content.FileOf(Asset);
        var json = System.IO.File.ReadAllText(file);
        // Points just past the opening bracket of the first layers list, which belongs to icon 0.
        // Cutting from there to the next closing bracket leaves an empty list, provided that no
        // layer holds an array of its own.
        int layers = json.IndexOf("\"layers\": [", StringComparison.Ordinal) + "\"layers\": [".Length;
        System.IO.File.WriteAllText(file, json[..layers] + json[json.IndexOf(']', layers)..]);

        Assert.Equal([$"{File}: amuletIcons[0].layers: must hold 1 to 12 shapes"], _content.Errors());
    }
}
