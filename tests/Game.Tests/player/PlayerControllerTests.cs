/*
 * Checks how the player character takes damage, dies, revives, heals and reads its attributes,
 * using a LevelRig built anew for each test. A test may set attributes first, then calls Start on
 * the rig, and usually Listen, which logs the controller's events as text. It then acts on the
 * controller directly and compares the log, the health and the attribute values. The order
 * matters: attributes that shape start health go in before Start, while those read at a hit can
 * follow it.
 */
using System.Numerics;
using Platform.Device;
using Platform.Physics;

namespace GameTests.player;

public class PlayerControllerTests : IDisposable
{
    private readonly LevelRig _level = new();
    private readonly List<string> _events = new();

    private PlayerController player => _level.controller;

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Events are written in the order they are raised, so one list comparison checks both which
    /// came and in what order. Call it before the hit under test, since earlier events are not
    /// recorded.
    /// </summary>
    private void Listen()
    {
        player.HurtEvent += type => _events.Add("hurt " + type);
        player.ImpulseEvent += impulse => _events.Add("impulse " + impulse);
        player.ConditionDamageEvent += info => _events.Add("condition " + info.status);
        player.OnCancelAttackEvent += () => _events.Add("cancel");
        player.DeathEvent += () => _events.Add("death");
    }

    // Columns: "maxHealth", "maximumLifeLock", health and maxHealth at start (character health 5).
    [Theory]
    [InlineData(0f, 0f, 5)]
    [InlineData(2f, 0f, 7)]
    [InlineData(2.9f, 0f, 7)]
    [InlineData(2f, 1f, 1)]
    public void Start_health_takes_the_amulets_bonus_unless_life_is_locked(float maxHealth, float lifeLock, int expected)
    {
        // Both attributes must be in place before Start, which works out the health. A bonus of
        // 2.9 gives 5 + 2 = 7, so the fraction is dropped; a life lock of 1 gives 1 whatever the
        // bonus.
        _level.attributes.AddAttributeValue(AttributeKeys.MaxHealth, maxHealth);
        _level.attributes.AddAttributeValue(AttributeKeys.MaximumLifeLock, lifeLock);
        _level.Start();

        Assert.Equal(expected, player.health.Value);
        Assert.Equal(expected, player.maxHealth);
    }

    [Fact]
    public void A_hurting_hit_cancels_the_attack_pushes_and_costs_health()
    {
        _level.Start();
        Listen();
        // Set by hand so that there is an attack to cancel without playing a real blow.
        player.isAttacking = true;

        player.ApplyDamage(LevelRig.Hit(2, impulse: true), 4f);

        // The order is part of the check: the cancel comes first, then the push with the 4 passed
        // to ApplyDamage, then the hurt.
        Assert.Equal(["cancel", "impulse 4", "hurt Weapon"], _events);
        Assert.Equal(3, player.health.Value);
        Assert.False(player.isAttacking);
        Assert.Equal(HapticPulse.Vibration, Haptics.current.played[^1].pulse);
        var camera = player.movementController.virtualCamera;
        Assert.Equal(3f, camera.noiseAmplitude);
        // A quarter of a second is enough for the camera shake of 3 to fade to nothing.
        _level.world.Run(0.25);
        Assert.Equal(0f, camera.noiseAmplitude);
    }

    // Columns: hit amount, "damageNotInterrupt", "armorHelmet", status, events, health after (from 5).
    [Theory]
    [InlineData(2, 1f, 0f, Status.None, "hurt Weapon", 3)]
    [InlineData(1, 0f, 1f, Status.None, "cancel,hurt Weapon", 5)]
    [InlineData(0, 0f, 0f, Status.Poison, "condition Poison", 5)]
    public void Modifiers_and_ailments_change_what_a_hit_does(int amount, float notInterrupt, float helmet, Status status, string events, int health)
    {
        // In the first row the attack is not cancelled, yet the hit still costs 2 (5 to 3). In the
        // second the helmet takes the whole loss of a hit of 1, but the cancel and the hurt are
        // still raised. In the third a hit of 0 passes on its ailment alone, with neither cancel
        // nor hurt.
        _level.Start();
        Listen();
        _level.attributes.AddAttributeValue(AttributeKeys.DamageNotInterrupt, notInterrupt);
        _level.attributes.AddAttributeValue(AttributeKeys.ArmorHelmet, helmet);

        player.ApplyDamage(LevelRig.Hit(amount, status), 0f);

        Assert.Equal(events.Split(','), _events);
        Assert.Equal(health, player.health.Value);
    }

    [Fact]
    public void A_lethal_hit_kills_even_through_the_helmet_and_the_death_waits_for_the_animation()
    {
        _level.Start();
        Listen();
        // The same helmet value keeps health at 5 against a hit of 1, so this test fixes the limit
        // of that protection: a hit of 5 on 5 health must still kill.
        _level.attributes.AddAttributeValue(AttributeKeys.ArmorHelmet, 1f);

        player.ApplyDamage(LevelRig.Hit(5), 0f);

        Assert.True(player.isEntityDead());
        Assert.Equal(0, player.health.Value);
        Assert.DoesNotContain("hurt Weapon", _events);
        // The world has not stepped since the hit, so the death animation has had no time to end
        // and the event must still be outstanding.
        Assert.DoesNotContain("death", _events);
        Assert.False(player.animator.GetBool("isLife"));
        Assert.Equal(1f, _level.attributes.GetAttributeValue(AttributeKeys.CannotMove));
        Assert.False(player.GetComponent<Collider>()!.enabled);
        Assert.False(player.GetComponent<Rigidbody>()!.useGravity);
        Assert.Equal(System.Numerics.Vector3.One, player.headBone.localScale);
    }

