using Platform.Scenes;

namespace Desktop.Host;

/// <summary>For --report: how many enemy shots the player's blocks sent back in the level being played.</summary>
internal sealed class ShotsReturned : IDisposable
{
    private ShotsReturned()
    {
        Projectile.ReflectedEvent += OnReflected;
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    /// <summary>The counter of the run in progress, if any.</summary>
    public static ShotsReturned? current { get; private set; }

    /// <summary>Shots sent back since the level was loaded.</summary>
    public int count { get; private set; }

    /// <summary>Starts counting for the run; ends when disposed.</summary>
    public static ShotsReturned Start() => current = new ShotsReturned();

    public void Dispose()
    {
        Projectile.ReflectedEvent -= OnReflected;
        SceneManager.sceneLoaded -= OnSceneLoaded;
        if (current == this)
            current = null;
    }

    private void OnSceneLoaded(Scene scene) => count = 0;

    private void OnReflected(WeightType weightType, System.Numerics.Vector3 position) => count++;
}
