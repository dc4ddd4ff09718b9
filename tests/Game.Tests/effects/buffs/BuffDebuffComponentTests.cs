/*
 * Drives the player's buff and debuff lists frame by frame and checks when effects act, exit and
 * leave the list. Effects enter through the controller's OnBuff and OnDebuff, the world is stepped
 * in frames of 1/16 s, and the recording effects write what is called on them into the shared log.
 * The remaining time lives in the effect object and not in the list entry, which is why adding the
 * same object twice changes its timing.
 */
using Platform.Scenes;

namespace GameTests.effects.buffs;

public sealed class BuffDebuffComponentTests : IDisposable
{
    // A binary fraction, so remaining times reach 0 exactly.
    private const double Frame = 1.0 / 16.0;

    private readonly LevelRig _level = new LevelRig().Start();
    private readonly List<string> _log = new();
    private readonly SlowdownDebuff _slow = new() { Duration = 0.5f };
    private readonly BuffAcceleration _acceleration = new() { Duration = 0.5f };

    private BuffDebuffComponent component => _level.controller.buffDebuffComponent;

    public void Dispose() => _level.Dispose();

    // Columns: Duration, updates run, ActionBuff calls, exits, still in the list.
    public static TheoryData<float, int, int, int, bool> Timings => new()
    {
        { 2f, 32, 32, 0, true },
        { 2f, 33, 32, 1, false },
        { 2f, 60, 32, 1, false },
        { -1f, 80, 80, 0, true },
        { -3f, 80, 80, 0, true },
        { 0f, 1, 0, 1, false },
        { -0.5f, 1, 0, 1, false },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void A_buff_acts_while_time_is_left_or_it_is_permanent_then_exits_once(float duration, int updates, int actions, int exits, bool listed)
    {
        var buff = new RecordingBuff(_log) { Duration = duration };
        var debuff = new RecordingDebuff(_log) { Duration = duration };

        _level.controller.OnBuff(buff);
        _level.controller.OnDebuff(debuff);
        // A 2 s effect lasts 32 frames of 1/16 s. Update 33 finds no time left and exits without
        // acting, and 60 updates show that no second exit follows. A duration of zero exits on the
        // first update without having acted, while -1 and -3 are permanent; -0.5 is not.
        _level.world.Step(updates, Frame);

        Assert.Equal(actions, buff.actions);
        Assert.Equal(actions, debuff.actions);
        Assert.Equal(exits, _log.Count(line => line == "buff exit"));
        Assert.Equal(exits, _log.Count(line => line == "debuff exit"));
        Assert.Equal(listed, component.buffs.Contains(buff));
        Assert.Equal(listed, component.debuffs.Contains(debuff));
    }

    [Fact]
    public void Paused_time_holds_the_remaining_duration_while_the_buff_keeps_acting()
    {
        var buff = new RecordingBuff(_log) { Duration = 1f };
        _level.controller.OnBuff(buff);
        _level.world.Step(4, Frame);

        Platform.Time.Time.timeScale = 0f;
        _level.world.Step(40, Frame);

        // Only the first four frames used time: 1 - 4/16 = 0.75. The action ran in all 4 + 40
        // updates.
        Assert.Equal(0.75f, buff.remainingDuration);
        Assert.Equal(44, buff.actions);
    }

    [Fact]
    public void The_same_asset_added_twice_runs_out_twice_as_fast_and_exits_twice()
    {
        var buff = new RecordingBuff(_log) { Duration = 1f };
        _level.controller.OnBuff(buff);
        _level.world.Step(8, Frame);

        // Half a second is left here, and adding the buff again sets it back to 1 s. Two entries
        // then take 2/16 s per frame from the same object, so 8 frames bring it to 0 and the ninth
        // exits both.
        _level.controller.OnBuff(buff);
        _level.world.Step(8, Frame);
        Assert.Equal(2, component.buffs.Count(entry => entry == buff));
        Assert.DoesNotContain("buff exit", _log);

        _level.world.Step(1, Frame);
        Assert.Equal(["buff apply", "buff apply", "buff exit", "buff exit"], _log);
        Assert.DoesNotContain(buff, component.buffs);
    }

    // Columns: the effect, the speed factor two copies of it add while they last.
    [Theory]
    [InlineData("slow-down", -1f)]
    [InlineData("acceleration", 1f)]
    public void A_speed_effect_added_twice_changes_the_speed_twice_and_gives_all_of_it_back(string effect, float both)
    {
        float fullSpeed = _level.movement.currentSpeed.Value;
        for (int i = 0; i < 2; i++)
        {
            if (effect == "slow-down")
                _level.controller.OnDebuff(_slow);
            else
                _level.controller.OnBuff(_acceleration);
        }
        // Each copy adds half of the factor, so two slow-downs stop the character and two
        // accelerations double its speed.
        Assert.Equal(both, _level.attributes.GetAttributeValue(AttributeKeys.MovementSpeedMultiplier));
        Assert.Equal(fullSpeed * (1 + both), _level.movement.currentSpeed.Value);

        // Two entries use up the shared 0.5 s in 4 frames and exit on the fifth, so 6 frames cover
        // it.
        _level.world.Step(6, Frame);
        Assert.Equal(0f, _level.attributes.GetAttributeValue(AttributeKeys.MovementSpeedMultiplier));
        Assert.Equal(fullSpeed, _level.movement.currentSpeed.Value);
    }

    [Fact]
    public void Destruction_unhooks_debuffs_then_buffs_and_exits_nothing()
    {
        _level.controller.OnBuff(new RecordingBuff(_log, "permanent") { Duration = -1f });
        _level.controller.OnBuff(new RecordingBuff(_log, "timed") { Duration = 5f });
        _level.controller.OnDebuff(new RecordingDebuff(_log) { Duration = -1f });
        _level.world.Step(3, Frame);
        _log.Clear();

        Object.Destroy(_level.player);
        // The step lets the destruction take effect before the log is read.
        _level.world.Step();

        // Debuffs come first although the buffs were added earlier. The timed buff still had time
        // left, yet it gets the disable call and no exit.
        Assert.Equal(["debuff disable", "permanent disable", "timed disable"], _log);
    }
}
