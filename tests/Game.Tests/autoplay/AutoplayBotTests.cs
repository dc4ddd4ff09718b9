/*
 * Lets the autoplay bot play real levels in a simulated world and checks when it swings and
 * whether it reaches the finish. Play loads a level, attaches a bot that steers through the
 * world's input, and counts the player's attacks in a field that the tests watch.
 */
using System.Numerics;
using GameTests.progress;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.autoplay;

public class AutoplayBotTests : IDisposable
{
    private readonly ProgressWorld _progress = new();
    private int _attacks;

    public AutoplayBotTests() => _progress.StartHolder();

    /// <summary>
    /// Must run first in each test, since the player comes from the game manager of the loaded
    /// scene.
    /// </summary>
    private void Play(int act, int location, float skill = 1f)
    {
        // The location is chosen before the scene loads, and this call takes it ahead of the act,
        // the reverse of Play's own order.
        DataHolder.SetLocationId(location, act);
        SceneManager.LoadScene(GameScenes.Game);
        // One frame lets the scene start, so that the game manager and its player exist for the
        // lines below.
        _progress.world.Step();
        var bot = new GameObject("Autoplay").AddComponent<AutoplayBot>();
        bot.input = _progress.world.input;
        bot.skill = skill;
        player.attackController.OnStartAttackEvent += () => _attacks++;
    }

    private PlayerController player => GameManager.Instance!.playerController;

    public void Dispose()
    {
        // The instance is static and would otherwise outlive this test's world.
        GameManager.Instance = null;
        _progress.Dispose();
    }

    [Fact]
    public void The_bot_swings_at_an_enemy_standing_ahead()
    {
        Play(0, 0);
        var enemy = new GameObject("Enemy") { tag = "Enemy", layer = PhysicsLayers.Enemy };
        enemy.transform.position = player.transform.position + new Vector3(0f, 0f, 4f);
        enemy.AddComponent<BoxCollider>().size = new Vector3(1f, 1.8f, 1f);

        _progress.world.RunUntil(() => _attacks > 0, 1, "a swing");

        Assert.True(player.isAttacking);
    }

    // Columns: skill, fewest and most frames (1/60 s) from an enemy standing in reach to the swing's start.
    // The best bot needs the four frames of its tap; a beginner reacts 0.45 s (27 frames) later, a middling one half that.
    [Theory]
    [InlineData(1f, 1, 5)]
    [InlineData(0.5f, 16, 19)]
    [InlineData(0f, 30, 32)]
    public void The_less_skilled_the_bot_the_later_it_swings_at_an_enemy_that_appears_ahead(float skill, int fewest, int most)
    {
        Play(0, 0, skill);
        var enemy = new GameObject("Enemy") { tag = "Enemy", layer = PhysicsLayers.Enemy };
        enemy.AddComponent<BoxCollider>().size = new Vector3(1f, 1.8f, 1f);

        int frames = 0;
        // A swing in the first step gives a count of 1. The cap of 60 ends the loop if the bot
        // never swings, and the range check then fails.
        for (; _attacks == 0 && frames < 60; frames++)
        {
            // Moved before each step to stay 3 units ahead of the player, so that distance does
            // not affect the timing.
            enemy.transform.position = player.transform.position + new Vector3(0f, 0f, 3f);
            _progress.world.Step();
        }

        Assert.InRange(frames, fewest, most);
    }

    [Fact]
    public void The_bot_holds_its_swing_while_the_stamina_left_would_not_pay_for_a_jump_after_it()
    {
        Play(0, 0);
        var stamina = player.staminaController;
        var enemy = new GameObject("Enemy") { tag = "Enemy", layer = PhysicsLayers.Enemy };
        enemy.AddComponent<BoxCollider>().size = new Vector3(1f, 1.8f, 1f);

        // Five short of a jump and a light attack together: enough for the swing alone, but not
        // for a jump after it.
        stamina.currentStamina.Value = stamina.jumpAction + stamina.lightAttackAction - 5f;
        for (int frame = 0; frame < 10; frame++)
        {
            enemy.transform.position = player.transform.position + new Vector3(0f, 0f, 3f);
            _progress.world.Step();
        }
        Assert.Equal(0, _attacks);

        // The enemy stays where the last frame put it; only the stamina changes, which shows that
        // it was what held the bot back.
        stamina.currentStamina.Value = stamina.baseStamina;
        _progress.world.RunUntil(() => _attacks > 0, 1, "a swing once the stamina is back");
    }

    // Roads the bot wins on this world's seed, with enemies, traps, barriers and gaps on the way.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void The_bot_plays_a_road_to_the_finish(int act, int location)
    {
        Play(act, location);

        _progress.world.RunUntil(() => GameManager.Instance!.state == GameState.Victory, 60, "the finish");

        // Rules out a win that needed a revive.
        Assert.Equal(0, GameManager.Instance!.reviveCount);
        // Victory must come on the last tile of the road, beyond its start point.
        Assert.True(player.transform.position.Z > GameManager.Instance.mapController!.activeTiles[^1].startPoint.position.Z);
    }
}
