using System.Numerics;

namespace Platform.Navigation;

/// <summary>The answer of a surface query: the point found, how far it is, and its area.</summary>
public struct NavMeshHit
{
    public Vector3 position;

    /// <summary>The surface faces up everywhere on a grid.</summary>
    public Vector3 normal;

    public float distance;

    /// <summary>The area bit of the cell found (1 &lt;&lt; area).</summary>
    public int mask;

    public bool hit;
}
