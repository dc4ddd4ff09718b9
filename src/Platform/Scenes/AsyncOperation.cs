namespace Platform.Scenes;

/// <summary>
/// A scene loading in the background. Progress climbs to 0.9 while the load runs; there it waits until
/// <see cref="allowSceneActivation"/> is true, then the scene replaces the current one at the end of a
/// frame and progress becomes 1.
/// </summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(string sceneName)
    {
        this.sceneName = sceneName;
    }

    /// <summary>Progress held while activation is not allowed.</summary>
    public const float HeldProgress = 0.9f;

    public string sceneName { get; }

    public float progress { get; internal set; }

    public bool allowSceneActivation { get; set; } = true;

    public bool isDone { get; internal set; }

    /// <summary>Raised once the new scene is built and awake.</summary>
    public event Action<AsyncOperation>? completed;

    internal bool readyToActivate => progress >= HeldProgress && allowSceneActivation && !isDone;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
