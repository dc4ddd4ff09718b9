/*
 * Checks the shared fader that blacks out the screen: it runs one fade at a time, drops requests
 * made meanwhile, and stays the same object across scene loads.
 */
namespace GameTests.ui;

public sealed class FaderTests : IDisposable
{
    private readonly MenuWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fade_asked_for_while_one_runs_is_dropped_with_its_callback()
    {
        var calls = new List<string>();
        var fader = Fader.instance;

        fader.FadeIn(() => calls.Add("first in"));
        // At 0.2 s the first fade is still running, so both requests below are refused. By 0.6 s
        // it has ended in full black, and a new fade is accepted.
        _game.world.Run(0.2);
        fader.FadeOut(() => calls.Add("dropped out"));
        fader.FadeIn(() => calls.Add("dropped in"));
        _game.world.Run(0.4);

        Assert.Equal(["first in"], calls);
        Assert.Equal(1f, fader.blackout.color.a, 0.001f);
        Assert.False(fader.isFading);

        fader.FadeOut(() => calls.Add("second out"));
        // Brackets the length of a fade out: still running after 0.9 s, finished by 1.1 s.
        _game.world.Run(0.9);
        Assert.True(fader.isFading);
        _game.world.Run(0.2);
        Assert.Equal(["first in", "second out"], calls);
        Assert.Equal(0f, fader.blackout.color.a, 0.001f);
    }

    [Fact]
    public void There_is_one_fader_made_on_first_use_and_it_outlives_scene_loads()
    {
        var fader = Fader.instance;
        _game.OpenMenu();
        _game.Load(GameScenes.Loading);

        Assert.Same(fader, Fader.instance);
        Assert.False(fader.isDestroyed);
    }
}
