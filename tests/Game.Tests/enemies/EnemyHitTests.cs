/*
 * Follows a hit on an enemy through shield, health, stun, death, score and ragdoll. The tests
 * strike by calling ApplyDamage or OnDeath, or by using the player's weapon, then step the world
 * before they read the result. Deaths arrive through the static EnemyController.onDeathEvent and
 * are gathered in _deaths. xUnit makes a new instance for each test case, so the arena and the
 * list start fresh, and Dispose must undo the subscription.
 */
using System.Numerics;
using Platform.Device;
using Platform.Scenes;

namespace GameTests.enemies;

public class EnemyHitTests : IDisposable
{
    private readonly EnemyArena _arena = new EnemyArena().Start();
    private readonly List<(Damage damage, EnemyController enemy)> _deaths = new();

    public EnemyHitTests() => EnemyController.onDeathEvent += OnDeath;

    public void Dispose()
    {
        // The event is static and outlives this instance; a handler left on it would go on
        // receiving deaths from later tests.
        EnemyController.onDeathEvent -= OnDeath;
        _arena.Dispose();
    }

    private void OnDeath(Damage damage, EnemyController enemy) => _deaths.Add((damage, enemy));

    private static Damage Blow(int amount, bool impulse = true) => new(WeightType.Light, Damage.Source.Player, TypeDamage.Weapon, amount, impulse);

    /// <summary>
    /// Effects are recognised by the name of their root object, so renaming one changes this count.
    /// </summary>
    private static int Count(string effectName) => EnemyArena.Roots(effectName).Count;

    [Fact]
    public void The_first_hit_breaks_the_shield_and_still_costs_health_the_hurt_burst_shows_from_the_second()
    {
        var guard = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Guard, new Vector3(0f, 0f, 12f));
        var shield = guard.shield!;
        Assert.True(guard.animator.GetBool(EnemyController.WithShieldBool));

        guard.ApplyDamage(Blow(1), 16f);
        _arena.world.Step();

        Assert.Equal(guard.enemySO.health - 1, guard.health);
        Assert.True(shield.isDestroyed);
        Assert.False(guard.withShield);
        Assert.False(guard.animator.GetBool(EnemyController.WithShieldBool));
        Assert.Equal(1, _arena.Plays("shield-break", guard.name));
        // One burst of splinters and no hurt burst: the hit that breaks the shield shows just the
        // first of the two.
        Assert.Equal((1, 0), (Count("Shield splinters"), Count("Enemy hurt")));
        // Waits for the first stun to end, so that the second blow meets an enemy that has lost
        // its shield and is no longer stunned.
        _arena.world.RunUntil(() => guard.currentState != guard.stunState, 2);

