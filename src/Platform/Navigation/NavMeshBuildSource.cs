using System.Numerics;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// One solid to bake, in world space: a shape placed by a matrix, with the area its top gives. Sources
/// are plain values, so a list of them is a snapshot a worker thread can bake while the scene moves on.
/// </summary>
public struct NavMeshBuildSource
{
    public NavMeshBuildSourceShape shape;

    /// <summary>Local to world, scale included.</summary>
    public Matrix4x4 transform;

    /// <summary>Local size, as <see cref="NavMeshBuildSourceShape"/> reads it.</summary>
    public Vector3 size;

    /// <summary>Area of the walkable top this source makes; <see cref="NavMesh.NotWalkable"/> makes it an obstacle.</summary>
    public int area;

    /// <summary>The renderer or collider this came from, for the main thread only; null for hand-made sources.</summary>
    public Component? component;
}
