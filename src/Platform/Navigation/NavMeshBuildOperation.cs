namespace Platform.Navigation;

/// <summary>A background bake: done once its data holds it, or something newer.</summary>
public sealed class NavMeshBuildOperation
{
    public bool isDone { get; private set; }

    public float progress => isDone ? 1f : 0f;

    /// <summary>Raised on the main thread, once.</summary>
    public event Action<NavMeshBuildOperation>? completed;

    internal void Complete()
    {
        if (isDone)
            return;
        isDone = true;
        completed?.Invoke(this);
    }
}
