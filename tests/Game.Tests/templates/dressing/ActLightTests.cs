/*
 * Checks the light file that gives every act its sun and its look. The refusal tests edit a
 * ContentCopy and compare the full list of loading errors, while the sun test opens the shipped
 * content, makes an act's sun and reads what it set on its light and on RenderSettings. Scenes are
 * registered in the constructor, before either kind runs.
 */
using GameTests.scenes;
using Platform.Content;
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace GameTests.templates.dressing;

public sealed class ActLightTests : IDisposable
{
    private const string Asset = "looks/light";
    private readonly TestWorld _world = new();
    private readonly ContentCopy _content = new();

    public ActLightTests() => GameScenes.Register();

    public void Dispose()
    {
        _content.Dispose();
        _world.Dispose();
    }

    // Columns: the text replaced in the light file, the replacement, the errors loading reports.
    public static readonly TheoryData<string, string, string[]> BadValues = new()
    {
        { "\"sunElevation\": 50,", "\"sunElevation\": 2,", ["content/looks/light.json: greenLand.sunElevation: must be within 5..90, so shadows fall on the track"] },
        { "\"vignette\": 0.35,", "\"vignette\": 1.5,", ["content/looks/light.json: wastes.look.vignette: must be within 0..1"] },
        { "\"rimColor\": { \"r\": 0.7,", "\"rimColor\": { \"r\": 1.7,", ["content/looks/light.json: frozenReach.look.rimColor: each of r, g and b must be within 0..1"] },
        { "\"exposure\": 0.8,", "", ["content/looks/light.json: greenLand.look.exposure: missing"] },
        {
            "\"rimStrength\": 0.35,\n      \"exposure\": 0.8,", "\"rimStrength\": 3,\n      \"exposure\": 0,",
            [
                "content/looks/light.json: greenLand.look.rimStrength: must be within 0..2",
                "content/looks/light.json: greenLand.look.exposure: must be within 0.1..4",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_light_value_is_refused_naming_its_file_and_field(string text, string replacement, string[] expected)
    {
        // The text finds its act by the value it holds, such as the vignette of 0.35 that belongs
        // to the wastes. Retuning the shipped file therefore means updating these rows.
        _content.Edit(Asset, text, replacement);

        // The whole list is compared in order, so a second error caused by the same edit fails
        // too, and a row with two bad fields expects both.
        Assert.Equal(expected, _content.Errors());
    }

    [Fact]
    public void An_act_without_its_light_is_refused()
    {
        var file = _content.FileOf(Asset);
        var json = File.ReadAllText(file);
        // Cuts the file before the comma that leads to frozenReach and closes the object again.
        // This relies on frozenReach being the last entry, indented by two spaces after a plain
        // line feed; if the text is not found, the index of -1 makes the slice throw.
        File.WriteAllText(file, json[..json.IndexOf(",\n  \"frozenReach\"", StringComparison.Ordinal)] + "\n}\n");

        Assert.Equal(["content/looks/light.json: frozenReach: must describe the act's light"], _content.Errors());
    }

    // The act's sun template, and the sun colour's red and the vignette the shipped file gives it.
    [Theory]
    [InlineData(ActLooks.GreenLight, 1f, 0.3f)]
    [InlineData(ActLooks.WastesLight, 1f, 0.35f)]
    [InlineData(ActLooks.FrozenLight, 0.72f, 0.4f)]
    public void Each_act_s_sun_takes_its_light_from_the_file(string template, float red, float vignette)
    {
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        Resources.current.LoadAll();
        // Read after the content is opened and loaded, because LookOf takes the lights from
        // Resources.
        var look = LookOf(template);

        var sun = Object.Instantiate(Templates.Get(template));
        _world.Run(0.1);

        var light = sun.GetComponent<DirectionalLight>()!;
        Assert.Equal((look.sunColor, look.sunIntensity), (light.color, light.intensity));
        // Literal values beside the comparison with the look, so that acts whose lights were
        // swapped would not pass.
        Assert.Equal((red, vignette), (light.color.r, RenderSettings.lighting.vignette));
        // The same object, so the sun hands over the file's look itself and not a copy.
        Assert.Same(look.look, RenderSettings.lighting);
    }

    private static ActLight LookOf(string template)
    {
        var lights = Resources.Load<ActLights>(GameAssets.actLights)!;
        return template switch
        {
            ActLooks.GreenLight => lights.greenLand!,
            ActLooks.WastesLight => lights.wastes!,
            _ => lights.frozenReach!,
        };
    }
}
