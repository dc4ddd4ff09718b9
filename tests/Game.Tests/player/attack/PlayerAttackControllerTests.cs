/*
 * Drives the player's attacks in a running LevelRig, by pointer presses or by calling the
 * controller directly, and checks what follows. The constructor subscribes to three of the
 * controller's events and writes each one into _steps, so tests can assert both which events came
 * and in what order. Stamina, the animator's state and speed, and the controller's flags supply
 * the rest of the evidence. Attacks play out over world time, so most tests run the world until a
 * condition holds, with a limit in seconds.
 */
using System.Numerics;
using InputSystem;
using Platform.Physics;
using Time = Platform.Time.Time;

namespace GameTests.player.attack;

public class PlayerAttackControllerTests : IDisposable
{
    private static readonly Vector2 _finger = new(400, 300);

    private readonly LevelRig _level = new LevelRig().Start();
    private readonly List<string> _steps = new();

    public PlayerAttackControllerTests()
    {
        _level.Float();
        // The entry carries the time of the strike, which the tap test parses back to measure the
        // delay.
        attacks.StartAttackingEvent += () => _steps.Add("strike@" + Time.time.ToString("0.000"));
        attacks.OnStartAttackEvent += () => _steps.Add("light");
        attacks.ChangeAttackingTypeEvent += weight => _steps.Add("type " + weight);
    }

    private PlayerAttackController attacks => _level.attacks;

    private string state => _level.controller.animator.currentState.name;

    public void Dispose() => _level.Dispose();

    [Fact]
    public void A_tap_strikes_a_light_blow_within_a_moment_and_charges_it()
    {
        float tapped = Time.time;
        _level.Tap(_finger);
        _level.world.RunUntil(() => _steps.Exists(s => s.StartsWith("strike", StringComparison.Ordinal)), 1, "the strike");

        // The attack type is announced before the light attack starts, and both come before the
        // strike, which is therefore entry 2.
        Assert.Equal(["type Light", "light"], _steps.GetRange(0, 2));
        float struck = float.Parse(_steps[2]["strike@".Length..]);
        Assert.InRange(struck - tapped, 0f, 0.15f);
        Assert.True(_level.controller.isAttacking);
        // A light blow costs 25, so a full 100 drops to 75.
        Assert.Equal(75f, _level.stamina.currentStamina.Value);
        _level.world.RunUntil(() => state == "Run" && !attacks.isAttacking, 2, "the end of the attack");
    }

    [Fact]
    public void A_touch_that_began_short_of_stamina_never_attacks()
    {
        // 10 is less than the 25 a light blow costs. Stamina is refilled while the finger is still
        // down, so the test fails if the check is made at the lift instead of at the touch.
        _level.stamina.currentStamina.Value = 10f;
        _level.world.PointerDown(_finger);
        _level.world.Step();
        _level.stamina.currentStamina.Value = 100f;
        _level.world.PointerUp(_finger);
        _level.world.Run(0.3);

        Assert.Empty(_steps);
        Assert.False(attacks.isAttacking);
    }

    [Fact]
    public void Presses_start_nothing_while_attacks_are_barred_or_one_is_running()
    {
        _level.attributes.AddAttributeValue(AttributeKeys.CannotAttack, 1f);
        _level.Tap(_finger);
        _level.world.Run(0.3);
        Assert.Empty(_steps);

        // Attribute values add up: 1 bars attacks, and adding -1 brings the sum back to 0 and
        // lifts the bar.
        _level.attributes.AddAttributeValue(AttributeKeys.CannotAttack, -1f);
        _level.Tap(_finger);
        // This tap falls while the first blow is running, so only one "light" may be logged.
        _level.Tap(_finger);
        _level.world.Run(0.2);
        Assert.Single(_steps, "light");
    }

