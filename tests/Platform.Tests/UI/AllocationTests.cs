/*
 * Checks that a warmed-up HUD routes input without allocating managed memory on the test's thread.
 * The test builds a play area, slider, button and masked scroll view, then replays one fixed round
 * of input through them. One round runs unmeasured, and five more run between two readings of the
 * thread's allocation counter, whose difference must be zero.
 */
using System.Numerics;
using Platform.Input;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class AllocationTests : UIFixture
{
    [Fact]
    public void Routing_pointers_keys_and_the_stick_through_a_hud_allocates_nothing()
    {
        var playArea = Widget("play area", Vector2.Zero, Vector2.Zero);
        playArea.Fill();
        playArea.gameObject.AddComponent<Image>();
        playArea.gameObject.AddComponent<Joystick>();
        var bar = Widget("bar", new Vector2(640f, 680f), new Vector2(300f, 20f));
        bar.gameObject.AddComponent<Image>();
        bar.gameObject.AddComponent<Slider>();
        var pause = Widget("pause", new Vector2(1240f, 680f), new Vector2(60f, 60f));
        pause.gameObject.AddComponent<Image>();
        pause.gameObject.AddComponent<Button>().onClick.AddListener(static () => { });
        var view = Widget("view", new Vector2(200f, 300f), new Vector2(200f, 200f));
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask2D>();
        var content = RectTransform.Create("content", view);
        content.sizeDelta = new Vector2(200f, 600f);
        view.gameObject.AddComponent<ScrollRect>().content = content;
        // This round comes before the first reading, so one-time costs such as lists growing to
        // their working size are not counted.
        PlayRound();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++)
            PlayRound();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // A tap on the button, a drag on the scroll view and on the play area, a swipe and a hold from keys, steering.
    private void PlayRound()
    {
        Click(new Vector2(1240f, 680f));
        Drag(new Vector2(200f, 300f), new Vector2(200f, 380f), moves: 3);
        Drag(new Vector2(640f, 360f), new Vector2(700f, 360f));
        world.Tap(Key.W);
        world.Press(Key.Space);
        world.input.Stick(new Vector2(0.5f, 0f));
        world.Step(4);
        // Key and stick are let go before the round ends, so the next round starts from the same
        // idle input.
        world.Release(Key.Space);
        world.input.Stick(Vector2.Zero);
        world.Step(2);
    }
}