        guard.ApplyDamage(Blow(1), 16f);
        _arena.world.Step();
        // The splinters stay at 1 because there is no shield left to break; the hurt burst goes
        // from 0 to 1.
        Assert.Equal((1, 1), (Count("Shield splinters"), Count("Enemy hurt")));
        Assert.Equal(HapticPulse.Heavy, Haptics.current.played[^1].pulse);
    }

    [Fact]
    public void A_dead_enemy_is_counted_once_however_often_it_is_struck_or_killed()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 12f));
        // Damage equal to the whole health leaves exactly 0, which must already count as dead.
        var fatal = Blow(grunt.health);

        grunt.ApplyDamage(fatal, 16f);
        // No step lies between the three calls, so the enemy has to know it is dead as soon as the
        // first returns.
        grunt.ApplyDamage(Blow(1), 16f);
        grunt.OnDeath(Blow(1));
        _arena.world.Run(0.2);

        // The one record kept is the fatal blow; the later blows of 1 neither add a death nor
        // replace it.
        Assert.Equal([(fatal, (EnemyController)grunt)], _deaths);
        Assert.True(grunt.isEntityDead());
        Assert.Same(grunt.deathState, grunt.currentState);
        Assert.False(grunt.GetComponent<Platform.Physics.CapsuleCollider>()!.enabled);
        Assert.Equal((1, grunt.score), (_arena.level.manager.currentSceneData.kills, _arena.level.manager.currentSceneData.killScore));
        Assert.Equal(1, _arena.Plays("enemy-death", grunt.name));
    }

    [Fact]
    public void An_enemy_killed_outright_mid_swing_neither_lands_the_blow_nor_leaves_death()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 1.8f));
        grunt.SwitchState(grunt.attackState);

        // The amount is 0, so this death comes from the call to OnDeath itself and not from lost
        // health.
        grunt.OnDeath(new Damage(WeightType.None, Damage.Source.Obstacle, TypeDamage.Trap, 0, false));
        // Runs on past the swing, so a blow or a state change still pending from the attack would
        // show up below.
        _arena.world.Run(1.5);

        Assert.Same(grunt.deathState, grunt.currentState);
        Assert.Equal(5, _arena.player.health.Value);
        Assert.Single(_deaths);
    }

    [Fact]
    public void A_hit_on_an_enemy_already_removed_is_ignored()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 12f));
        Platform.Scenes.Object.Destroy(grunt.gameObject);
        // The step lets the removal go through before the blow is struck.
        _arena.world.Step();

        grunt.ApplyDamage(Blow(10), 16f);

        Assert.Empty(_deaths);
        Assert.Equal(grunt.enemySO.health, grunt.health);
    }

    // Columns: whether the fatal record pushes, whether the body flies forward (+z) or drops where it stood.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_fatal_hit_throws_the_ragdoll_forward_only_with_an_impulse(bool impulse, bool thrown)
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 12f));
        var spine = grunt.ragdollControl.rigidMainBody!;
        float before = spine.transform.position.Z;

        grunt.ApplyDamage(Blow(10, impulse), 16f);
        _arena.world.Run(0.5);

        // With the animator off and the bodies no longer kinematic, physics alone moves the bones.
        Assert.False(grunt.animator.enabled);
        Assert.All(grunt.ragdollControl.allRigidbodies, body => Assert.False(body.isKinematic));
        // Measured on the ragdoll's main body: in half a second an impulse must carry it over 1 m,
        // while without one it may drift at most 0.5 m either way.
        float moved = spine.transform.position.Z - before;
        if (thrown)
            Assert.True(moved > 1f, $"thrown along +z, moved {moved}");
        else
            Assert.InRange(moved, -0.5f, 0.5f);
    }

    [Fact]
    public void An_enemy_put_on_its_spot_after_being_built_falls_in_one_piece_and_comes_to_rest_on_the_floor()
    {
        // As a tile spawns one: built under the tile's holder at the template's placement, then moved. It
        // lives a while, so its animation turns the bones against each other before it dies.
        var holder = new GameObject("Enemy holder");
        holder.transform.position = new Vector3(0f, 0f, 40f);
        var grunt = Platform.Scenes.Object.Instantiate(Templates.Get(EnemyTemplates.Grunt), holder.transform).GetComponent<MeleeEnemy>()!;
        // The holder is at z 40 and the grunt goes to z 12, so a bone that kept its place from the
        // build would end up many metres from the spine.
        grunt.transform.position = new Vector3(-1f, 0f, 12f);
        grunt.Init();
        _arena.world.Run(1);

        // No impulse, so the body drops and its bones can be expected close together.
        grunt.ApplyDamage(Blow(10, impulse: false), 16f);
        _arena.world.Run(6);

        var spine = grunt.ragdollControl.rigidMainBody!.transform.position;
        foreach (var bone in grunt.ragdollControl.allRigidbodies)
        {
            var at = bone.transform.position;
            Assert.True(Vector3.Distance(at, spine) < 1f, $"{bone.name} lies {Vector3.Distance(at, spine)} m from the spine");
            Assert.True(at.Y > 0f && at.Y < 1f, $"{bone.name} lies at {at}, not on the floor");
            Assert.True(bone.IsSleeping(), $"{bone.name} still moves at {bone.velocity} m/s");
        }
    }

    [Fact]
    public void A_tap_swings_the_blade_through_a_grunt_in_front_which_dies_counted_by_the_level_as_the_players_kill()
    {
        // Placed, not spawned, because the asset has to be swapped before Init copies health and
        // score from it.
        var grunt = _arena.Place<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 1.6f));
        // With 1 health a single blow kills, and the score of 7 makes the pattern's effect on the
        // kill score easy to see.
        grunt.enemySO = new EnemySO { health = 1, speed = 1f, score = 7, damage = grunt.enemySO.damage, soundsSO = grunt.enemySO.soundsSO };
        grunt.Init();

        _arena.level.Tap(new System.Numerics.Vector2(400, 300));
        _arena.world.RunUntil(() => grunt.isDead, 1, "the blow");

        Assert.Equal(Damage.Source.Player, Assert.Single(_deaths).damage.source);
        // An aggressive enemy is worth double, so the asset's 7 points are counted as 14.
        Assert.Equal((1, 14), (_arena.level.manager.currentSceneData.kills, _arena.level.manager.currentSceneData.killScore));
    }

    [Fact]
    public void The_players_blade_strikes_with_its_current_record_and_stuns()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 1.5f));
        var weapon = _arena.player.weaponController;
        // One point leaves the grunt alive, so the loss of health can be checked exactly and the
        // stun can be seen.
        weapon.damage.amount = 1;
        // Switching the collider on by hand stands for the swing. The blade touches the grunt for
        // three steps, yet the health falls by 1 in all.
        weapon.weaponCollider.enabled = true;

        _arena.world.Step(3);

        Assert.Equal(grunt.enemySO.health - 1, grunt.health);
        Assert.Same(grunt.stunState, grunt.currentState);
    }
}
