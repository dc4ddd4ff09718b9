/*
 * Checks what breaks a destructible prop and what follows from it for the player, an enemy and the
 * prop's surroundings. Prop places a template ahead of the player; a swing, a running body or an
 * arrow then meets it. Whether it breaks depends on the weight of the blow against the prop's
 * class, and who broke it decides where the burst appears and who pays. Destroyed props convert to
 * false, which is how the tests see the outcome.
 */
using System.Numerics;
using Platform.Scenes;

namespace GameTests.world.hazards;

public sealed class DestructibleObstaclesTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The default distance is within the blade's reach; tests about running or shots pass a larger
    /// one so that a swing is not involved.
    /// </summary>
    private DestructibleObstacles Prop(string template, float z = 1.3f) =>
        _rig.Place<DestructibleObstacles>(template, _rig.ground + new Vector3(0f, 0f, z));

    // Columns: prop template (its weight class), weight of the blow, whether it breaks.
    public static TheoryData<string, WeightType, bool> Blows => new()
    {
        { DestructibleTemplates.ClayPot, WeightType.None, true },
        { DestructibleTemplates.WoodenCrate, WeightType.None, false },
        { DestructibleTemplates.WoodenCrate, WeightType.Light, true },
        { DestructibleTemplates.GlassLantern, WeightType.Heavy, true },
        { DestructibleTemplates.StonePillar, WeightType.Light, false },
        { DestructibleTemplates.StonePillar, WeightType.Heavy, true },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void A_blow_breaks_a_prop_when_it_is_at_least_as_heavy_as_the_props_class(string template, WeightType blow, bool breaks)
    {
        var prop = Prop(template);

        _rig.Swing(blow);

        // Breaking needs a blow of at least the prop's class: a crate withstands None and yields
        // to Light, a pillar withstands Light and yields to Heavy.
        Assert.Equal(breaks, !prop);
    }

    [Fact]
    public void What_the_blade_breaks_bursts_at_the_players_effect_point_sounds_its_material_and_feeds_rage()
    {
        var rage = new List<StatusInfo>();
        // Subscribed before the blow, so the rage it grants is caught in the list.
        _rig.player.ConditionDamageEvent += rage.Add;
        // The amount of rage comes from this attribute; the 4 set here is the 4 expected in the
        // event below.
        _rig.level.attributes.AddAttributeValue(AttributeKeys.RageOnDestruction, 4f);
        var prop = Prop(DestructibleTemplates.WoodenCrate);
        var table = prop.destructionEffectSO!;

        _rig.Swing(WeightType.Light);

        var burst = Assert.Single(_rig.Spawned(table.GetEffect(DestructionType.Wood)!.name));
        // Compared with a small tolerance, since the burst's position need not match the effect
        // point to the last bit.
        Assert.Equal(_rig.player.destructionEffectSpawnPoint.transform.position, burst.transform.position, new PositionComparer());
        Assert.Contains(_rig.audio.plays, play => play.clip == table.GetAudioClip(DestructionType.Wood) && play.source == "");
        Assert.Equal((Status.Rage, 4f), (Assert.Single(rage).status, rage[0].amount));
        // A prop broken by the blade does the player no damage, so health stays at its starting 5.
        Assert.Equal(5, _rig.health);
    }

    [Fact]
    public void Running_into_a_prop_of_no_weight_breaks_it_and_the_player_takes_its_debuff_and_damage()
    {
        var prop = Prop(DestructibleTemplates.IceCrystal, z: 3f);
        var slow = new SlowdownDebuff { Duration = 1f };
        // Keeps hold of the very instance, so the check below can find it among the player's
        // debuffs.
        prop.debuff = slow;
        // Nothing is swung here: the body's own speed carries the player into the prop 3 units
        // ahead.
        _rig.level.body.velocity = new Vector3(0f, 0f, 4f);

        _rig.level.world.RunUntil(() => !prop, maxSeconds: 2, what: "the crystal to break");

        // The prop is destroyed in the world, but its fields can still be read through the
        // reference.
        Assert.Equal(5 - prop.damage.amount, _rig.health);
        Assert.Contains(slow, _rig.player.buffDebuffComponent.debuffs);
        Assert.Single(_rig.Spawned(prop.destructionEffectSO!.GetEffect(DestructionType.Ice)!.name));
    }

    [Fact]
    public void Running_into_a_prop_with_a_weight_class_leaves_it_standing()
    {
        var prop = Prop(DestructibleTemplates.WoodenCrate, z: 3f);
        _rig.level.body.velocity = new Vector3(0f, 0f, 4f);

        // At 4 units a second, 1.5 seconds is more than enough to cover the 3 units to the crate,
        // so it is met and not merely approached.
        _rig.level.world.Run(1.5);

        Assert.True(prop);
        Assert.Equal(5, _rig.health);
    }

    [Fact]
    public void An_enemy_that_runs_into_a_prop_of_no_weight_breaks_it_unhurt_and_the_burst_stays_at_the_prop()
    {
        var prop = Prop(DestructibleTemplates.BonePile, z: 20f);
        // Kept from before the break, to compare with the place of the burst.
        var at = prop.transform.position;
        var enemy = _rig.Enemy(at + new Vector3(0f, 0.9f, -3f));
        var body = enemy.GetComponent<Platform.Physics.Rigidbody>()!;
        // A kinematic body is not moved by physics in the usual way, so this is switched off
        // before the enemy is given its speed.
        body.isKinematic = false;
        body.velocity = new Vector3(0f, 0f, 4f);

        _rig.level.world.RunUntil(() => !prop, maxSeconds: 2, what: "the bones to break");

        Assert.Empty(enemy.hits);
        Assert.Empty(enemy.debuffs);
        // Unlike a blow of the blade, an enemy's contact leaves the burst where the prop stood and
        // not at the player's effect point.
        Assert.Equal(at, Assert.Single(_rig.Spawned(prop.destructionEffectSO!.GetEffect(DestructionType.Bone)!.name)).transform.position);
    }

    [Fact]
    public void The_blade_breaking_a_prop_of_no_weight_costs_the_player_nothing()
    {
        var prop = Prop(DestructibleTemplates.IceCrystal);
        // Without a debuff on the prop, the empty list checked at the end would prove nothing.
        prop.debuff = new SlowdownDebuff { Duration = 1f };

        _rig.Swing(WeightType.Light);

        Assert.False(prop);
        Assert.Equal(5, _rig.health);
        Assert.Empty(_rig.player.buffDebuffComponent.debuffs);
    }

    // Columns: prop template, whether an arrow (a light shot) breaks it.
    [Theory]
    [InlineData(DestructibleTemplates.WoodenCrate, true)]
    [InlineData(DestructibleTemplates.StonePillar, false)]
    public void A_shot_breaks_a_prop_its_weight_can_break_and_the_burst_stays_at_the_prop(string template, bool breaks)
    {
        var prop = Prop(template, z: 20f);
        // Taken before the shot, as the prop may be gone when the burst is looked for.
        var at = prop.transform.position;

        _rig.Place(ShotTemplates.Arrow, at + new Vector3(0f, 0.8f, 0f));
        _rig.level.world.Step(2);

        Assert.Equal(breaks, !prop);
        // Counts only bursts exactly at the prop: one when it breaks, none when the pillar
        // withstands the light shot.
        Assert.Equal(breaks ? 1 : 0, _rig.Spawned(prop.destructionEffectSO!.GetEffect(prop.destructionType)!.name).Count(burst => burst.transform.position == at));
    }

    /// <summary>
    /// Treats positions less than a thousandth apart as equal.
    /// </summary>
    private sealed class PositionComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Positions that count as equal must share a hash code, and rounding could split two close
        /// ones, so all get the same value.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
