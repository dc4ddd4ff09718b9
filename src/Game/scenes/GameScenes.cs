using Platform.Scenes;

/// <summary>The game's scenes by name, registered with the engine at start-up.</summary>
public static class GameScenes
{
    /// <summary>The placeholder track that proves the engine end to end.</summary>
    public const string Demo = "demo";

    /// <summary>A level: the track of the data holder's current location and the player.</summary>
    public const string Game = "GameScene";

    /// <summary>Where a run without --scene begins.</summary>
    public const string First = Demo;

    public static void Register()
    {
        SceneManager.Register(Demo, DemoScene.Build);
        SceneManager.Register(Game, GameScene.Build);
        DemoTrack.RegisterTemplates();
        GameTemplates.Register();
    }
}
