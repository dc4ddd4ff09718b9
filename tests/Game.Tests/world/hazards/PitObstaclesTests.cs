/*
 * Moves the player and an enemy dummy down into a pit and checks that both die, the dummy through
 * OnDeath alone.
 */
using System.Numerics;

namespace GameTests.world.hazards;

public sealed class PitObstaclesTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Falling_into_a_pit_kills_at_once_whatever_the_health_without_a_hurting_hit()
    {
        var pit = _rig.Place(HazardTemplates.Pit, new Vector3(0f, 0f, 30f));
        // Waits behind the player, clear of the pit, until it is moved in.
        var enemy = _rig.Enemy(new Vector3(0f, 0f, -30f));

        _rig.MovePlayer(pit.transform.position + new Vector3(0f, -4f, 1f));
        enemy.transform.position = pit.transform.position + new Vector3(2f, -4f, 3f);
        _rig.level.world.Step(2);

        Assert.True(_rig.player.isEntityDead());
        // Still full, so death did not come from draining health.
        Assert.Equal(5, _rig.health);
        Assert.Single(enemy.deaths);
        Assert.Empty(enemy.hits);
    }
}
