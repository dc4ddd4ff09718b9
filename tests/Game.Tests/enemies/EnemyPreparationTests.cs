/*
 * Checks what Init turns an enemy's asset and pattern into, and the roll that decides whether an
 * enemy appears at all. Place leaves the enemy unprepared, so a test can change its asset or
 * pattern and then call Init; Spawn hands back one that is already prepared. The roll is tested by
 * itself on bare objects, without Init.
 */
using System.Numerics;
using Platform.Scenes;

namespace GameTests.enemies;

public class EnemyPreparationTests : IDisposable
{
    private readonly EnemyArena _arena = new EnemyArena().Start();

    public void Dispose() => _arena.Dispose();

    // Columns: pattern, recovery seconds and kill score from an asset of 2 s and 10 points, rage eyes.
    [Theory]
    [InlineData(EnemyController.Pattern.Aggressive, 1f, 20, true)]
    [InlineData(EnemyController.Pattern.Cowardly, 2f, 10, false)]
    [InlineData(EnemyController.Pattern.HoldPosition, 1f, 10, false)]
    [InlineData(EnemyController.Pattern.Careful, 2f, 10, false)]
    public void The_pattern_sets_recovery_score_and_the_look_of_the_eyes(EnemyController.Pattern pattern, float recovery, int score, bool rage)
    {
        var enemy = _arena.Place<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 15f));
        // The values go into a new asset, which leaves the grunt's own unchanged. Aggressive turns
        // 2 s and 10 points into 1 s and 20, HoldPosition halves the recovery alone, and the other
        // two patterns keep both.
        enemy.enemySO = WithRecoveryAndScore(enemy.enemySO, 2f, 10);
        enemy.pattern = pattern;

        enemy.Init();

        Assert.Equal(recovery, enemy.rechargeTime);
        // The behaviour state holds a recovery time of its own, which has to agree with the
        // enemy's.
        Assert.Equal(recovery, enemy.behaviourState.rechargeTime);
        Assert.Equal(score, enemy.score);
        var eyes = enemy.eyes[0];
        var shown = eyes.eyesList[0].GetComponent<Platform.Rendering.MeshRenderer>()!.material;
        Assert.Same(rage ? eyes.rageMaterial : eyes.baseMaterial, shown);
        Assert.Same(enemy.sleepState, enemy.currentState);
    }

    [Fact]
    public void Preparation_copies_the_asset_and_aims_sight_at_the_player()
    {
        var enemy = _arena.Spawn<RangeEnemy>(EnemyTemplates.Archer, new Vector3(0f, 0f, 15f));
        var asset = enemy.enemySO;

        Assert.Equal((asset.health, asset.radiusAttack, asset.minAttackDistance), (enemy.health, enemy.radiosAttack, enemy.minAttackDistance));
        Assert.Equal(asset.speed, enemy.agent.speed);
        Assert.True(enemy.agent.enabled);
        Assert.Equal(asset.visibilityRange, enemy.fieldOfView.radius);
        Assert.Same(_arena.player.gameObject, enemy.fieldOfView.playerRef);
        // The same object, not a copy: changing the damage through the enemy changes it in the
        // asset too.
        Assert.Same(asset.damage, enemy.damage);
        Assert.False(enemy.animator.GetBool(EnemyController.WithShieldBool));
    }

    // Columns: chanceSpawn, how many of 1000 rolls may pass at least and at most.
    // A draw runs 0..99 and passes when it is not above the chance: 99 always passes, −1 never.
    [Theory]
    [InlineData(100f, 1000, 1000)]
    [InlineData(99f, 1000, 1000)]
    [InlineData(50f, 460, 560)]
    [InlineData(0f, 2, 25)]
    [InlineData(-1f, 0, 0)]
    public void The_spawn_roll_passes_on_draws_up_to_the_chance(float chance, int least, int most)
    {
        // Chance 50 passes on draws 0 to 50, which is 51 in 100 or about 510 of 1000; chance 0
        // passes on the draw 0 alone, about 10 of 1000. The bounds leave room for luck around
        // those figures.
        int passed = 0;
        var failed = new List<GameObject>();
        for (int i = 0; i < 1000; i++)
        {
            var enemy = new GameObject("Roll").AddComponent<MeleeEnemy>();
            enemy.chanceSpawn = chance;
            if (enemy.CanInit())
                passed++;
            else
                failed.Add(enemy.gameObject);
        }
        // CanInit removes the object when the roll fails; the step lets that removal finish before
        // it is checked.
        _arena.world.Step();

        Assert.InRange(passed, least, most);
        Assert.All(failed, go => Assert.True(go.isDestroyed));
    }

    /// <summary>
    /// Copies the fields listed here and no others, so minAttackDistance and prefab, for instance,
    /// are left at their defaults.
    /// </summary>
    private static EnemySO WithRecoveryAndScore(EnemySO asset, float rechargeTime, int score) => new()
    {
        health = asset.health,
        speed = asset.speed,
        radiusAttack = asset.radiusAttack,
        visibilityRange = asset.visibilityRange,
        damage = asset.damage,
        soundsSO = asset.soundsSO,
        rechargeTime = rechargeTime,
        score = score,
    };
}
