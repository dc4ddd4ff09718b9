namespace Platform.Scenes;

/// <summary>Scenes by name: each is a builder that creates its objects.</summary>
public static class SceneManager
{
    private static SceneSet Scenes => Engine.current.scenes;

    /// <summary>Raised after a scene has been built and its objects are awake.</summary>
    public static event Action<Scene>? sceneLoaded
    {
        add => Scenes.loaded += value;
        remove => Scenes.loaded -= value;
    }

    public static void Register(string name, Action build) => Scenes.Register(name, build);

    /// <summary>The names of the registered scenes, in the order they were registered.</summary>
    public static IReadOnlyCollection<string> sceneNames => Scenes.names;

    public static Scene GetActiveScene() => Scenes.active;

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static void LoadScene(string name) => Scenes.Load(name);

    public static AsyncOperation LoadSceneAsync(string name) => Scenes.LoadAsync(name);
}
