/*
 * Follows enemy shots from aiming to impact: the lead on a running player, the return by the
 * blade, the harm done and the reuse of pooled shots. Many tests create a shot right on the player
 * or on the weapon's raised block, so contact comes within two steps and no flight is needed. Shot
 * makes a plain instance, which is destroyed when it ends, whereas FromPool gives one that is
 * switched off and kept. Returns are reported by the static Projectile.ReflectedEvent, gathered in
 * _reflections.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.enemies;

public class ProjectileTests : IDisposable
{
    private readonly EnemyArena _arena = new EnemyArena().Start();
    private readonly List<(WeightType weight, Vector3 position)> _reflections = new();

    public ProjectileTests() => Projectile.ReflectedEvent += OnReflected;

    public void Dispose()
    {
        // The event is static, so a handler left on it would also collect the returns of later
        // tests.
        Projectile.ReflectedEvent -= OnReflected;
        _arena.Dispose();
    }

    private void OnReflected(WeightType weight, Vector3 position) => _reflections.Add((weight, position));

    private static T Shot<T>(string template, Vector3 at)
        where T : Projectile => Object.Instantiate(Templates.Get(template), at, Quaternion.Identity).GetComponent<T>()!;

    // Columns: player speed over its default, override offset (x, y, z), scaled by speed, expected aim minus target.
    // The shot starts 25 m from the target.
    [Theory]
    [InlineData(2f, false, 0f, 0f, 0f, false, 0f, 1.65f, 12f)]
    [InlineData(1f, false, 0f, 0f, 0f, false, 0f, 1.65f, 6f)]
    [InlineData(0f, false, 0f, 0f, 0f, false, 0f, 1.65f, 0f)]
    [InlineData(2f, true, 1f, 0.5f, 2f, false, 1f, 2.15f, 14f)]
    [InlineData(2f, true, 1f, 0.5f, 2f, true, 1f, 2.15f, 13f)]
    public void A_shot_aims_above_the_target_and_ahead_by_the_players_speed_and_distance(
        float speedRatio, bool isOverride, float ox, float oy, float oz, bool bySpeed, float x, float y, float z)
    {
        var shot = Shot<Projectile>(ShotTemplates.Arrow, new Vector3(0f, 0f, 25f));
        shot.isOverride = isOverride;
        shot.NPCOffset = new Vector3(ox, oy, oz);
        shot.isMultiplyByPLayerSpeed = bySpeed;
        const float defaultSpeed = 8f;

        // The aim is 1.65 m above the target and leads by 6 m times the speed ratio times distance
        // / 25: at twice the speed from 25 m that is 12 m. An override adds its offset, so z
        // becomes 14. With the speed flag set, the offset's z of 2 adds just 1 at this ratio,
        // which gives 13, while x and y are added in full.
        var aim = shot.AimPoint(Vector3.Zero, shot.transform.position, speedRatio * defaultSpeed, defaultSpeed);

        Assert.Equal(x, aim.X, 3);
        Assert.Equal(y, aim.Y, 3);
        Assert.Equal(z, aim.Z, 3);
    }

    [Fact]
    public void An_arrow_at_a_player_running_twice_as_fast_passes_through_the_led_point()
    {
        var movement = _arena.player.movementController;
        movement.currentSpeed.Value = movement.defaultSpeed * 2f;
        var target = new Vector3(0f, 0f, 10f);
        var from = new Vector3(0f, 1.5f, 35f);
        // The same lead worked out for this flight: the shot starts about 25.05 m from the target,
        // so the aim lies about 12.02 m further along z.
        var aim = target + new Vector3(0f, 1.65f, 6f * 2f * Vector3.Distance(from, target) / 25f);
        var arrow = Shot<Projectile>(ShotTemplates.Arrow, from);
        arrow.Init(target, arrow.transform);
        float closest = float.MaxValue;

        // A destroyed arrow counts as false, which ends the loop early; otherwise it gives up
        // after 90 frames.
        for (int frame = 0; frame < 90 && arrow; frame++)
        {
            _arena.world.Step();
            // Asked again because the step just taken may have destroyed the arrow.
            if (arrow)
                closest = MathF.Min(closest, Vector3.Distance(arrow.transform.position, aim));
        }

        Assert.True(closest < 0.35f, $"closest {closest} m from the aim");
    }

    // Columns: the blow the weapon is striking, the speed the arrow comes back at.
    [Theory]
    [InlineData(WeightType.Heavy, 40f)]
    [InlineData(WeightType.Light, 34f)]
    [InlineData(WeightType.None, 34f)]
    public void The_blade_returns_an_arrow_at_the_speed_of_its_blow_and_the_arrow_strikes_its_archer(WeightType blow, float speed)
    {
        var archer = _arena.Spawn<RangeEnemy>(EnemyTemplates.Archer, new Vector3(0f, 0f, 15f));
        var blocker = RaiseBlock(blow);
        // Created inside the raised block, so the two meet at once.
        var arrow = Shot<Projectile>(ShotTemplates.Arrow, blocker.transform.position);
        // The source is where a returned shot is sent, so without it the arrow could not find its
        // archer.
        arrow.source = archer.transform;
        var surfaces = new List<FSMaterial>();
        _arena.player.weaponController.OnHitEnvironmentEvent += (surface, _, _) => surfaces.Add(surface);

        _arena.world.Step(2);

        Assert.Equal(blow, Assert.Single(_reflections).weight);
        Assert.Equal([FSMaterial.Projectile], surfaces);
        // The arrow that came in is gone, and the one flying back is a different object.
        Assert.True(arrow.gameObject.isDestroyed);
        var returned = Returned();
        // Compared to the nearest whole metre per second.
        Assert.Equal(speed, returned.rb.velocity.Length(), 0);
        Assert.Equal(Damage.Source.Player, returned.damage.source);
        // The returned arrow carries damage of its own: marking that as the player's must not
        // alter the damage of the arrow it came from.
        Assert.Equal(Damage.Source.NPC, arrow.damage.source);
        _arena.world.RunUntil(() => archer.isDead, 2, "the archer's death");
    }

    // Columns: "canReflectAnyProjectile", whether the caster's bolt comes back.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void A_bolt_that_is_not_reflectable_passes_the_block_unless_any_shot_may_be_returned(float reflectAny, bool returned)
    {
        var caster = _arena.Spawn<RangeEnemy>(EnemyTemplates.Caster, new Vector3(0f, 0f, 15f));
        _arena.level.attributes.AddAttributeValue(AttributeKeys.CanReflectAnyProjectile, reflectAny);
        var blocker = RaiseBlock(WeightType.Light);
        var bolt = Shot<Projectile>(ShotTemplates.ArcaneBolt, blocker.transform.position);
        bolt.source = caster.transform;

        _arena.world.Step(2);

        Assert.Equal(returned ? 1 : 0, _reflections.Count);
        // When it is not returned, the bolt also survives the meeting: the block lets it through
        // and does not destroy it.
        Assert.Equal(returned, bolt.gameObject.isDestroyed);
    }

    [Fact]
    public void A_cannon_ball_meeting_the_block_ends_there_and_is_never_returned()
    {
        var blocker = RaiseBlock(WeightType.Heavy);
        var ball = Shot<CannonBall>(ShotTemplates.CannonBallTemplate, blocker.transform.position);
        // With a source set, a missing target cannot be the reason that the ball does not come
        // back.
        ball.source = new GameObject("Far cannon").transform;

        _arena.world.Step(2);

        Assert.Empty(_reflections);
        Assert.True(ball.gameObject.isDestroyed);
        // No ball of the same name may be left among the root objects, which rules out a returned
        // copy as well.
        Assert.Empty(EnemyArena.Roots(ball.name));
    }

    [Fact]
    public void A_shot_that_reaches_the_player_hurts_with_its_ailment_and_ends()
    {
        var ailments = new List<StatusInfo>();
        _arena.player.ConditionDamageEvent += ailments.Add;
        var arrow = Shot<Projectile>(ShotTemplates.Arrow, _arena.player.transform.position);

        _arena.world.Step(2);

        // The player starts with 5 health and the arrow takes 1.
        Assert.Equal(4, _arena.player.health.Value);
        Assert.Equal(Status.Poison, Assert.Single(ailments).status);
        Assert.True(arrow.gameObject.isDestroyed);
        Assert.Single(EnemyArena.Roots("Shot hit"));
    }

    // Columns: the shot, whether it pushes back the player it reaches. A cannon ball's push, 40 m/s, would
    // slide the runner off the track.
    [Theory]
    [InlineData(ShotTemplates.Arrow, true)]
    [InlineData(ShotTemplates.CannonBallTemplate, false)]
    public void A_shot_that_reaches_the_player_pushes_it_back_unless_it_is_a_cannon_ball(string template, bool pushed)
    {
        var pushes = new List<float>();
        _arena.player.ImpulseEvent += pushes.Add;

        // The template may hold a derived type such as CannonBall; asking for Projectile finds
        // that too.
        Shot<Projectile>(template, _arena.player.transform.position);
        _arena.world.Step(2);

        // Both shots hurt alike, so the missing push of the cannon ball is not down to a miss.
        Assert.Equal(4, _arena.player.health.Value);
        Assert.Equal(pushed ? [15f] : [], pushes);
    }

    // The first impact's burst has played out (2 s) when the second arrow lands: the same burst comes back.
    [Fact]
    public void A_later_shots_impact_bursts_again_from_the_burst_an_earlier_shot_left()
    {
        // Raised well above the usual 5, so the player lives through two arrows and the time
        // between them.
        _arena.player.maxHealth = _arena.player.health.Value = 50;
        Shot<Projectile>(ShotTemplates.Arrow, _arena.player.transform.position);
        _arena.world.Step(2);
        var first = Assert.Single(EnemyArena.Roots("Shot hit"));
        _arena.world.Run(2.1);
        // Read before the second arrow is fired, because its impact switches the same burst on
        // again.
        bool parked = !first.activeSelf;

        Shot<Projectile>(ShotTemplates.Arrow, _arena.player.transform.position);
        _arena.world.Step(2);

        Assert.True(parked);
        Assert.Same(first, Assert.Single(EnemyArena.Roots("Shot hit")));
        Assert.True(first.activeInHierarchy);
        // Being active is not enough: the reused burst must have particles once more.
        Assert.NotEqual(0, first.GetComponent<Platform.Rendering.ParticleSystem>()!.particleCount);
    }

    // A returned arrow lands beyond its far archer; the next arrow out of the pool is that one, an enemy's again.
    [Fact]
    public void A_returned_shot_out_of_its_pool_again_is_an_enemy_shot_at_rest_that_hurts_the_player()
    {
        var template = Templates.Get(ShotTemplates.Arrow);
        var blocker = RaiseBlock(WeightType.Heavy);
        // Taken from the pool, because only a pooled shot is kept and handed out again.
        var arrow = Projectile.FromPool<Projectile>(template, blocker.transform.position);
        arrow.source = new GameObject("Far archer").transform;
        arrow.source.position = new Vector3(0f, 0f, 30f);
        _arena.world.Step(2);
        var returned = Returned();
        // A pooled shot that has ended is switched off, so this waits until the returned arrow is
        // back in the pool.
        _arena.world.RunUntil(() => !returned.gameObject.activeSelf, 3, "the returned arrow landing");

        var next = Projectile.FromPool<Projectile>(template, _arena.player.transform.position);

        Assert.Same(returned, next);
        // A return changes the layer, the damage source, the speed and the source. Coming out of
        // the pool must reset all four, or the arrow would still count as the player's and do it
        // no harm.
        Assert.Equal(PhysicsLayers.Projectile, next.gameObject.layer);
        Assert.Equal(Damage.Source.NPC, next.damage.source);
        Assert.Equal(Vector3.Zero, next.rb.velocity);
        Assert.Null(next.source);
        _arena.world.Step(2);
        Assert.Equal(4, _arena.player.health.Value);
        // Switched off rather than destroyed, ready to be handed out again.
        Assert.False(next.gameObject.activeSelf);
    }

    // Columns: the shooting kind, the ailment its shot carries.
    [Theory]
    [InlineData(EnemyTemplates.Archer, Status.Poison)]
    [InlineData(EnemyTemplates.Caster, Status.Insanity)]
    [InlineData(EnemyTemplates.Thrower, Status.Cooling)]
    public void A_shooters_first_shot_reaches_a_standing_player(string kind, Status ailment)
    {
        var ailments = new List<Status>();
        _arena.player.ConditionDamageEvent += info => ailments.Add(info.status);
        // One metre to the side, so the shooter has to turn its aim on the player. The test covers
        // the whole way from waking to impact.
        _arena.Spawn<RangeEnemy>(kind, new Vector3(1f, 0f, 14f));

        _arena.world.RunUntil(() => _arena.player.health.Value < 5, 4, "the first shot landing");

        // Exactly one ailment is expected, so a second shot or a doubled hit fails too.
        Assert.Equal([ailment], ailments);
    }

    // Columns: who the ice chunk counts as fired by, whether it hurts the player it runs into.
    [Theory]
    [InlineData(Damage.Source.NPC, true)]
    [InlineData(Damage.Source.Player, false)]
    public void An_ice_chunk_skims_at_the_player_and_breaks_on_it_hurting_only_when_an_enemys(Damage.Source source, bool hurts)
    {
        var ailments = new List<StatusInfo>();
        _arena.player.ConditionDamageEvent += ailments.Add;
        var chunk = Shot<GroundProjectile>(ShotTemplates.IceChunk, new Vector3(0f, 1.2f, 12f));
        // Set before the chunk is launched, since the source decides whether it harms the player
        // it runs into.
        chunk.damage.source = source;
        _arena.world.Step();

        chunk.Init(_arena.player.transform.position, chunk.transform);
        _arena.world.RunUntil(() => chunk.gameObject.isDestroyed, 2, "the chunk breaking");

        // The chunk breaks and leaves its burst in both rows; only the harm and the ailment depend
        // on who fired it.
        Assert.Equal(hurts ? 4 : 5, _arena.player.health.Value);
        Assert.Equal(hurts ? [Status.Cooling] : [], ailments.Select(a => a.status));
        // The message is compared whole, so a change to the logged text breaks this test.
        Assert.Contains(_arena.world.logs, line => line.message == "Коснулся");
        Assert.Single(EnemyArena.Roots("Ice hit"));
    }

    // The weapon's blocker switched on as a blow of that weight would.
    private BoxCollider RaiseBlock(WeightType blow)
    {
        var weapon = _arena.player.weaponController;
        weapon.weaponProjectileBlock.enabled = true;
        // The weight is set on the weapon's own damage, from which a returned arrow gets its
        // speed: 40 for Heavy, 34 for the others.
        weapon.damage.weightType = blow;
        // The step makes the block part of the world before a shot is created inside it.
        _arena.world.Step();
        return weapon.weaponProjectileBlock;
    }

    private static Projectile Returned()
    {
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
        {
            // A returned shot is known by its layer alone. The first live root on that layer is
            // taken, so a test should have no more than one in flight.
            if (!root.isDestroyed && root.layer == PhysicsLayers.ProjectileReflected)
                return root.GetComponent<Projectile>()!;
        }
        // Throwing here fails the test with a clear message, where a null would only surface
        // later.
        throw new Xunit.Sdk.XunitException("no returned shot");
    }
}