    [Fact]
    public void A_second_tap_in_the_combo_window_strikes_the_combo()
    {
        _level.Tap(_finger);
        // The combo window outlasts the blow that opened it; waiting for both conditions makes
        // sure the second tap is not refused as a press during a running attack.
        _level.world.RunUntil(() => attacks.isCombo && !attacks.isAttacking, 2, "the combo window");
        _level.Tap(_finger);
        _level.world.RunUntil(() => state == "Combo", 0.5, "the combo");

        // The combo does not raise OnStartAttackEvent, so the only "light" is the one from the
        // first tap.
        Assert.Single(_steps, "light");
        _level.world.RunUntil(() => !attacks.isCombo && attacks.comboState == PlayerAttackController.ComboState.First, 2, "the window to close");
    }

    [Fact]
    public void Opening_the_window_twice_leaves_the_next_press_a_light_attack()
    {
        // The second call must not move comboState on from First, or the tap below would strike a
        // combo instead of a light attack.
        attacks.ComboEnable();
        attacks.ComboEnable();

        Assert.True(attacks.isCombo);
        Assert.Equal(PlayerAttackController.ComboState.First, attacks.comboState);
        _level.Tap(_finger);
        Assert.Contains("light", _steps);
    }

    [Fact]
    public void A_held_finger_freezes_the_blow_at_its_charge_point_and_lifting_lets_it_go()
    {
        _level.world.PointerDown(_finger);
        _level.world.RunUntil(() => attacks.isHoldAction, 1, "the charged pose");
        Assert.Equal(0f, _level.controller.animator.speed);
        _level.world.Run(0.5);
        float drained = _level.stamina.currentStamina.Value;
        // The light blow takes 100 to 75, and half a second of holding drains between 1 and 5
        // more.
        Assert.InRange(drained, 70f, 74f);

        _level.world.PointerUp(_finger);
        _level.world.Step();
        _level.world.Run(0.3);

        Assert.Equal(1f, _level.controller.animator.speed);
        Assert.False(attacks.isHoldAction);
        // Stamina neither drains nor recovers in the 0.3 seconds after the lift, so the value must
        // be exactly the one read before it.
        Assert.Equal(drained, _level.stamina.currentStamina.Value);
        Assert.Contains(_steps, s => s.StartsWith("strike", StringComparison.Ordinal));
    }

    [Fact]
    public void Stamina_recovers_after_a_charged_blow_is_let_go()
    {
        _level.world.PointerDown(_finger);
        _level.world.RunUntil(() => attacks.isHoldAction, 1, "the charged pose");
        _level.world.Run(0.5);
        _level.world.PointerUp(_finger);
        _level.world.Step();
        // Read after the step that handles the lift, so the drain of the hold is already counted
        // and only recovery is measured.
        float released = _level.stamina.currentStamina.Value;

        // Two seconds leave room for the pause before recovery, which lasts longer than the 0.3
        // seconds in the test above.
        _level.world.Run(2);

        Assert.True(_level.stamina.currentStamina.Value > released + 10f, $"stamina {_level.stamina.currentStamina.Value} after {released} at the release");
    }

    [Fact]
    public void A_charge_with_too_little_stamina_to_drain_lets_the_blow_go_on()
    {
        // Enough for the light blow, which leaves 5: not enough to hold it.
        _level.stamina.currentStamina.Value = 30f;
        _level.world.PointerDown(_finger);

        // The finger stays down throughout, so the blow must finish without a lift; the pointer is
        // raised only after the asserts.
        _level.world.Run(1.5);

        Assert.False(attacks.isHoldAction);
        Assert.Equal(1f, _level.controller.animator.speed);
        Assert.Contains(_steps, s => s.StartsWith("strike", StringComparison.Ordinal));
        Assert.Equal("Run", state);
        _level.world.PointerUp(_finger);
    }

    [Fact]
    public void A_finger_kept_down_through_the_chain_point_starts_the_next_blow()
    {
        // The flags are set by hand to stand for a blow in progress with the finger still down. No
        // event is raised for that blow, so whatever _steps holds afterwards belongs to the next
        // one.
        attacks.isCorrectPress = true;
        attacks.Hold(true);
        attacks.isAttacking = true;
        _level.controller.isAttacking = true;

        // The running blow has to end first, since a press is refused while one is running;
        // PrepareAttack then finds the finger held and starts the next.
        attacks.EndAttacking();
        attacks.PrepareAttack();

        Assert.True(attacks.isAttacking);
        Assert.Equal(["type Light", "light"], _steps);
    }

