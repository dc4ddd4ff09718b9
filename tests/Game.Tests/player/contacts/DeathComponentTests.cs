/*
 * Checks what surrounds a death: the change to the outside camera, the delayed blood effect, the
 * offer to revive and the return to the play view. Each test kills the character with a hit of 9,
 * lets the world run, and reads the cameras, the game state or the objects in the scene. The two
 * tests that reach the offer wait for the Respawn state, which follows the death animation.
 */
using Platform.Scenes;
using Time = Platform.Time.Time;

namespace GameTests.player.contacts;

public class DeathComponentTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();

    private DeathComponent death => _level.controller.deathComponent;

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Both cameras are checked, so a state with the two of them active does not count as outside.
    /// </summary>
    private bool outside => death.deathCamera.activeSelf && !death.playCamera.activeSelf;

    [Fact]
    public void Death_turns_to_the_outside_camera_and_its_animation_ends_in_the_revive_offer()
    {
        _level.controller.ApplyDamage(LevelRig.Hit(9), 0f);

        Assert.True(outside);
        Assert.Equal(DeathComponent.BlendSeconds, death.cameraBrain.defaultBlendTime);
        _level.world.RunUntil(() => _level.manager.state == GameState.Respawn, 3, "the end of the death animation");
        Assert.Equal("Death", _level.controller.animator.currentState.name);
    }

    [Fact]
    public void The_blood_comes_half_a_second_later_in_real_time_even_when_the_game_stops()
    {
        // The effect is replaced by one that carries a marker component, so the test can find it
        // by type.
        death.deathBloodEffect = Templates.Register("Test blood", static () =>
        {
            var blood = new GameObject("Blood");
            blood.AddComponent<BloodMark>();
            return blood;
        });
        _level.controller.ApplyDamage(LevelRig.Hit(9), 0f);
        // Stopped after the hit, so the delay is already running and only real time can finish it.
        // The checks at 0.45 s and 0.55 s lie on either side of the half second.
        Time.timeScale = 0f;

        _level.world.Run(0.45);
        Assert.Null(Object.FindObjectOfType<BloodMark>());
        _level.world.Run(0.1);
        Assert.NotNull(Object.FindObjectOfType<BloodMark>());
    }

    [Fact]
    public void A_revive_returns_to_the_play_camera_and_hides_the_head_once_the_view_is_back()
    {
        death.deathBloodEffect = null;
        _level.controller.ApplyDamage(LevelRig.Hit(9), 0f);
        _level.world.RunUntil(() => _level.manager.state == GameState.Respawn, 3);
        // The game goes back to Play before the character is revived.
        _level.manager.UpdateGameState(GameState.Play);

        _level.controller.Revive();

        Assert.False(outside);
        Assert.Equal("Respawn glow", Object.FindObjectOfType<Platform.Rendering.ParticleSystem>()?.gameObject.name);
        // Right after the revive the head still has full size, as the camera is on its way back.
        // It shrinks to zero only later, within the 1.8 s.
        Assert.Equal(System.Numerics.Vector3.One, _level.controller.headBone.localScale);
        _level.world.Run(1.8);
        Assert.Equal(System.Numerics.Vector3.Zero, _level.controller.headBone.localScale);
        Assert.Equal("Run", _level.controller.animator.currentState.name);
    }

    private sealed class BloodMark : Behaviour
    {
    }
}
