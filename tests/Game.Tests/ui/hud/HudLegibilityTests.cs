using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace GameTests.ui.hud;

/// <summary>The HUD stands over snow as white as its ink and lava as dark as its gauges' tracks.</summary>
public sealed class HudLegibilityTests : IDisposable
{
    // A face this opaque hides the ground behind it whatever the ground is.
    private const float OpaqueFace = 0.9f;

    private readonly HudRig _hud = new();

    public void Dispose() => _hud.Dispose();

    private static float Luminance(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    // Whether something between the text and the level hides the ground: an opaque picture it sits on.
    private static bool OnOpaqueFace(Text text)
    {
        for (var at = text.transform.parent; at is not null; at = at.parent)
        {
            if (at.gameObject.GetComponent<Image>() is { } image && image.color.a * (image.sprite?.color.a ?? 1f) >= OpaqueFace)
                return true;
        }
        return false;
    }

    [Fact]
    public void Every_text_over_the_level_is_outlined_unless_it_sits_on_an_opaque_face()
    {
        var texts = _hud.ui.GetComponentsInChildren<Text>(includeInactive: true);

        var bare = texts.Where(t => t.GetComponent<Shadow>() is not { outline: true } && !OnOpaqueFace(t)).Select(t => t.gameObject.name + " '" + t.text + "'");
        Assert.NotEmpty(texts);
        Assert.Empty(bare);
    }

    [Fact]
    public void Every_gauge_has_a_dark_track_inside_a_light_rim()
    {
        var gauges = _hud.ui.GetComponentsInChildren<Slider>(includeInactive: true).Where(s => !s.interactable).ToList();
        float rim = UiLook.current.hud!.rimWidth;

        Assert.Equal(2 + 6, gauges.Count);
        Assert.All(gauges, gauge =>
        {
            var track = gauge.fillRect!.transform.parent!.gameObject;
            var outer = track.transform.parent!.gameObject;
            Assert.True(Luminance(track.GetComponent<Image>()!.color) < 0.2f, gauge.name + ": the track is not dark");
            Assert.True(Luminance(outer.GetComponent<Image>()!.color) > 0.7f, gauge.name + ": no light rim round the track");
            var inset = track.GetComponent<RectTransform>()!;
            Assert.Equal((rim, -rim), (inset.offsetMin.X, inset.offsetMax.X));
        });
    }
}
