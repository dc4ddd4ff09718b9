using Platform.Audio;
using Platform.UI;
using TestKit;

namespace GameTests.ui.hud;

/// <summary>
/// A level without its track but with the game scene's display and advertising, started as the scene
/// starts them, over a recording audio backend.
/// </summary>
internal sealed class HudRig : IDisposable
{
    public HudRig(Action<AdSettings>? ads = null)
    {
        level = new LevelRig();
        AudioWorld.Of(world.engine).backend = audio;
        ads?.Invoke(AdService.current.settings);
        GameScene.BuildServices();
        ui = HudBuilder.Build(level.controller);
        level.Start();
        level.manager.gameUIController = ui;
        ui.Init(level.controller);
        world.Step();
    }

    public LevelRig level { get; }

    public GameUIController ui { get; }

    public RecordingAudioBackend audio { get; } = new();

    public TestWorld world => level.world;

    public GameManager manager => level.manager;

    public PlayerController player => level.controller;

    public Text healthText => ui.heartGameObject.transform.GetChild(0).gameObject.GetComponent<Text>()!;

    /// <summary>A lethal hit, then frames until the death animation has ended and the manager has heard of it.</summary>
    public void Die()
    {
        player.ApplyDamage(LevelRig.Hit(99), 0f);
        world.RunUntil(() => manager.state != GameState.Play, what: "the end of the death animation");
    }

    public void Dispose() => level.Dispose();
}
