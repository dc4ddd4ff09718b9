/*
 * Checks the freeze debuff from lock to thaw: the character is held in ice, a tapping game is
 * shown, and everything is handed back when the time is up, the character is revived or the scene
 * ends. The constructor writes the debuff's own events and the static quick-time signals into one
 * log, so tests can compare their order. The tests reach the debuff through the player's OnDebuff
 * and let world updates end it.
 */
using System.Numerics;
using Platform.Scenes;

namespace GameTests.effects.buffs;

public sealed class FreezeDebuffTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();
    private readonly List<string> _log = new();
    private readonly FreezeDebuff _freeze;

    public FreezeDebuffTests()
    {
        _freeze = new FreezeDebuff { Duration = 10f, amount = 25f, icePrisonPref = Templates.Get(HazardTemplates.IcePrison) };
        _freeze.DefrostingEvent += amount => _log.Add("defrost " + amount);
        _freeze.ThawEvent += () => _log.Add("thaw");
        // These events are static and outlive the test, so Dispose has to remove the same handlers
        // or later tests would keep calling this instance.
        QuickTimeSignals.ShowEvent += OnShow;
        QuickTimeSignals.HideEvent += OnHide;
    }

    private PlayerController player => _level.controller;

    public void Dispose()
    {
        QuickTimeSignals.ShowEvent -= OnShow;
        QuickTimeSignals.HideEvent -= OnHide;
        _level.Dispose();
    }

    private void OnShow() => _log.Add("show");

    private void OnHide() => _log.Add("hide");

    private float Attribute(string key) => _level.attributes.GetAttributeValue(key);

    [Fact]
    public void A_freeze_locks_the_character_in_ice_with_the_view_outside_and_the_tapping_game_shown()
    {
        player.OnCancelAttackEvent += () => _log.Add("cancel");
        player.isAttacking = true;

        player.OnDebuff(_freeze);

        // The running attack is cancelled before the tapping game appears.
        Assert.Equal(["cancel", "show"], _log);
        Assert.False(player.isAttacking);
        Assert.Equal(0f, player.animator.speed);
        Assert.Equal(1f, Attribute(AttributeKeys.CannotMove));
        Assert.Equal(1f, Attribute(AttributeKeys.CannotAttack));
        // The head has its full size while the view is from outside.
        Assert.Equal(Vector3.One, player.headBone.localScale);
        Assert.Equal(0.5f, player.deathComponent.cameraBrain.defaultBlendTime);
        Assert.True(player.deathComponent.deathCamera.activeSelf);
        Assert.NotNull(_freeze.icePrison);
        Assert.Same(player.transform, _freeze.icePrison!.transform.parent);
        Assert.Equal(player.transform.position, _freeze.icePrison.transform.position);
    }

    [Fact]
    public void Each_correct_tap_announces_the_amount_and_zeroed_time_thaws_the_character_on_the_next_update()
    {
        // A movement lock from another source. The thaw must take away only the freeze's own
        // share, which leaves 1 here and not 0.
        _level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
        player.OnDebuff(_freeze);
        var prison = _freeze.icePrison!;
        _log.Clear();

        // A tap announces 25 and nothing more in this test; the time is emptied by hand below, and
        // the next update does the thaw.
        QuickTimeSignals.ClickSide();
        QuickTimeSignals.ClickSide();
        _freeze.remainingDuration = 0f;
        _level.world.Step();

        Assert.Equal(["defrost 25", "defrost 25", "hide", "thaw"], _log);
        Assert.Equal(1f, Attribute(AttributeKeys.CannotMove));
        Assert.Equal(0f, Attribute(AttributeKeys.CannotAttack));
        Assert.Equal(1f, player.animator.speed);
        Assert.False(player.deathComponent.deathCamera.activeSelf);
        // The ice disappears from view at once, but its object is destroyed only later, within the
        // 1.1 s run below.
        Assert.False(prison.GetComponent<Platform.Rendering.MeshRenderer>()!.visible);
        Assert.DoesNotContain(_freeze, player.buffDebuffComponent.debuffs);
        _level.world.Run(1.1);
        Assert.True(prison.isDestroyed);

        // A tap after the thaw must add no line, which shows that the debuff no longer listens.
        QuickTimeSignals.ClickSide();
        Assert.Equal(["defrost 25", "defrost 25", "hide", "thaw"], _log);
    }

    [Fact]
    public void A_freeze_that_runs_out_on_a_dead_character_leaves_the_death_view_alone()
    {
        player.OnDebuff(_freeze);
        player.ApplyDamage(LevelRig.Hit(99), 0f);

        // Passes the 10 s duration, so the freeze ends while the character is dead.
        _level.world.Run(10.1);

        // Freeze and death use the same camera. A thaw switches it off for a living character, and
        // here it has to stay on.
        Assert.True(player.deathComponent.deathCamera.activeSelf);
        Assert.Equal(0f, Attribute(AttributeKeys.CannotAttack));
        // The freeze has given back its locks, as the zero above shows; the 1 left here belongs to
        // the death.
        Assert.Equal(1f, Attribute(AttributeKeys.CannotMove));
        Assert.Contains("thaw", _log);
    }

    [Fact]
    public void The_end_of_the_scene_unhooks_the_taps()
    {
        player.OnDebuff(_freeze);

        Object.Destroy(_level.player);
        _level.world.Step();
        // Drops whatever the freeze and the teardown logged, so only the tap could fill the log.
        _log.Clear();
        QuickTimeSignals.ClickSide();

        Assert.Empty(_log);
    }

    [Fact]
    public void A_revive_ends_a_freeze_the_character_died_in_so_the_next_freeze_locks_again()
    {
        player.OnDebuff(_freeze);
        player.ApplyDamage(new Damage { amount = 100, statusInfo = new StatusInfo(Status.None, 0f) }, 0f);
        player.Revive();
        // Longer than the freeze's 10 s, so a debuff left in the list would run out in this time.
        // If it gave its lock back a second time the attributes would stand at -1, and the next
        // freeze would only raise them to 0 and lock nothing.
        _level.world.Run(11.0);

        Assert.Empty(player.buffDebuffComponent.debuffs);
        Assert.Equal((0f, 0f), (Attribute(AttributeKeys.CannotMove), Attribute(AttributeKeys.CannotAttack)));
        player.OnDebuff(_freeze);
        Assert.Equal((1f, 1f), (Attribute(AttributeKeys.CannotMove), Attribute(AttributeKeys.CannotAttack)));
    }
}
