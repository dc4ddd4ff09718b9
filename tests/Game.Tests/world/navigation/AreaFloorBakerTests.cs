/*
 * Exercises a baker that keeps a navigation mesh around the player and bakes again once the player
 * is far enough from the last centre. The constructor lays a floor, hands the baker a surface and
 * a player, and steps once so that the first bake exists before each test. Later bakes are
 * recognised by the version number of the baked data.
 */
using System.Numerics;
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;
using TestKit;

namespace GameTests.world.navigation;

public sealed class AreaFloorBakerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly AreaFloorBaker _baker;
    private readonly Transform _player;

    public AreaFloorBakerTests()
    {
        var floor = new GameObject("Grass floor") { layer = PhysicsLayers.Walkable };
        floor.transform.position = new Vector3(0f, -0.5f, 50f);
        floor.AddComponent<BoxCollider>().size = new Vector3(8f, 1f, 200f);
        var surface = new GameObject("Surface").AddComponent<NavMeshSurface>();
        surface.collectObjects = CollectObjects.Volume;
        // The floor has a collider but no visible mesh, so collecting from colliders is what lets
        // the surface find it.
        surface.useGeometry = NavMeshCollectGeometry.PhysicsColliders;
        var playerObject = new GameObject("Player");
        // Switched off before the controller is added, so that its start-up does not run in a
        // world without a level.
        playerObject.SetActive(false);
        var player = playerObject.AddComponent<PlayerController>();
        _player = player.transform;
        // At the first anchor, the world's origin, so only the moves a test makes count.
        _player.position = Vector3.Zero;
        _baker = new GameObject("AreaFloorBaker").AddComponent<AreaFloorBaker>();
        _baker.Surface = surface;
        _baker.playerController = player;
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_first_bake_is_registered_and_centred_on_the_player()
    {
        Assert.Contains(_baker.NavMeshData, NavMesh.registeredData);
        Assert.Equal(_player.position, _baker.NavMeshData.sourceBounds.center);
        // The floor runs from -50 to 150 on Z, so the miss at 60 comes from the limit of the baked
        // volume and not from the end of the floor.
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 30f), out _, 1f, NavMesh.AllAreas));
        Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, 60f), out _, 1f, NavMesh.AllAreas));
    }

    [Fact]
    public void A_player_standing_still_never_causes_a_rebuild()
    {
        int version = _baker.NavMeshData.version;

        _world.Run(3);

        Assert.Equal(version, _baker.NavMeshData.version);
    }

    // metres moved from the last bake's centre, whether the area is baked again
    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3.1f, true)]
    public void Moving_past_the_threshold_bakes_the_area_around_the_new_spot_in_the_background(float moved, bool rebuilt)
    {
        int version = _baker.NavMeshData.version;
        _player.position += new Vector3(0f, 0f, moved);

        // Time for the baker to notice the move, then a few steps for the background bake to
        // arrive.
        _world.Run(0.1);
        _world.Step(3);

        Assert.Equal(rebuilt ? version + 1 : version, _baker.NavMeshData.version);
        Assert.Equal(rebuilt, _baker.WorldAnchor == _player.position);
    }
}
