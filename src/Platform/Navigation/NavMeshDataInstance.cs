namespace Platform.Navigation;

/// <summary>The registration of a <see cref="NavMeshData"/>; <see cref="Remove"/> takes it out of queries and from under its agents.</summary>
public readonly struct NavMeshDataInstance
{
    private readonly NavigationWorld? _world;
    private readonly NavMeshData? _data;

    internal NavMeshDataInstance(NavigationWorld world, NavMeshData data)
    {
        _world = world;
        _data = data;
    }

    public bool valid => _world is not null && _data is not null && _world.IsRegistered(_data);

    public void Remove()
    {
        if (_world is not null && _data is not null)
            _world.Unregister(_data);
    }
}
