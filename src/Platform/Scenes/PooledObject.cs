namespace Platform.Scenes;

/// <summary>Marks a copy handed out by an <see cref="ObjectPool"/>: it goes back to its pool instead of being destroyed.</summary>
public sealed class PooledObject : Component
{
    internal ObjectPool pool = null!;

    /// <summary>True while the copy is out of its pool.</summary>
    public bool isOut => gameObject.activeSelf;

    /// <summary>Switches the copy off and parks it for the pool's next <see cref="ObjectPool.Get"/>; once only.</summary>
    public void Release()
    {
        if (isOut)
            pool.Park(gameObject);
    }
}
