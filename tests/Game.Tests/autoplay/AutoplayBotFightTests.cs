/*
 * Puts the autoplay bot on small prepared stages and runs the world until the wanted event happens
 * or the time limit passes. Two tests use an enemy arena and one the HUD rig; each is registered
 * through Rig so that Dispose tears it down even after a failed assertion. Reflected shots arrive
 * through a static event, which the constructor subscribes to and Dispose leaves.
 */
using System.Numerics;
using GameTests.enemies;
using GameTests.ui.hud;
using Platform.Scenes;
using TestKit;

namespace GameTests.autoplay;

// The bot's fighting on small stages: shots sent back, blows from jumps, taps out of the ice.
public class AutoplayBotFightTests : IDisposable
{
    private readonly List<IDisposable> _rigs = new();
    private readonly List<WeightType> _reflections = new();

    public AutoplayBotFightTests() => Projectile.ReflectedEvent += OnReflected;

    public void Dispose()
    {
        // The event is static, so a handler left on it would outlive this test and keep its
        // instance alive.
        Projectile.ReflectedEvent -= OnReflected;
        foreach (var rig in _rigs)
            rig.Dispose();
    }

    private void OnReflected(WeightType weight, Vector3 position) => _reflections.Add(weight);

    private T Rig<T>(T rig)
        where T : IDisposable
    {
        _rigs.Add(rig);
        return rig;
    }

    private static void AddBot(TestWorld world) => new GameObject("Autoplay").AddComponent<AutoplayBot>().input = world.input;

    [Fact]
    public void The_bot_running_at_an_archer_sends_an_arrow_back_and_takes_no_hit_from_it()
    {
        var arena = Rig(new EnemyArena().Start());
        arena.level.movement.UpdatePlayerSpeed();
        arena.Spawn<RangeEnemy>(EnemyTemplates.Archer, new Vector3(0f, 0f, 24f));
        AddBot(arena.world);

        arena.world.RunUntil(() => _reflections.Count > 0, 3, "an arrow sent back");

        // LevelRig sets the character's health to 5, so an unchanged 5 means no hit landed.
        Assert.Equal(5, arena.player.health.Value);
    }

    [Fact]
    public void The_bot_running_at_an_enemy_on_open_ground_jumps_and_brings_a_heavy_blow_down_on_it()
    {
        var arena = Rig(new EnemyArena().Start());
        arena.level.movement.UpdatePlayerSpeed();
        var grunt = arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 16f));
        // Read before the bot exists, as the baseline for spotting the first blow.
        int health = grunt.health;
        var blade = arena.player.weaponController;
        AddBot(arena.world);

        // The blade's weight is read in the frame of the hit: it drops back to none as the blow ends.
        arena.world.RunUntil(() => grunt.health < health, 5, "a blow on the enemy");

        Assert.Equal(WeightType.Heavy, blade.damage.weightType);
    }

    [Fact]
    public void The_bot_frozen_in_ice_taps_itself_free_well_before_the_ice_would_melt()
    {
        var hud = Rig(new HudRig());
        var cooling = hud.player.statusController.statuses.OfType<CoolingStatusSO>().Single();
        int taps = 0;
        QuickTimeSignals.OnClickSideEvent += () => taps++;
        AddBot(hud.world);
        hud.player.ApplyDamage(new Damage(WeightType.None, Damage.Source.NPC, TypeDamage.Ice, 0, false) { statusInfo = new StatusInfo(Status.Cooling, 100f) }, 0f);
        // Without this check, a hit that failed to freeze the player would end the wait below at
        // once.
        Assert.True(cooling.isFreezed);

        // The limit is half the freeze's duration, so ice that merely melts cannot satisfy the
        // wait.
        hud.world.RunUntil(() => !cooling.isFreezed, cooling.freezeDebuff.Duration / 2, "the ice broken by taps");

        Assert.InRange(taps, 5, 6);
        Assert.False(hud.ui.quickTimeEvent.activeSelf);
    }
}
