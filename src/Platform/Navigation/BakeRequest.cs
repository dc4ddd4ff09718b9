using Platform.Physics;

namespace Platform.Navigation;

/// <summary>One bake asked for: the settings and the box, fixed when asked (its line keeps the sources).</summary>
internal readonly record struct BakeRequest(NavMeshBuildSettings settings, Bounds bounds);
