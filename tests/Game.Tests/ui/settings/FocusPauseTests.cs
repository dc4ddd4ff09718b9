/*
 * Runs a level and switches Application.isFocused to check that losing focus pauses a level in
 * play and leaves the other tested states alone. A test changes the flag, steps the world so the
 * change is noticed, then reads the manager's state. The static focusLost event is counted in
 * _heard from construction until Dispose.
 */
using Platform.Scenes;

namespace GameTests.ui;

public sealed class FocusPauseTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();
    private int _heard;

    public FocusPauseTests() => FocusPause.focusLost += OnFocusLost;

    public void Dispose()
    {
        // The event and the focus flag are static, so both are put back; otherwise this handler
        // and an unfocused window would leak into later tests.
        FocusPause.focusLost -= OnFocusLost;
        Application.isFocused = true;
        _level.Dispose();
    }

    private void OnFocusLost() => _heard++;

    // The state when the window goes to the background, and the state after.
    [Theory]
    [InlineData(GameState.Play, GameState.Pause)]
    [InlineData(GameState.Victory, GameState.Victory)]
    [InlineData(GameState.Respawn, GameState.Respawn)]
    public void Losing_focus_pauses_a_level_in_play_and_nothing_else(GameState before, GameState after)
    {
        _level.manager.UpdateGameState(before);

        Application.isFocused = false;
        _level.world.Step(3);

        Assert.Equal(after, _level.manager.state);
        // Three steps passed without focus, yet one event is expected: it marks the change, not
        // each frame spent in the background.
        Assert.Equal(1, _heard);
    }

    [Fact]
    public void Coming_back_does_not_resume_and_a_second_loss_pauses_again()
    {
        Application.isFocused = false;
        _level.world.Step();
        Application.isFocused = true;
        _level.world.Step();
        Assert.Equal(GameState.Pause, _level.manager.state);

        _level.manager.UpdateGameState(GameState.Play);
        Application.isFocused = false;
        _level.world.Step();

        Assert.Equal(GameState.Pause, _level.manager.state);
        Assert.Equal(2, _heard);
    }
}
