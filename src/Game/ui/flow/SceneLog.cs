using Platform.Scenes;

/// <summary>Writes every scene load to the log, so a run's log tells where the player went.</summary>
public static class SceneLog
{
    /// <summary>Safe to call again on the same engine: the listener is added once.</summary>
    public static void Install()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    private static void OnSceneLoaded(Scene scene) => Debug.Log($"Scene loaded: {scene.name}");
}
