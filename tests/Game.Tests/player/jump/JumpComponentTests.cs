/*
 * Checks JumpComponent on a started LevelRig: the launch velocity, the push down at the end, the
 * conditions that block a jump, the landing dust, and the air drop and heavy blow that go through
 * the attack controller. The constructor floats the body and freezes running, so the velocity the
 * tests read comes from the action under test. Most tests call an action directly, run the world
 * for a chosen time, and read velocity, isJump or stamina. Expected speeds follow from v = sqrt(2
 * * g * height) with g = 9.81.
 */
using InputSystem;

namespace GameTests.player.jump;

public class JumpComponentTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();

    public JumpComponentTests()
    {
        _level.Float();
        // Without this the character would run forward and add its own speed to the velocity being
        // checked.
        _level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
    }

    private JumpComponent jump => _level.jump;

    private System.Numerics.Vector3 velocity => _level.body.velocity;

    public void Dispose() => _level.Dispose();

    [Fact]
    public void A_jump_leaps_seven_metres_over_two_and_a_half_and_is_pressed_down_at_the_end()
    {
        _level.body.mass = 1f;
        jump.Jump(SwipeSide.Up);

        Assert.True(_level.controller.isJump);
        // A jump costs 20 of the 100 stamina the rig starts with.
        Assert.Equal(80f, _level.stamina.currentStamina.Value);
        Assert.Equal(0f, velocity.X);
        // sqrt(2 * 9.81 * 2.5) is 7.00. Rising and falling at that launch speed takes 2 * 7.00 /
        // 9.81 = 1.43 s, and 7 metres in 1.43 s gives the 4.90 forward.
        Assert.Equal(7.00f, velocity.Y, 2);
        Assert.Equal(4.90f, velocity.Z, 2);
        _level.world.Run(1.40);
        // The body floats, so the upward speed does not decay during the flight. At 1.40 s the
        // flight is not yet over; at 1.45 s it is, and the push down has taken 6 off the 7.
        Assert.Equal(7.00f, velocity.Y, 2);
        _level.world.Run(0.05);
        Assert.Equal(1.00f, velocity.Y, 2);
    }

    [Fact]
    public void A_lower_jump_lands_sooner()
    {
        _level.body.mass = 1f;
        // The value is added to a factor of 1, so the height becomes 2.5 * 0.8 = 2 metres.
        _level.attributes.AddAttributeValue(AttributeKeys.JumpHeightMultiplier, -0.2f);

        jump.Jump(SwipeSide.Up);

        Assert.Equal(MathF.Sqrt(2 * 9.81f * 2f), velocity.Y, 2);
        // With a launch speed of 6.26 the flight lasts 2 * 6.26 / 9.81 = 1.28 s, so 1.26 s falls
        // just before its end and 1.29 s just after.
        _level.world.Run(1.26);
        Assert.True(velocity.Y > 6f);
        _level.world.Run(0.03);
        Assert.True(velocity.Y < 1f);
    }

    // The dust of a landing has played out (2 s) at the next landing, which raises the same dust again,
    // before the feet where the player now is.
    [Fact]
    public void A_landing_raises_the_dust_an_earlier_landing_left()
    {
        var player = jump.transform;
        jump.OnGround();
        var dust = Assert.Single(Dust(player));
        _level.world.Run(2.1);
        // Read before the second landing, because that landing activates the dust again.
        bool parked = !dust.activeSelf;
        player.position += new System.Numerics.Vector3(1f, 0f, 3f);

        jump.OnGround();

        Assert.True(parked);
        Assert.Same(dust, Assert.Single(Dust(player)));
        Assert.True(dust.activeInHierarchy);
        // The dust belongs half a metre up and one metre along Z from the player's new position;
        // the tolerance absorbs float rounding.
        Assert.True(System.Numerics.Vector3.Distance(player.position + new System.Numerics.Vector3(0f, 0.5f, 1f), dust.transform.position) < 1e-4f);
    }

    private static List<Platform.Scenes.GameObject> Dust(Platform.Scenes.Transform player)
    {
        var found = new List<Platform.Scenes.GameObject>();
        // Looks at direct children and matches the exact name, so a second dust object made by a
        // later landing would be found and fail Assert.Single.
        foreach (var child in player.children)
        {
            if (child.name == "Landing dust")
                found.Add(child.gameObject);
        }
        return found;
    }

    // Columns: attacking, on the ground, swipe.
    [Theory]
    [InlineData(true, true, SwipeSide.Up)]
    [InlineData(false, false, SwipeSide.Up)]
    [InlineData(false, true, SwipeSide.Down)]
    [InlineData(false, true, SwipeSide.Left)]
    public void Only_an_upward_swipe_on_the_ground_between_attacks_jumps(bool attacking, bool onGround, SwipeSide side)
    {
        // Each row breaks one condition: the first attacks, the second is in the air, the last two
        // swipe the wrong way. A refused jump must also leave stamina at 100.
        _level.controller.isAttacking = attacking;
        _level.controller.isOnGround = onGround;

        jump.Jump(side);

        Assert.Equal(0f, velocity.Y);
        Assert.False(_level.controller.isJump);
        Assert.Equal(100f, _level.stamina.currentStamina.Value);
    }

    [Fact]
    public void A_dead_character_on_the_ground_does_not_jump()
    {
        _level.controller.OnDeath(LevelRig.Hit(5));

        jump.Jump(SwipeSide.Up);

        Assert.Equal(0f, velocity.Y);
        Assert.False(_level.controller.isJump);
    }

    [Fact]
    public void A_boosted_jump_during_a_jump_rises_twice_as_high_and_costs_nothing()
    {
        // Set by hand, so the boost meets a jump in progress without an earlier launch adding
        // speed or cost.
        _level.controller.isJump = true;

        jump.ModeJumpApply(3f, 0f, 5f);

        // The height of 3 counts double during a jump, so the speed is that of a 6 metre rise,
        // about 10.85.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 6f), velocity.Y, 2);
        Assert.Equal(100f, _level.stamina.currentStamina.Value);
    }

    [Fact]
    public void The_air_drop_with_nothing_ahead_or_below_changes_nothing()
    {
        _level.controller.isOnGround = false;
        _level.world.Step();

        _level.attacks.TimeToFall();

        Assert.Equal(System.Numerics.Vector3.Zero, velocity);
    }

    [Fact]
    public void The_air_drop_falls_onto_the_ground_below_in_an_instant()
    {
        var ground = new Platform.Scenes.GameObject("Ground") { layer = Platform.Physics.PhysicsLayers.Walkable };
        ground.transform.position = new System.Numerics.Vector3(0f, -5f, 0f);
        ground.AddComponent<Platform.Physics.BoxCollider>().size = new System.Numerics.Vector3(4f, 1f, 4f);
        _level.controller.isOnGround = false;
        _level.world.Step();
        // Taken before the call, since the expected velocity depends on where the drop starts.
        var from = _level.body.position;

        _level.attacks.TimeToFall();

        // The target is the ground object's position at -5, the centre of its box, not the top
        // face at -4.5. The vertical part alone is used; sideways and forward velocity must stay
        // zero.
        var expected = Ballistics.VelocityByTime(from, ground.transform.position, JumpComponent.DropTime);
        Assert.Equal(new System.Numerics.Vector3(0f, expected.Y, 0f), velocity);
        Assert.True(velocity.Y < -30f);
    }

    [Fact]
    public void Landing_ends_the_jump()
    {
        jump.Jump(SwipeSide.Up);

        jump.OnGround();

        Assert.False(_level.controller.isJump);
    }

    [Fact]
    public void The_heavy_blow_leans_the_body_into_the_slam_and_straightens_it_after()
    {
        _level.controller.isJump = true;
        var body = _level.controller.skinnedMesh;

        _level.attacks.HeavyAttack(SwipeSide.Down);
        _level.world.Run(0.56);
        // Kept in a local because the next run straightens the body again.
        float leaning = body.eulerAngles.X;
        _level.world.Run(0.6);

        Assert.Equal(jump.rotationAmount, leaning, 1);
        Assert.Equal(0f, body.eulerAngles.X, 1);
    }
}
