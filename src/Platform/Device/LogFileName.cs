namespace Platform.Device;

/// <summary>
/// Names of the per-run log files: "bladepath-&lt;UTC time&gt;.log", and "bladepath-&lt;UTC time&gt;-2.log" and so
/// on for runs started within the same second.
/// </summary>
internal static class LogFileName
{
    public const string Prefix = "bladepath-";
    public const string Suffix = ".log";

    public static string For(string stamp, int counter) =>
        counter == 1 ? Prefix + stamp + Suffix : Prefix + stamp + "-" + counter + Suffix;
}
