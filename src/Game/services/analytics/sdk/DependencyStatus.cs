namespace Analytics;

/// <summary>The analytics service's answer to whether it can run on this machine.</summary>
public enum DependencyStatus
{
    Available,
    /// <summary>No data folder to write to.</summary>
    UnavailableMissing,
    /// <summary>The data folder cannot be written.</summary>
    UnavailablePermission,
}
