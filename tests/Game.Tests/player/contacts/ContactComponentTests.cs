/*
 * Checks what happens when the character touches obstacles, which are told apart by tag and by the
 * side that is hit. The constructor sets up a started rig, bars the character's own movement and
 * counts clashes. Each test places a box with Obstacle, sends the body towards it with Approach,
 * then reads the clash count and the velocity left after the contact.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.player.contacts;

public class ContactComponentTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();
    private int _clashes;

    public ContactComponentTests()
    {
        _level.Float();
        // Keeps the character's own running out of the way, so the velocity comes from the test
        // and the contact.
        _level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
        _level.controller.contactComponent.ClashEvent += () => _clashes++;
    }

    public void Dispose() => _level.Dispose();

    private static void Obstacle(string tag, Vector3 position, Vector3 size)
    {
        var box = new GameObject(tag + " box") { tag = tag };
        box.transform.position = position;
        box.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>
    /// Stops at a clash, or once the body no longer moves along its first direction, which also
    /// catches contacts that raise no clash. The extra step lets the response to the contact reach
    /// the velocity before it is read.
    /// </summary>
    private void Approach(Vector3 velocity)
    {
        _level.body.velocity = velocity;
        _level.world.RunUntil(() => _clashes > 0 || Vector3.Dot(_level.body.velocity, velocity) <= 0, 2, "the contact");
        _level.world.Step();
    }

    [Fact]
    public void Running_into_a_hard_obstacle_head_on_bounces_back_with_a_clash_and_a_shake()
    {
        Obstacle("Hard", new Vector3(0f, 0f, 1.5f), new Vector3(2f, 1.8f, 1f));

        Approach(new Vector3(0f, 0f, 3f));

        Assert.Equal(1, _clashes);
        Assert.True(_level.body.velocity.Z < -10f, $"velocity {_level.body.velocity}");
        // A shake of 3 two frames into its 0.2 s fade.
        Assert.Equal(2.5f, _level.controller.movementController.virtualCamera.noiseAmplitude, 3);
    }

    // Columns: tag, the sideways push expected away from an obstacle on the right.
    [Theory]
    [InlineData("Hard", -1f)]
    [InlineData("Enemy", -3.5f)]
    [InlineData("Inswept", -1f)]
    [InlineData("InsweptWalkable", -1f)]
    public void Brushing_an_obstacle_from_the_side_pushes_the_character_away(string tag, float push)
    {
        // The near face lies at x = 1.5 - 0.5 = 1, and the box runs 4 along z, so the body meets
        // its long side and not a corner.
        Obstacle(tag, new Vector3(1.5f, 0f, 0f), new Vector3(1f, 1.8f, 4f));

        Approach(new Vector3(0.5f, 0f, 0f));

        Assert.Equal(0, _clashes);
        // Half the expected push is enough, so for "Enemy" anything at or below -1.75 passes.
        Assert.True(_level.body.velocity.X <= push * 0.5f, $"velocity {_level.body.velocity}");
    }

    [Fact]
    public void Landing_on_top_of_a_walkable_box_is_no_crash()
    {
        Obstacle("HardWalkable", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f));
        // The box's top is at 0.5 + 0.5 = 1, so the body starts with its underside 0.3 above it.
        _level.body.position = new Vector3(0f, 1f + PlayerTemplate.HalfHeight + 0.3f, 0f);

        Approach(new Vector3(0f, -2f, 0f));

        Assert.Equal(0, _clashes);
        Assert.Equal(0f, _level.body.velocity.X, 3);
    }

    [Fact]
    public void The_blade_striking_a_hard_obstacle_in_a_blow_is_no_crash_of_the_character()
    {
        var attacks = _level.controller.attackController;
        _level.controller.animator.Play("LeftAttack", 0.3f);
        // Freezes the swing at the pose chosen above, so the blade stays where its bounds are
        // measured.
        _level.controller.animator.speed = 0f;
        attacks.StartAttacking();
        // The obstacle is placed from these bounds: its near face is 0.25 - 0.2 = 0.05 beyond the
        // blade's tip, so the blade meets it before the body does.
        var blade = _level.controller.weaponController.weaponMeshComponent.GetComponent<Collider>()!.bounds;
        // Just ahead of the blade's tip, well clear of the body.
        Obstacle("Hard", new Vector3(blade.center.X, blade.center.Y, blade.max.Z + 0.25f), new Vector3(1f, 1f, 0.4f));

        Approach(new Vector3(0f, 0f, 2f));

        Assert.Equal(0, _clashes);
        // Some recoil is allowed, but far less than the speed beyond 10 that a head-on crash
        // gives.
        Assert.True(_level.body.velocity.Z > -5f, $"velocity {_level.body.velocity}");
    }
}
