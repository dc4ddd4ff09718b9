/*
 * Checks the skies the game ships and the rules a sky file must meet to load. The rule tests
 * assemble a sky's JSON from the constants through Sky, pass it to CatalogueContent.Errors under
 * the name looks/sky/test and compare the messages that come back. A broken case is the sound sky
 * with one piece of text replaced, so its error can come only from that change.
 */
using TestKit;

namespace GameTests.world.sky;

public sealed class SkyContentTests : IDisposable
{
    // A sound sky; each case below breaks one thing in it.
    private const string Clouds = """
        "clouds": { "color": { "r": 1, "g": 1, "b": 1, "a": 1 }, "cover": 0.5, "softness": 0.3, "scale": 900, "height": 140, "drift": 3, "seed": 1 }
        """;

    /// <summary>
    /// At distance 260 this layer must come before Near, at 120. Its height, spacing, haze and
    /// shape differ from those of Near and the clouds, so replacing one of them changes this layer
    /// alone and the error names layers[0].
    /// </summary>
    private const string Far = """
        { "shape": "Hills", "placement": "Sides", "color": { "r": 0.3, "g": 0.5, "b": 0.3, "a": 1 }, "distance": 260, "height": 90, "spacing": 180, "haze": 0.4, "seed": 2 }
        """;

    private const string Near = """
        { "shape": "Peaks", "placement": "Sides", "color": { "r": 0.3, "g": 0.5, "b": 0.3, "a": 1 }, "distance": 120, "height": 50, "spacing": 110, "haze": 0.2, "seed": 3 }
        """;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_act_ships_a_sky_with_clouds_and_distant_land_listed_farthest_first()
    {
        GameScenes.Register();
        var registry = GameContent.Open(GameContent.defaultRoot);

        foreach (var name in (string[])[ActLooks.GreenSkyLook, ActLooks.WastesSkyLook, ActLooks.FrozenSkyLook])
        {
            var sky = registry.Load<SkySO>(name)!;
            // The pattern also fails when clouds is null, so missing clouds and a cover of 0 give
            // the same message.
            Assert.True(sky.clouds is { cover: > 0f }, $"{name} has no clouds");
            Assert.NotEmpty(sky.layers);
        }
    }

    [Fact]
    public void A_sound_sky_loads()
    {
        Assert.Empty(CatalogueContent.Errors(("looks/sky/test", Sky(Far, Near))));
    }

    // Columns: a sound field of the sky, the same field broken, the start of the error it raises.
    [Theory]
    [InlineData("\"sunSize\": 4", "\"sunSize\": -1", "sunSize: must not be negative")]
    [InlineData("\"fogDensity\": 0.01", "\"fogDensity\": -0.1", "fogDensity: must not be negative")]
    [InlineData("\"cover\": 0.5", "\"cover\": 1.5", "clouds.cover: must lie between 0 and 1")]
    [InlineData("\"softness\": 0.3", "\"softness\": -0.5", "clouds.softness: must lie between 0 and 1")]
    [InlineData("\"scale\": 900", "\"scale\": 0", "clouds.scale: must be above 0")]
    [InlineData("\"height\": 90", "\"height\": 0", "layers[0].height: must be above 0")]
    [InlineData("\"spacing\": 180", "\"spacing\": -5", "layers[0].spacing: must be above 0")]
    [InlineData("\"haze\": 0.4", "\"haze\": 2", "layers[0].haze: must lie between 0 and 1")]
    [InlineData("\"shape\": \"Hills\"", "\"shape\": \"Mountains\"", "layers[0].shape")]
    public void A_broken_sky_is_refused_naming_its_field(string sound, string broken, string error)
    {
        string json = Sky(Far, Near);
        // Replace returns the text unchanged when it finds no match. This check shows a case whose
        // sound text no longer matches the constants, instead of testing an unbroken sky.
        Assert.Contains(sound, json);

        var errors = CatalogueContent.Errors(("looks/sky/test", json.Replace(sound, broken)));

        // One fault must give one error. Only its start is compared, so a case may stop at the
        // field, as layers[0].shape does.
        Assert.Single(errors);
        Assert.StartsWith("content/looks/sky/test.json: " + error, errors[0]);
    }

    [Fact]
    public void A_nearer_layer_listed_before_a_farther_one_is_refused_as_it_would_hide_it()
    {
        // Near comes first here, so Far has index 1 and its 260 is measured against the 120 before
        // it.
        Assert.Equal(
            ["content/looks/sky/test.json: layers[1].distance: 260 stands beyond the layer before it (120), which would hide it; list the farthest first"],
            CatalogueContent.Errors(("looks/sky/test", Sky(Near, Far))));
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only double braces insert a value.
    /// The layers keep the order of the arguments.
    /// </summary>
    private static string Sky(params string[] layers) => $$"""
        { "$type": "SkySO",
          "topColor": { "r": 0.4, "g": 0.6, "b": 0.9, "a": 1 }, "horizonColor": { "r": 0.9, "g": 0.95, "b": 1, "a": 1 },
          "ambientLight": { "r": 0.4, "g": 0.4, "b": 0.4, "a": 1 }, "sunSize": 4, "fogDensity": 0.01,
          {{Clouds}},
          "layers": [ {{string.Join(", ", layers)}} ] }
        """;
}
