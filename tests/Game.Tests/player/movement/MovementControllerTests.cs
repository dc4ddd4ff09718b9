/*
 * Checks MovementController on a LevelRig: running speed, steering, camera roll, dashes and the
 * push of a hit. The rig is not started by its field; each test calls Start, which sets the
 * character's speed first and then floats the body. Running is tested by holding the stick and
 * letting the world run, while Dash and ApplyDamage are called directly. Results are read from the
 * body, the camera, stamina and attributes.
 */
using System.Numerics;
using InputSystem;

namespace GameTests.player.movement;

public class MovementControllerTests : IDisposable
{
    private readonly LevelRig _level = new();

    private MovementController movement => _level.movement;

    public void Dispose() => _level.Dispose();

    private LevelRig Start(float speed = 10f)
    {
        // Set before the rig starts, so that it starts with the wanted speed.
        _level.character.speed = speed;
        _level.Start();
        _level.Float();
        return _level;
    }

    [Fact]
    public void The_running_speed_is_the_default_scaled_by_the_speed_multiplier()
    {
        Start();
        _level.attributes.AddAttributeValue(AttributeKeys.MovementSpeedMultiplier, -0.3f);

        movement.UpdatePlayerSpeed();

        // The multiplier is added to 1: 10 * (1 - 0.3) = 7.
        Assert.Equal(7f, movement.currentSpeed.Value, 4);
    }

    // Columns: stick x, expected direction of travel.
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1f, 0.7071f, 0.7071f)]
    [InlineData(-1f, -0.7071f, 0.7071f)]
    public void The_body_runs_at_full_speed_along_the_steered_direction(float stick, float x, float z)
    {
        Start();
        _level.world.input.Stick(new Vector2(stick, 0f));
        // One step passes before the start position is taken, so the measured second begins with
        // the stick already applied.
        _level.world.Step();
        var before = _level.body.position;

        _level.world.Run(1);

        var moved = _level.body.position - before;
        Assert.Equal(10f, moved.Length(), 1);
        // Dividing by the length leaves the direction alone. Full stick gives 0.7071 on both axes,
        // a heading 45 degrees off straight ahead.
        Assert.Equal(x, moved.X / moved.Length(), 2);
        Assert.Equal(z, moved.Z / moved.Length(), 2);
    }

    // Columns: the screen-shake setting, the share of the full roll.
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, MovementController.CalmRollShare)]
    public void The_camera_rolls_against_the_steering_and_barely_with_screen_shake_off(bool screenShake, float share)
    {
        // The settings are shared static state, so they are put back in the finally block even
        // when the assertion fails; otherwise later tests would run with this row's setting.
        var settings = GameSettings.current;
        GameSettings.current = new GameSettings { screenShake = screenShake };
        try
        {
            Start();
            _level.world.input.Stick(new Vector2(1f, 0f));
            // Gives the roll time to reach its final angle before it is compared.
            _level.world.Run(2);

            Assert.Equal(-movement.cameraTurnEffect * share, movement.virtualCamera.dutch, 2);
        }
        finally
        {
            GameSettings.current = settings;
        }
    }

    [Fact]
    public void A_frozen_character_does_not_run()
    {
        Start();
        _level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
        var before = _level.body.position;

        _level.world.Run(0.5);

        // Exact equality is intended: a frozen body must not drift at all, neither forward nor
        // down.
        Assert.Equal(before, _level.body.position);
    }

    // Columns: swipe, "dashDistanceMultiplier", sideways velocity added, stamina left.
    [Theory]
    [InlineData(SwipeSide.Right, 0f, 8f, 85f)]
    [InlineData(SwipeSide.Left, 0f, -8f, 85f)]
    [InlineData(SwipeSide.Right, 0.5f, 12f, 85f)]
    [InlineData(SwipeSide.Up, 0f, 0f, 100f)]
    [InlineData(SwipeSide.Down, 0f, 0f, 100f)]
    public void A_sideways_swipe_dashes_and_charges_stamina(SwipeSide side, float multiplier, float velocity, float stamina)
    {
        Start();
        // Added to 1 before scaling the dash: 8 * (1 + 0.5) = 12. The stamina cost stays 15
        // however far the dash goes.
        _level.attributes.AddAttributeValue(AttributeKeys.DashDistanceMultiplier, multiplier);
        int dashes = 0;
        movement.DashEvent += () => dashes++;

        movement.Dash(side);

        Assert.Equal(velocity, _level.body.velocity.X, 4);
        Assert.Equal(stamina, _level.stamina.currentStamina.Value);
        // Rows without sideways velocity are refused swipes, so they must not raise the event
        // either.
        Assert.Equal(velocity == 0f ? 0 : 1, dashes);
    }

    [Fact]
    public void A_frozen_character_neither_dashes_nor_pays()
    {
        Start();
        _level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);

        movement.Dash(SwipeSide.Right);

        Assert.Equal(0f, _level.body.velocity.X);
        Assert.Equal(100f, _level.stamina.currentStamina.Value);
    }

    [Fact]
    public void Overlapping_dashes_overlap_their_invulnerability()
    {
        Start();
        _level.attributes.AddAttributeValue(AttributeKeys.DashInvulnerabilityDuration, 1f);
        // A function rather than a variable, so each assertion reads the armor at that moment.
        float Armor() => _level.attributes.GetAttributeValue(AttributeKeys.Armor);

        movement.Dash(SwipeSide.Right);
        Assert.Equal(1f, Armor());
        // Each dash adds 1 armor for one second and takes back its own share. The first runs from
        // 0 to 1.0 s and the second from 0.5 to 1.5 s, so armor is 2 at 0.5 s, 1 at 1.02 s and 0
        // at 1.52 s.
        _level.world.Run(0.5);
        movement.Dash(SwipeSide.Left);
        Assert.Equal(2f, Armor());
        _level.world.Run(0.52);
        Assert.Equal(1f, Armor());
        _level.world.Run(0.5);
        Assert.Equal(0f, Armor());
    }

    [Fact]
    public void A_pushing_hit_sends_the_body_straight_back()
    {
        Start();
        // Keeps forward running out of the velocity, so the push is the whole of it.
        _level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);

        _level.controller.ApplyDamage(LevelRig.Hit(1, impulse: true), 5f);

        Assert.Equal(new Vector3(0f, 0f, -5f), _level.body.velocity);
    }
}
