namespace Platform.Rendering;

/// <summary>Where a distant layer stands.</summary>
public enum DistantPlacement
{
    /// <summary>Two ridges that run beside the way on either side and slide past as the runner goes.</summary>
    Sides = 0,

    /// <summary>A range across the way's far end, always as far ahead; it shifts only as the runner moves sideways.</summary>
    Across = 1,
}
