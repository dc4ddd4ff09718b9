namespace Platform.Device;

public sealed partial class DataFolder
{
    private const string AppFolder = "bladepath";

    /// <summary>
    /// Finds the data folder: <paramref name="overrideDir"/> (from <c>--data-dir</c>) when given, else the
    /// platform's place for application data. <paramref name="environment"/> reads environment variables.
    /// </summary>
    public static DataFolder Resolve(string? overrideDir, Func<string, string?> environment) =>
        new(ResolveRoot(overrideDir, environment, followsXdg: !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()));

    public static DataFolder Resolve(string? overrideDir) => Resolve(overrideDir, Environment.GetEnvironmentVariable);

    internal static string ResolveRoot(string? overrideDir, Func<string, string?> environment, bool followsXdg)
    {
        if (!string.IsNullOrEmpty(overrideDir))
            return System.IO.Path.GetFullPath(overrideDir);
        var parent = followsXdg
            ? XdgDataHome(environment)
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return System.IO.Path.Combine(parent, AppFolder);
    }

    // The XDG base directory rules: an unset, empty or relative XDG_DATA_HOME means ~/.local/share.
    private static string XdgDataHome(Func<string, string?> environment)
    {
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && System.IO.Path.IsPathFullyQualified(dataHome))
            return dataHome;
        return System.IO.Path.Combine(Home(environment), ".local", "share");
    }

    private static string Home(Func<string, string?> environment)
    {
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home))
            throw new InvalidOperationException("Cannot find the data folder: set HOME or XDG_DATA_HOME, or pass --data-dir DIR.");
        return home;
    }
}
