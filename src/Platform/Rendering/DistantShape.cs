namespace Platform.Rendering;

/// <summary>The outline of a distant layer against the sky.</summary>
public enum DistantShape
{
    /// <summary>Round, rolling tops.</summary>
    Hills = 0,

    /// <summary>A long gentle rise to a crest, then a steep fall.</summary>
    Dunes = 1,

    /// <summary>Sharp summits with deep notches between them.</summary>
    Peaks = 2,
}
