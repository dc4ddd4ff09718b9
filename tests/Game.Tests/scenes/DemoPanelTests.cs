/*
 * Works the on-screen controls with a pointer and the wheel, and checks what they change in the
 * demo. Target points are computed from each widget's own rectangle, so the tests hold when the
 * layout moves. DemoWorld's pointer helpers step a frame per action, and the tests then step or
 * run further before reading the fighter, master volume, runner or list.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Input;
using Platform.UI;

namespace GameTests.scenes;

public sealed class DemoPanelTests : IDisposable
{
    private readonly DemoWorld _demo = new();

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void Clicking_the_attack_button_swings_the_sword()
    {
        var button = _demo.Find<Button>();

        _demo.Click(DemoWorld.CentreOf(button.rectTransform));
        _demo.world.Step();

        Assert.True(_demo.fighter.GetComponent<Animator>()!.currentState.IsName(DemoFighter.AttackState));
    }

    [Fact]
    public void The_volume_slider_sets_the_master_volume_where_it_is_pressed_and_dragged()
    {
        var slider = _demo.Find<Slider>();
        var track = slider.handleRect!.parentRectTransform!;
        var music = DemoSounds.Load(DemoSounds.Music);
        // Taken while the slider is at 1, as the base for the gain expected at half volume.
        float fullGain = _demo.audio.Playing(music)!.Value.gain;
        Assert.Equal(1f, slider.value);

        _demo.Down(PointAlong(track, 0.25f));
        // The press alone has to set the value, before any drag.
        Assert.Equal(0.25f, AudioSettings.masterVolume, 0.001f);
        _demo.MoveTo(PointAlong(track, 0.5f));
        _demo.Up(PointAlong(track, 0.5f));
        _demo.world.Step();

        Assert.Equal(0.5f, AudioSettings.masterVolume, 0.001f);
        Assert.Equal(fullGain * 0.5f, _demo.audio.Playing(music)!.Value.gain, 0.001f);
        Assert.Contains(_demo.Find<Canvas>().GetComponentsInChildren<Text>(), text => text.text == "Master volume  50 %");
    }

    [Fact]
    public void Dragging_the_stick_steers_the_runner_and_letting_go_straightens_it()
    {
        var stick = _demo.Find<Joystick>();
        var centre = DemoWorld.CentreOf(stick.GetComponent<RectTransform>()!);
        float radius = stick.GetComponent<RectTransform>()!.rect.width / 2f;

        _demo.Down(centre);
        _demo.MoveTo(centre + new Vector2(radius * 0.5f, 0f));
        // Read after the drag's own frame, so the distance below covers just the half second that
        // is run next.
        float x = _demo.runner.transform.position.X;
        _demo.world.Run(0.5);

        Assert.Equal(0.5f, stick.Horizontal, 0.01f);
        // Stick share times speed times seconds: with a steer speed of 5, 0.5 * 5 * 0.5 gives
        // 1.25.
        Assert.Equal(0.5f * _demo.runner.steerSpeed * 0.5f, _demo.runner.transform.position.X - x, 0.05f);
        _demo.Up(centre + new Vector2(radius * 0.5f, 0f));
        x = _demo.runner.transform.position.X;
        _demo.world.Run(0.5);
        // Compared exactly, since a released stick must leave no drift at all.
        Assert.Equal(x, _demo.runner.transform.position.X);
    }

    [Fact]
    public void The_key_list_names_every_demo_key_and_the_wheel_scrolls_it()
    {
        var list = _demo.Find<ScrollRect>();
        var texts = list.content!.GetComponentsInChildren<Text>().Select(text => text.text).ToList();
        foreach (var key in DemoKeys.bound)
        {
            int at = texts.IndexOf(DemoKeys.LabelOf(key.key));
            Assert.True(at >= 0, $"no row for {key.key}");
            // A row's description is the text that follows its label in child order, so the list's
            // layout must keep the two side by side.
            Assert.Equal(DemoKeys.Describe(key), texts[at + 1]);
        }
        Assert.Equal(1f, list.verticalNormalizedPosition, 0.001f);

        _demo.MoveTo(DemoWorld.CentreOf(list.GetComponent<RectTransform>()!));
        // The position runs from 1 at the top to 0 at the bottom; this turn is meant to reach the
        // end, where the list has to stop.
        _demo.world.input.MouseWheel(-20f);
        _demo.world.Step();

        Assert.Equal(0f, list.verticalNormalizedPosition, 0.001f);
    }

    /// <summary>
    /// Share 0 is the track's left end and 1 its right, at mid height. With xMin -100 and width
    /// 200, a share of 0.25 gives -50, which the placement then maps to the screen.
    /// </summary>
    private static Vector2 PointAlong(RectTransform track, float share)
    {
        var r = track.rect;
        return track.placement.ToScreen(new Vector2(r.xMin + r.width * share, r.center.Y));
    }
}
