using Platform.Physics;

namespace Platform.Navigation;

/// <summary>One bake asked for: a snapshot of the sources, the settings and the box, fixed when asked.</summary>
internal readonly record struct BakeRequest(NavMeshBuildSource[] sources, NavMeshBuildSettings settings, Bounds bounds);
