using System.Diagnostics.CodeAnalysis;

/// <summary>
/// What the connection check can ask: an absolute http or https URL with a host. Anything else (a file,
/// ftp or mail address, a bare word, a path) no web request can send, so it is refused where it is read:
/// the command line and settings.json.
/// </summary>
public static class ConnectivityAddress
{
    /// <summary>What an address must be, in the words a refusal uses.</summary>
    public const string Expected = "an absolute http or https URL";

    public static bool IsAccepted([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;

    /// <summary><paramref name="address"/> when accepted; otherwise the exception <paramref name="refuse"/> makes of the reason, thrown.</summary>
    public static string Require(string option, string address, Func<string, Exception> refuse) =>
        IsAccepted(address) ? address : throw refuse($"{option} takes {Expected}, not '{address}'.");
}
