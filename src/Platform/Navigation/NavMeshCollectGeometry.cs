namespace Platform.Navigation;

/// <summary>What a bake reads the world's shapes from.</summary>
public enum NavMeshCollectGeometry
{
    /// <summary>Mesh renderers' shapes.</summary>
    RenderMeshes,

    /// <summary>Colliders' shapes.</summary>
    PhysicsColliders,
}
