/// <summary>
/// Where the loading screen's connection check goes, and whether it runs at all. The address is a
/// setting (settings.json); the command line may name another for one run, or skip the check.
/// </summary>
public static class Connectivity
{
    /// <summary>A public page that is reliably up.</summary>
    public const string DefaultUrl = "https://www.google.com/";

    /// <summary>Skips the check: the menu opens at once (--offline).</summary>
    public static bool offline { get; set; }

    /// <summary>Wins over the settings' address for this run (--connectivity-url).</summary>
    public static string? urlOverride { get; set; }

    public static string url => urlOverride ?? GameSettings.current.connectivityUrl;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(5);

    /// <summary>How long one check may take, the answer's headers included, before it counts as no connection.</summary>
    public static TimeSpan timeout { get; set; } = DefaultTimeout;
}
