/*
 * Places an act's crossfire tile, stands the player in front of one of its cannons and checks that
 * a shot gets through to the middle of the track. Every cannon listed for each act's tile is a
 * case of its own.
 */
using System.Numerics;

namespace GameTests.world.hazards;

public sealed class CrossfireTileTests : IDisposable
{
    private const float TileZ = 40f;

    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // act's tile prefix, which of its cannons in track order
    public static TheoryData<string, int> Cannons => new()
    {
        { ActTiles.GreenLand, 0 },
        { ActTiles.Wastes, 0 },
        { ActTiles.Wastes, 1 },
        { ActTiles.FrozenReach, 0 },
        { ActTiles.FrozenReach, 1 },
        { ActTiles.FrozenReach, 2 },
    };

    [Theory]
    [MemberData(nameof(Cannons))]
    public void A_cannon_fires_through_its_wall_and_hits_the_player_in_the_middle_of_the_track(string act, int cannon)
    {
        _rig.Place(ActTiles.Name(act, TrackTiles.Crossfire), new Vector3(0f, 0f, TileZ));
        int before = _rig.health;
        // The first cannon is half a spacing into the tile and the others follow a full spacing
        // apart, so cannon 2 stands at 2.5 spacings.
        float cannonZ = TrackTiles.CannonSpacing / 2 + cannon * TrackTiles.CannonSpacing;

        // The player is placed 0.3 short of the cannon's line, in the middle of the track.
        _rig.MovePlayer(new Vector3(0f, PlayerTemplate.HalfHeight, TileZ + cannonZ - 0.3f));
        _rig.level.world.Run(1);

        Assert.True(_rig.health < before, $"health {_rig.health} of {before}");
        Assert.Empty(_rig.level.world.errors);
    }
}
