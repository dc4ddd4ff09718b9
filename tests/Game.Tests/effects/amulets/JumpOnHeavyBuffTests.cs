/*
 * Checks the two buffs that throw the player into a boosted jump after a heavy blow: the horn on a
 * reflected shot, the shovel on a kill. Each test applies the buff with its height and distance,
 * triggers the event and reads the body's upward speed at once, before gravity can change it.
 */
using Platform.Navigation;
using Platform.Scenes;

namespace GameTests.effects.amulets;

public sealed class JumpOnHeavyBuffTests : IDisposable
{
    private readonly AmuletRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>Whether the last event threw the body into a boosted jump; the body is stilled again.</summary>
    private bool Jumped()
    {
        // Reading has a side effect: the speed and the jump flag are cleared, so that the next
        // call reports only a new jump. Call it once per event.
        bool jumped = _rig.body.velocity.Y > 0f;
        _rig.level.Float();
        _rig.player.isJump = false;
        return jumped;
    }

    private void Kill(WeightType weight)
    {
        // Calls the death handler directly on a bare enemy, with the player's weapon as the cause,
        // so no fight has to be played out. The agent is filled in by hand because no template
        // builds this enemy.
        var enemy = new GameObject("Enemy").AddComponent<EnemyController>();
        enemy.agent = enemy.gameObject.AddComponent<NavMeshAgent>();
        enemy.OnDeath(new Damage(weight, Damage.Source.Player, TypeDamage.Weapon, 1, false));
    }

    // Columns: seconds between two heavy reflections, boosted jumps they give.
    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(0.2, 2)]
    public void Heavy_reflections_throw_a_jump_at_most_once_per_cooldown(double gap, int jumps)
    {
        _rig.Apply(new HornBuff { Duration = -1f }, (AttributeKeys.HornJumpHeight, 3f), (AttributeKeys.HornJumpDistance, 6f));

        _rig.Reflect(WeightType.Heavy);
        int count = Jumped() ? 1 : 0;
        // The two gaps bracket the cooldown: 0.1 seconds is too short for a second jump, 0.2 is
        // long enough.
        _rig.level.world.Run(gap);
        _rig.Reflect(WeightType.Heavy);
        count += Jumped() ? 1 : 0;

        Assert.Equal(jumps, count);
    }

    [Fact]
    public void The_horn_jump_rises_to_the_amulets_height()
    {
        _rig.Apply(new HornBuff { Duration = -1f }, (AttributeKeys.HornJumpHeight, 3f), (AttributeKeys.HornJumpDistance, 6f));

        _rig.Reflect(WeightType.Heavy);

        // The launch speed that just reaches height h under gravity g is the root of 2gh; for 3
        // that is about 7.67.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 3f), _rig.body.velocity.Y, 2);
    }

    // Columns: the weight of the blow, whether the horn and the shovel jump.
    [Theory]
    [InlineData(WeightType.Heavy, true)]
    [InlineData(WeightType.Light, false)]
    [InlineData(WeightType.None, false)]
    public void Only_heavy_blows_count(WeightType weight, bool jumps)
    {
        _rig.Apply(new HornBuff { Duration = -1f }, (AttributeKeys.HornJumpHeight, 3f), (AttributeKeys.HornJumpDistance, 6f));
        _rig.Apply(new ShovelBuff { Duration = -1f }, (AttributeKeys.ShovelJumpHeight, 2f), (AttributeKeys.ShovelJumpDistance, 5f));

        _rig.Reflect(weight);
        Assert.Equal(jumps, Jumped());
        // No time passes between the reflection and the kill, so the heavy row also shows that the
        // horn's jump does not hold back the shovel's.
        Kill(weight);
        Assert.Equal(jumps, Jumped());
    }
}
