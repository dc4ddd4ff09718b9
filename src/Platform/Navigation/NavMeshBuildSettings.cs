namespace Platform.Navigation;

/// <summary>How a surface is baked: the grid's cell size and the size of the agents that walk it.</summary>
public struct NavMeshBuildSettings
{
    public NavMeshBuildSettings()
    {
    }

    /// <summary>Metres: the side of one grid cell. Smaller follows shapes closer and costs more to bake and path.</summary>
    public float cellSize { get; set; } = 0.5f;

    /// <summary>Metres: walkable cells keep at least this far from walls and drops.</summary>
    public float agentRadius { get; set; } = 0.5f;

    /// <summary>Metres: the free height a top needs above it to be walked on.</summary>
    public float agentHeight { get; set; } = 2f;

    /// <summary>Metres: the highest step between neighbouring cells an agent walks up or down.</summary>
    public float agentClimb { get; set; } = 0.4f;

    /// <summary>Degrees: the steepest top that still counts as walkable.</summary>
    public float agentSlope { get; set; } = 45f;

    internal readonly void Validate()
    {
        if (!(cellSize > 0f))
            throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "The cell size must be above 0.");
        if (agentRadius < 0f || agentHeight < 0f || agentClimb < 0f)
            throw new ArgumentOutOfRangeException(nameof(agentRadius), "Agent radius, height and climb cannot be negative.");
    }
}
