namespace Platform.Rendering;

/// <summary>How fog thickens with distance; the values are those stored in level data.</summary>
public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}
