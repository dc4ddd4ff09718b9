namespace Data;

/// <summary>
/// Bounds on what the save reader accepts, far above any real save (a few dozen levels and amulets),
/// so a damaged or hostile file can never make it allocate much or run long.
/// </summary>
internal static class SaveLimits
{
    public const int MaxFileBytes = 16 * 1024 * 1024;
    /// <summary>Most slots in any list's backing array.</summary>
    public const int MaxEntries = 1 << 16;
    /// <summary>Longest class, member or library name, in UTF-8 bytes.</summary>
    public const int MaxNameBytes = 1024;
    /// <summary>Deepest nesting of records written inline inside another record.</summary>
    public const int MaxInlineDepth = 8;
}
