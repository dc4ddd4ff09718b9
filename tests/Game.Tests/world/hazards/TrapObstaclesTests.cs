/*
 * Checks when a trap hurts those on its plate: a period of 0 strikes once per entry, a longer one
 * at each period while they stay. The rig's player floats still, so tests move it on and off the
 * plate by setting its position. Most results are read from the player's health, which starts at 5
 * and loses 1 per hit; dummy enemies record their own hits.
 */
using System.Numerics;

namespace GameTests.world.hazards;

public sealed class TrapObstaclesTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private static readonly Vector3 _away = new(0f, 0f, -20f);

    // A trap of the given period whose plate lies under the player; the player starts away from it.
    private TrapObstacles Trap(float period)
    {
        // The plate lies 1 m ahead of the trap's own position, so this offset centres it under the
        // origin. The player is moved off before the next physics step, so placing the trap causes
        // no entry.
        var trap = _rig.Place<TrapObstacles>(HazardTemplates.SpikeTrap, _rig.ground - new Vector3(0f, 0f, 1f));
        trap.period = period;
        trap.damage = LevelRig.Hit(1);
        _rig.MovePlayer(_away);
        return trap;
    }

    [Fact]
    public void A_lingering_trap_hurts_at_each_period_while_the_player_stays_and_stops_when_they_leave()
    {
        Trap(0.5f);
        // Subtracting the offset from where the player now stands gives back the spot over the
        // plate, the origin.
        var inside = _rig.level.body.position - _away;

        _rig.MovePlayer(inside);
        _rig.level.world.Run(1.2);
        // Entering costs nothing by itself; the ticks at 0.5 s and 1.0 s take 5 down to 3.
        Assert.Equal(3, _rig.health);

        _rig.MovePlayer(_away);
        _rig.level.world.Run(2);
        Assert.Equal(3, _rig.health);
    }

    [Fact]
    public void Coming_back_starts_a_new_timer_whose_first_tick_is_a_period_after_the_new_entry()
    {
        Trap(0.5f);
        var inside = _rig.level.body.position - _away;
        _rig.MovePlayer(inside);
        _rig.level.world.Run(0.7);
        _rig.MovePlayer(_away);
        Assert.Equal(4, _rig.health);

        _rig.MovePlayer(inside);
        // The first stay left 0.2 s after its tick. A timer carried over would reach 0.6 s here
        // and strike; a new one is only at 0.4 s.
        _rig.level.world.Run(0.4);
        Assert.Equal(4, _rig.health);
        _rig.level.world.Run(0.2);
        Assert.Equal(3, _rig.health);
    }

    [Fact]
    public void A_player_who_turns_invulnerable_inside_a_lingering_trap_is_let_go_on_leaving()
    {
        Trap(0.5f);
        var inside = _rig.level.body.position - _away;
        _rig.MovePlayer(inside);
        _rig.player.gameObject.tag = "Invulnerable";

        _rig.MovePlayer(_away);
        // The tag is restored before the wait, so a trap that still held the player would find an
        // ordinary target to hurt.
        _rig.player.gameObject.tag = "Player";
        _rig.level.world.Run(2);

        Assert.Equal(5, _rig.health);
    }

    [Fact]
    public void Standing_in_a_frost_vent_chills_at_every_tick_without_a_log_line_each_time()
    {
        _rig.Place(HazardTemplates.FrostVent, _rig.ground - new Vector3(0f, 0f, 1f));
        var cooling = Array.Find(_rig.player.statusController.statuses, s => s.currentAmount.Type == Status.Cooling)!;
        _rig.level.world.Run(0.6);
        float chilled = cooling.currentAmount.Value;
        // Lines logged during the first 0.6 s are allowed; only later ticks must stay silent.
        int lines = _rig.level.world.logs.Count;

        _rig.level.world.Run(1.5);

        Assert.True(cooling.currentAmount.Value > chilled + 20f, $"gauge {cooling.currentAmount.Value} after {chilled}");
        Assert.Empty(_rig.level.world.logs.Skip(lines));
    }

    [Fact]
    public void A_one_time_trap_hurts_once_per_entry_however_long_one_stays()
    {
        Trap(0f);
        var inside = _rig.level.body.position - _away;

        _rig.MovePlayer(inside);
        _rig.level.world.Run(2);
        Assert.Equal(4, _rig.health);

        _rig.MovePlayer(_away);
        _rig.MovePlayer(inside);
        Assert.Equal(3, _rig.health);
    }

    // Columns: period, hits an enemy takes for two entries.
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.5f, 0)]
    public void Enemies_are_hurt_by_one_time_traps_only(float period, int hits)
    {
        var trap = Trap(period);
        var dummy = _rig.Enemy(_away);

        for (int entry = 0; entry < 2; entry++)
        {
            // Half the dummy's 1.8 m height lifts its centre so that it stands on the plate.
            dummy.transform.position = trap.transform.position + new Vector3(0f, 0.9f, 1f);
            // Long enough for two ticks of a 0.5 s trap, so zero hits there means that enemies are
            // ignored, not that time ran out.
            _rig.level.world.Run(1.2);
            dummy.transform.position = _away;
            _rig.level.world.Step();
        }

        Assert.Equal(hits, dummy.hits.Count);
        // Passes on an empty list, so it tests the impulse only in the one-time row.
        Assert.All(dummy.hits, hit => Assert.Equal(15f, hit.impulse));
    }

    [Fact]
    public void A_tick_drops_dead_receivers_and_hurts_the_rest()
    {
        var trap = Trap(0.5f);
        var dead = _rig.Enemy(_away);
        var alive = _rig.Enemy(_away);
        dead.dead = true;
        trap.entityList.AddRange([alive, dead]);

        // Called directly on a hand-filled list, so neither the timer nor physics contact plays a
        // part.
        trap.ApplyDamageList();

        Assert.Equal([alive], trap.entityList);
        Assert.Single(alive.hits);
        Assert.Empty(dead.hits);
    }

    [Fact]
    public void Anything_not_tagged_enemy_or_player_is_left_alone_and_a_tagged_object_without_receiver_takes_nothing()
    {
        var trap = Trap(0f);
        var stranger = _rig.Enemy(_away, tag: "Untagged");
        var shell = new Platform.Scenes.GameObject("Shell") { tag = "Enemy" };

        stranger.transform.position = trap.transform.position + new Vector3(0f, 0.9f, 1f);
        _rig.level.world.Step(3);
        // The shell has the right tag but no damage receiver, and the lookup must cope without
        // logging an error.
        trap.GetIDamage(shell.transform);

        Assert.Empty(stranger.hits);
        Assert.Empty(_rig.level.world.errors);
    }
}
