namespace Platform.Rendering;

/// <summary>The kind of picture a surface texture is painted as.</summary>
public enum SurfacePattern
{
    /// <summary>Blotches and fine grain: grass, snow.</summary>
    Speckle,

    /// <summary>Wind ripples across the cells: sand.</summary>
    Ripples,

    /// <summary>Facets of their own tone split by dark seams: rock.</summary>
    Facets,

    /// <summary>Courses of blocks in running bond, joined by mortar: stone.</summary>
    Blocks,

    /// <summary>Boards along the width with grain and seams: wood.</summary>
    Planks,

    /// <summary>Deep furrows running up the height: bark.</summary>
    Furrows,

    /// <summary>Streaks along the width and panel seams: metal.</summary>
    Brushed,

    /// <summary>A smooth ground with small dark pits: bone.</summary>
    Pores,

    /// <summary>Plates parted by cracks, the cracks marked for glow or dullness: ice, lava.</summary>
    Cracks,
}