    [Fact]
    public void Hits_on_a_dead_character_and_the_players_own_hits_are_ignored()
    {
        _level.Start();
        Listen();
        // The hit carries an amount, an ailment and an impulse, so a source check that missed any
        // of the three would leave an event in the log.
        var reflected = LevelRig.Hit(3, Status.Poison, impulse: true);
        reflected.source = Damage.Source.Player;
        player.ApplyDamage(reflected, 2f);
        Assert.Empty(_events);

        player.ApplyDamage(LevelRig.Hit(5), 0f);
        // Drops what the lethal hit raised, so the log afterwards holds only what the hit on the
        // dead character causes.
        _events.Clear();
        player.ApplyDamage(LevelRig.Hit(1, Status.Poison, impulse: true), 2f);

        Assert.Empty(_events);
        // Still 1 and not 2: the second hit must not stack another movement lock, which a single
        // revive might then fail to clear.
        Assert.Equal(1f, _level.attributes.GetAttributeValue(AttributeKeys.CannotMove));
    }

    [Fact]
    public void A_revive_restores_three_health_and_movement_but_not_the_maximum()
    {
        _level.attributes.AddAttributeValue(AttributeKeys.MaxHealth, 2f);
        _level.Start();
        // 9 exceeds the 7 health (5 + 2), so the character dies with damage to spare. The revive
        // then gives 3, not 7, while the maximum stays at 7.
        player.ApplyDamage(LevelRig.Hit(9), 0f);

        player.Revive();

        Assert.False(player.isEntityDead());
        Assert.Equal(3, player.health.Value);
        Assert.Equal(7, player.maxHealth);
        Assert.True(player.animator.GetBool("isLife"));
        Assert.Equal(0f, _level.attributes.GetAttributeValue(AttributeKeys.CannotMove));
        Assert.True(player.GetComponent<Collider>()!.enabled);
    }

    [Fact]
    public void A_revive_leaves_the_character_at_rest_whatever_it_was_flung_or_falling_with()
    {
        _level.Start();
        player.ApplyDamage(LevelRig.Hit(9), 0f);
        // Set after the death and before the revive, so it is the revive that has to clear it. The
        // limit of 1 below, rather than an exact zero, allows for a little speed picked up in the
        // one step.
        _level.body.velocity = new Vector3(2f, -12f, -25f);

        player.Revive();
        _level.world.Step();

        Assert.True(_level.body.velocity.Length() < 1f, $"velocity {_level.body.velocity}");
    }

    // Columns: health before, health after AddHealth(2), with a maximum of 7.
    [Theory]
    [InlineData(6, 8)]
    [InlineData(7, 7)]
    public void Healing_works_only_below_the_maximum_and_is_not_capped(int before, int after)
    {
        _level.attributes.AddAttributeValue(AttributeKeys.MaxHealth, 2f);
        _level.Start();
        // Written after Start, which sets the health itself. From 6, adding 2 gives 8, past the
        // maximum of 7; from 7 the healing is refused outright.
        player.health.Value = before;

        player.AddHealth(2);

        Assert.Equal(after, player.health.Value);
    }

    [Fact]
    public void Equipped_amulets_add_their_attributes_at_start_and_again_after_a_revive()
    {
        // Equipping has to come before Start, which reads the equipped amulets: the health becomes
        // 5 + 1 = 6.
        DataHolder.UnlockAmulet(1);
        DataHolder.EquipAmuletToSlot(1, 2);
        _level.Start();
        Assert.Equal(6, player.health.Value);

        // This armour comes from no amulet, so it tells a rebuild from a top-up. After the revive
        // it must be 0, and the amulet's MaxHealth must be 1 again, not 2 from being added twice.
        _level.attributes.AddAttributeValue(AttributeKeys.Armor, 1f);
        player.ApplyDamage(LevelRig.Hit(9), 0f);
        player.Revive();

        Assert.Equal(1f, _level.attributes.GetAttributeValue(AttributeKeys.MaxHealth));
        Assert.Equal(0f, _level.attributes.GetAttributeValue(AttributeKeys.Armor));
        Assert.Equal(0f, _level.attributes.GetAttributeValue(AttributeKeys.CannotMove));
    }

    // Columns: "rageOnDestruction", the events a broken obstacle raises.
    [Theory]
    [InlineData(0f, "")]
    [InlineData(2f, "condition Rage")]
    public void Breaking_things_feeds_rage_only_with_an_amulet(float rage, string events)
    {
        _level.Start();
        Listen();
        // The value works as a switch for the event here: 2 raises one Rage condition, not two.
        _level.attributes.AddAttributeValue(AttributeKeys.RageOnDestruction, rage);

        player.OnDestroyObject();

        Assert.Equal(events.Length == 0 ? [] : [events], _events);
    }

    // Columns: developer mode, whether W cancels the running attack.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void W_cancels_the_attack_only_in_developer_mode(bool developer, bool cancels)
    {
        _level.Start();
        _level.world.engine.input.developerMode = developer;
        // The flag alone is enough for the key to cancel, so no blow has to be played.
        player.isAttacking = true;

        _level.world.Tap(Platform.Input.Key.W);

        Assert.Equal(cancels, !player.isAttacking);
    }
}
