using Platform.Scenes;

/// <summary>The global way in to the running level's player and its attribute table.</summary>
public partial class GameManager : Behaviour
{
    /// <summary>The game manager of the running level; set at creation.</summary>
    public static GameManager? Instance;

    /// <summary>The player (wired in the scene).</summary>
    public PlayerController playerController = null!;

    public static PlayerController GetPlayerController() => Instance!.playerController;

    public static float GetPlayerAttributeValue(string key) =>
        Instance!.playerController.playerAttributes.GetAttributeValue(key);

    public static void AddPlayerAttributeValue(string key, float value) =>
        Instance!.playerController.playerAttributes.AddAttributeValue(key, value);
}
