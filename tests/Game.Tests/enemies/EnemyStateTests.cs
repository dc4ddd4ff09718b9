/*
 * Drives enemies through their states in a running arena: sleep, follow, attack, recovery and
 * stun. Most of the tests step the world and compare currentState with the enemy's own state
 * objects, so they depend on how long a stun, a recovery or a shot takes. The states also switch
 * the agent and the rigidbody on and off, and the stun tests check that handover.
 */
using System.Numerics;

namespace GameTests.enemies;

public class EnemyStateTests : IDisposable
{
    private readonly EnemyArena _arena = new EnemyArena().Start();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// An amount of 0 stuns without costing health, so an enemy can be tapped repeatedly and stay
    /// alive.
    /// </summary>
    private static Damage Tap(int amount = 0) => new(WeightType.Light, Damage.Source.Player, TypeDamage.Weapon, amount, impulse: true);

    [Fact]
    public void An_aggressive_grunt_wakes_follows_strikes_recovers_and_follows_again()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 12f));
        var seen = new List<string>();

        // Eight seconds at 60 frames a second.
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            string state = grunt.currentState!.GetType().Name;
            // Notes a state only when it differs from the last one noted, so many frames spent
            // following become a single entry.
            if (seen.Count == 0 || seen[^1] != state)
                seen.Add(state);
            _arena.world.Step();
        }

        // Only the first five changes are compared, since the cycle goes on for as long as the
        // loop runs.
        Assert.Equal(["SleepState", "FollowState", "AttackState", "BehaviourState", "FollowState"], seen.Take(5));
        Assert.True(_arena.player.health.Value < 5, "the blow landed");
    }

    [Fact]
    public void A_hit_during_a_stun_starts_the_knockback_again_and_only_its_end_lets_go()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 12f));
        grunt.FollowPlayer();
        _arena.world.Step();

        grunt.ApplyDamage(Tap(), 1f);
        _arena.world.Run(0.5);
        Assert.Same(grunt.stunState, grunt.currentState);
        // The agent is off during the knockback, which leaves the movement to the rigidbody.
        Assert.False(grunt.agent.enabled);
        grunt.ApplyDamage(Tap(), 1f);
        // Now 1.1 s have passed since the first tap but 0.6 s since the second. Still being
        // stunned proves a restart only while one knockback lasts between those two times, so a
        // change to its length must keep to that range.
        _arena.world.Run(0.6);

        Assert.Same(grunt.stunState, grunt.currentState);
        _arena.world.RunUntil(() => grunt.currentState == grunt.behaviourState, 1, "the knockback's end");
        Assert.True(grunt.agent.enabled);
        Assert.Equal(grunt.enemySO.health, grunt.health);
    }

    [Fact]
    public void A_stun_throws_the_body_back_along_z_and_its_end_freezes_it_again()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 12f));

        grunt.ApplyDamage(Tap(), 1f);
        _arena.world.Step(3);

        Assert.True(grunt.rb.velocity.Z > 5f, $"pushed along +z, not {grunt.rb.velocity}");
        // Gravity and free movement belong to the stun alone; its end has to take both back, or
        // the body would go on moving against the agent.
        Assert.True(grunt.rb.useGravity);
        _arena.world.RunUntil(() => grunt.currentState != grunt.stunState, 2);
        Assert.False(grunt.rb.useGravity);
        Assert.Equal(Platform.Physics.RigidbodyConstraints.FreezeAll, grunt.rb.constraints);
    }

    [Fact]
    public void A_cowardly_archer_after_its_shot_walks_to_a_side_and_stays_there_until_hit()
    {
        var archer = _arena.Spawn<RangeEnemy>(EnemyTemplates.Archer, new Vector3(0f, 0f, 15f));
        _arena.world.RunUntil(() => archer.currentState == archer.behaviourState, 5, "the first shot");
        // Read as soon as recovery begins, when the archer has already chosen the point it will
        // walk to.
        var side = archer.agent.destination;

        _arena.world.Run(10);

        Assert.Same(archer.behaviourState, archer.currentState);
        Assert.True(MathF.Abs(side.X) > 0.5f, $"a side point, not {side}");
        archer.ApplyDamage(Tap(), 1f);
        _arena.world.Run(1.5);
        // The stun leads back into behaviourState, so a hit does not make the archer follow the
        // player.
        Assert.Same(archer.behaviourState, archer.currentState);
    }

    [Fact]
    public void A_player_inside_the_minimum_distance_is_not_attacked_and_the_enemy_follows_after_recovery()
    {
        var thrower = _arena.Spawn<RangeEnemy>(EnemyTemplates.Thrower, new Vector3(0f, 0f, 3f));
        thrower.FollowPlayer();
        _arena.world.Step();

        // One step after following starts, the thrower is already recovering: 3 m is too close for
        // it, and it skips the attack.
        Assert.Same(thrower.behaviourState, thrower.currentState);
        Assert.NotEqual("Attack", thrower.animator.currentState.name);
        // Stops 0.1 s before recovery ends, to show that nothing is thrown meanwhile; the next run
        // of 0.2 s crosses that end.
        _arena.world.Run(thrower.rechargeTime - 0.1);
        Assert.Same(thrower.behaviourState, thrower.currentState);
        Assert.Null(Platform.Scenes.Object.FindObjectOfType<GroundProjectile>());
        _arena.world.Run(0.2);
        Assert.True(thrower.behaviourState.remainingTime < 0.2f, "recovery ran out and began again");
    }

    [Fact]
    public void A_position_holder_never_walks_and_strikes_only_when_the_player_comes_close()
    {
        var brute = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Brute, new Vector3(0f, 0f, 8f));
        var start = brute.transform.position;
        _arena.world.RunUntil(() => brute.currentState == brute.followState, 2, "waking");

        _arena.world.Run(3);

        Assert.Same(brute.followState, brute.currentState);
        // Following is only a state for this enemy: it stays in followState for 3 s and moves less
        // than a centimetre.
        Assert.True(Vector3.Distance(start, brute.transform.position) < 0.01f, "it stays put");
        // Puts the player 1 m to the side and 2 m in front of the brute, about 2.2 m away.
        _arena.MovePlayer(new Vector3(1f, 0f, 6f));
        _arena.world.Step(2);
        Assert.Same(brute.attackState, brute.currentState);
    }
}
