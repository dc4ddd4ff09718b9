/*
 * Checks which clock a delayed call waits on, and that disposing its handle cancels it.
 */
using Platform.Time;
using Platform.Tweening;

namespace PlatformTests.Tweening;

public sealed class DelayedCallTests : TweenFixture
{
    [Fact]
    public void Real_time_call_fires_while_the_game_is_frozen_and_a_game_time_call_waits()
    {
        var journal = new List<string>();
        Time.timeScale = 0f;
        Tweens.DelayedCall(0.5f, () => journal.Add("haptic"), useUnscaledTime: true);
        Tweens.DelayedCall(0.5f, () => journal.Add("dots"));

        // Seven frames of 1/16 s stop just short of 0.5 s, and the eighth reaches it.
        Advance(0.4375);
        Assert.Empty(journal);
        Advance(Frame);
        Assert.Equal(["haptic"], journal);

        Advance(5);
        Assert.Equal(["haptic"], journal);
        Time.timeScale = 1f;
        // The 5 s spent frozen count for nothing, so the game-time call still needs its whole 0.5
        // s.
        Advance(0.5);
        Assert.Equal(["haptic", "dots"], journal);
    }

    [Fact]
    public void Killed_call_never_fires()
    {
        bool fired = false;
        var call = Tweens.DelayedCall(0.25f, () => fired = true, useUnscaledTime: true);
        Advance(Frame);

        // Disposing the handle kills the call after one frame, well before its 0.25 s are up.
        call.Dispose();
        Advance(1);

        Assert.False(fired);
        Assert.False(call.isActive);
    }
}
