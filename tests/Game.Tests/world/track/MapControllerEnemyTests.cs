/*
 * Places enemies around a standing player and checks which ones the map controller clears away.
 * Living enemies are destroyed once they are more than a metre behind, while dead ones are taken
 * out of the enemy holder and removed later. The constructor lays the track first, since that is
 * what hands the controller its player.
 */
using System.Numerics;
using Platform.Scenes;

namespace GameTests.world.track;

public sealed class MapControllerEnemyTests : IDisposable
{
    private readonly MapRig _rig = new();

    /// <summary>
    /// A length of 2 is just start and end, so no middle tiles need to be supplied.
    /// </summary>
    public MapControllerEnemyTests() => _rig.Lay(2, new Vector3(0f, 0f, 20f));

    public void Dispose() => _rig.Dispose();

    private GameObject Enemy(float behind, bool dead = false)
    {
        var enemy = new GameObject("Enemy");
        enemy.AddComponent<Body>().dead = dead;
        enemy.transform.SetParent(_rig.map.enemyHolder);
        // Forward is +Z, so a positive distance lies behind the player and -5 puts the enemy 5 m
        // ahead.
        enemy.transform.position = _rig.player.transform.position - new Vector3(0f, 0f, behind);
        return enemy;
    }

    // metres behind the player, whether the enemy is still under the holder a frame later
    [Theory]
    [InlineData(-5f, true)]
    [InlineData(1f, true)]
    [InlineData(1.01f, false)]
    [InlineData(30f, false)]
    public void Living_enemies_more_than_a_metre_behind_the_player_go_at_once(float behind, bool stays)
    {
        var enemy = Enemy(behind);

        _rig.world.Step();

        Assert.Equal(stays, !enemy.isDestroyed);
    }

    [Fact]
    public void A_dead_enemy_left_behind_lies_in_the_world_for_4_seconds()
    {
        var enemy = Enemy(2f, dead: true);

        _rig.world.Step();
        Assert.Null(enemy.transform.parent);
        // 3.9 s and then 0.2 s more bracket the 4 second limit from both sides.
        _rig.world.Run(3.9);
        Assert.False(enemy.isDestroyed);
        _rig.world.Run(0.2);
        Assert.True(enemy.isDestroyed);
    }

    /// <summary>
    /// The least an enemy needs here: an IDamage that reports the dead flag set by the test.
    /// </summary>
    private sealed class Body : Behaviour, IDamage
    {
        public bool dead;

        public void ApplyDamage(Damage damage, float impulse)
        {
        }

        public void OnDeath(Damage damage) => dead = true;

        public void OnDebuff(Debuff debuff)
        {
        }

        public bool isEntityDead() => dead;
    }
}
