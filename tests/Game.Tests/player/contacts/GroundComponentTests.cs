/*
 * Checks how the character notices ground: landing, naming the surface underfoot, leaving the
 * floor and ignoring trigger volumes. The constructor bars the character's own movement,
 * subscribes to the ground component's events and lays a walkable floor. Each test then places the
 * body and clears the ground flag by hand, so that a later change of the flag comes from the
 * component.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.player.contacts;

public class GroundComponentTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();
    private readonly List<string> _surfaces = new();
    private int _landings;

    public GroundComponentTests()
    {
        _level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
        var ground = _level.controller.groundComponent;
        ground.landedEvent += () => _landings++;
        ground.fsMaterialEvent += _surfaces.Add;
        var floor = new GameObject("Grass floor") { layer = PhysicsLayers.Walkable };
        // The box is 1 high, so its top lies at y = 0 and a standing body has its centre at
        // HalfHeight.
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(10f, 1f, 10f);
    }

    public void Dispose() => _level.Dispose();

    [Fact]
    public void Standing_on_the_floor_lands_once_and_names_the_surface_every_frame()
    {
        _level.body.position = new Vector3(0f, PlayerTemplate.HalfHeight + 0.5f, 0f);
        _level.controller.isOnGround = false;

        _level.world.RunUntil(() => _level.controller.isOnGround, 2, "the landing");
        // Drops names gathered before the landing was seen, so the count covers only the next half
        // second. At about 60 frames a second that is some 30 names, and the range allows for a
        // few fewer.
        _surfaces.Clear();
        _level.world.Run(0.5);

        Assert.Equal(1, _landings);
        Assert.False(_level.controller.isJump);
        Assert.InRange(_surfaces.Count, 25, 31);
        Assert.All(_surfaces, name => Assert.Equal("Grass floor", name));
    }

    [Fact]
    public void Leaving_the_floor_clears_the_ground_flag()
    {
        _level.body.position = new Vector3(0f, PlayerTemplate.HalfHeight + 0.5f, 0f);
        _level.controller.isOnGround = false;
        _level.world.RunUntil(() => _level.controller.isOnGround, 2, "the ground");

        // The body is moved outright rather than made to jump, so the flag must clear from the
        // missing contact alone.
        _level.body.position = new Vector3(0f, 5f, 0f);
        _level.world.Step(2);

        Assert.False(_level.controller.isOnGround);
    }

    [Fact]
    public void A_trigger_volume_in_mid_air_is_no_ground_to_land_or_leap_from()
    {
        var zone = new GameObject("Cannon zone");
        zone.transform.position = new Vector3(0f, 4f, 0f);
        var volume = zone.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(10f, 4f, 10f);
        // The volume reaches from y = 2 to 6, so the body sits in its middle, and with gravity off
        // it stays there for the whole run.
        _level.body.position = new Vector3(0f, 4f, 0f);
        _level.body.useGravity = false;
        _level.controller.isOnGround = false;
        // A landing would clear this flag, so its staying true is a second sign that none took
        // place.
        _level.controller.isJump = true;

        _level.world.Run(0.3);

        Assert.False(_level.controller.isOnGround);
        Assert.True(_level.controller.isJump);
        Assert.Equal(0, _landings);
    }
}
