namespace Platform.Navigation;

/// <summary>What walking a metre of each area costs a path; at least 1, so the path search's estimate stays a lower bound.</summary>
internal sealed class AreaCosts
{
    public AreaCosts()
    {
        Array.Fill(values, 1f);
        values[NavMesh.Jump] = 2f;
    }

    public float[] values { get; } = new float[NavMesh.AreaCount];

    public void Set(int area, float cost)
    {
        NavMesh.CheckArea(area);
        if (!(cost >= 1f))
            throw new ArgumentOutOfRangeException(nameof(cost), cost, "An area's cost must be at least 1.");
        values[area] = cost;
    }
}
