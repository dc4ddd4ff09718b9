/*
 * Runs several tweens side by side on a panel and its image, checks one midway and all at their
 * ends, then shows that killing by target stops just the image's tween.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Tweening;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class WidgetTweenTests : UIFixture
{
    [Fact]
    public void Size_position_colour_fade_and_fill_reach_their_ends_and_kill_by_their_own_target()
    {
        var panel = Widget("panel", Vector2.Zero, new Vector2(100f, 240f));
        var image = panel.gameObject.AddComponent<Image>();
        image.color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        panel.DOSizeDelta(new Vector2(100f, 700f), 0.3f).SetEase(Ease.Linear);
        panel.DOAnchorPos(new Vector2(0f, 45f), 0.3f);
        image.DOFade(1f, 0.5f);
        image.DOFillAmount(0.25f, 0.2f);

        // Half of the 0.3 s linear tween: 240 + (700 − 240) / 2 = 470.
        world.Run(0.15);
        Assert.Equal(470f, panel.sizeDelta.Y, 0);
        world.Run(0.5);

        Assert.Equal(new Vector2(100f, 700f), panel.sizeDelta);
        Assert.Equal(new Vector2(0f, 45f), panel.anchoredPosition);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), image.color);
        Assert.Equal(0.25f, image.fillAmount);

        image.DOColor(Color.red, 1f);
        panel.DOSizeDelta(Vector2.Zero, 1f);
        // The earlier tweens have finished and the size tween belongs to the panel, so the count
        // is 1. No frame ran since DOColor, so the colour is unchanged.
        Assert.Equal(1, image.DOKill());
        world.Run(1.1);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), image.color);
        Assert.Equal(Vector2.Zero, panel.sizeDelta);
    }
}