    // Columns: in a jump, "allowGroundHeavyAttack", whether the heavy attack starts.
    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(false, 1f, true)]
    public void A_downward_swipe_strikes_heavy_only_in_a_jump_unless_an_amulet_allows(bool inJump, float allowGround, bool starts)
    {
        _level.controller.isJump = inJump;
        _level.attributes.AddAttributeValue(AttributeKeys.AllowGroundHeavyAttack, allowGround);
        _level.attributes.AddAttributeValue(AttributeKeys.HeavyAttackSpeedMultiplier, 0.2f);
        _level.attributes.AddAttributeValue(AttributeKeys.AttackSpeedMultiplier, 0.1f);

        attacks.HeavyAttack(SwipeSide.Down);

        Assert.Equal(starts, attacks.isAttacking);
        Assert.Equal(starts ? ["type Heavy"] : [], _steps);
        // The two multipliers add to a base of 1: 1 + 0.2 + 0.1 = 1.3. When the attack is refused,
        // the animator's parameter stays at 1. The comparison is to 4 decimal places because the
        // sum is a float.
        Assert.Equal(starts ? 1.3f : 1f, _level.controller.animator.GetFloat("HeavyAttackSpeed"), 4);
    }

    [Fact]
    public void A_hurting_hit_cancels_the_attack_and_switches_the_weapon_off()
    {
        int weaponOff = 0;
        // A count rather than a flag, so that ending the attack twice also fails the test.
        attacks.EndAttackingEvent += () => weaponOff++;
        _level.Tap(_finger);
        _level.world.RunUntil(() => _level.controller.isAttacking && state == "LeftAttack", 1);

        _level.controller.ApplyDamage(LevelRig.Hit(1), 0f);

        Assert.Equal(1, weaponOff);
        Assert.False(attacks.isAttacking);
        Assert.False(attacks.isCorrectPress);
        // No world step follows the hit, so the animator must be back in "Run" by the time
        // ApplyDamage returns.
        Assert.Equal("Run", state);
    }

    // Columns: whether a jump's transition takes the animator out of the blow, rather than a state played outright (a revive).
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blow_cut_short_in_its_strike_window_switches_the_weapon_off_and_ends(bool byJump)
    {
        int weaponOff = 0;
        attacks.EndAttackingEvent += () => weaponOff++;
        var weapon = _level.controller.weaponController;
        _level.Tap(_finger);
        // The weapon's collider is enabled only during part of the blow, so waiting for it makes
        // the cut fall inside the strike window.
        _level.world.RunUntil(() => weapon.weaponCollider.enabled, 1, "the strike window");

        var animator = _level.controller.animator;
        if (byJump)
            animator.SetTrigger("Jump");
        else
            animator.Play("Run");
        // Gives the jump's transition time to leave the blow; Play changes the state without one.
        _level.world.Run(0.5);

        Assert.Equal(1, weaponOff);
        Assert.False(weapon.weaponCollider.enabled);
        Assert.False(weapon.weaponMeshComponent.GetComponent<Collider>()!.enabled);
        Assert.False(attacks.isAttacking);
        Assert.False(_level.controller.isAttacking);
        // A blow that is cut short must not leave a combo window open for the next tap.
        Assert.False(attacks.isCombo);
    }

    // Columns: whether the gesture is a tap rather than a downward swipe in a jump.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dead_character_strikes_nothing_and_its_death_plays_on(bool tap)
    {
        _level.controller.ApplyDamage(LevelRig.Hit(9), 0f);
        _level.world.RunUntil(() => state == "Death", 1, "the death");

        // On the ground a downward swipe is refused anyway. Setting isJump leaves death as the
        // reason that nothing starts.
        _level.controller.isJump = true;
        if (tap)
            _level.Tap(_finger);
        else
            attacks.HeavyAttack(SwipeSide.Down);
        _level.world.Run(0.3);

        Assert.Empty(_steps);
        Assert.False(attacks.isAttacking);
        Assert.Equal("Death", state);
    }
}
