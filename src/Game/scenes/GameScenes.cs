using Platform.Scenes;

/// <summary>The game's scenes by name, registered with the engine at start-up.</summary>
public static class GameScenes
{
    /// <summary>The placeholder track that proves the engine end to end.</summary>
    public const string Demo = "demo";

    /// <summary>The first scene: the save is loaded and the connection checked.</summary>
    public const string Loading = "LoadingScene";

    /// <summary>Act and level selection and the amulet screens.</summary>
    public const string Menu = "MenuScene";

    /// <summary>A level: the track of the data holder's current location and the player.</summary>
    public const string Game = "GameScene";

    /// <summary>Where a run without --scene begins.</summary>
    public const string First = Loading;

    public static void Register()
    {
        SceneManager.Register(Demo, DemoScene.Build);
        SceneManager.Register(Loading, LoadingScene.Build);
        SceneManager.Register(Menu, MenuScene.Build);
        SceneManager.Register(Game, GameScene.Build);
        DemoTrack.RegisterTemplates();
        GameTemplates.Register();
        MenuTemplates.Register();
        SceneLog.Install();
        FocusPause.Install();
    }
}
