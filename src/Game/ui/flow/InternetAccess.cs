using System.Globalization;
using System.Net.Http;
using R3;

/// <summary>
/// Asks whether a server can be reached: one HTTP GET, polled each frame until it ends. Any answer counts,
/// an error status or a garbled reply included; only failing to reach the server does not. Only the
/// status and headers are waited for, never the body, and the whole request has <see cref="Connectivity.timeout"/>.
/// </summary>
public sealed class InternetAccess
{
    // One client for the process: each new one would hold its own sockets. Each check sets its own time limit.
    private static readonly HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public string url = Connectivity.url;

    /// <summary>Why the last check found no server, for the log; null after an answer.</summary>
    public string? failure { get; private set; }

    /// <summary>
    /// Sends the request; <paramref name="callback"/> gets the answer on the main thread. Disposing drops it
    /// and ends the request.
    /// </summary>
    public IDisposable CheckConnection(Action<bool> callback)
    {
        var timeout = Connectivity.timeout;
        // Machine time, not the frame clock: the request runs beside the frames, which a headless run outpaces.
        var ending = new CancellationTokenSource(timeout);
        var request = Reach(url, timeout, ending.Token);
        var answer = Observable.EveryUpdate()
            .Where(request, static (_, r) => r.IsCompleted)
            .Take(1)
            .Subscribe((access: this, request, callback), static (_, state) => state.access.Report(state.request.Result, state.callback));
        return Disposable.Combine(answer, Disposable.Create(ending, static e =>
        {
            e.Cancel();
            e.Dispose();
        }));
    }

    private void Report(string? failed, Action<bool> callback)
    {
        failure = failed;
        callback(failed is null);
    }

    // Null when a server answered, else why not. Never throws: whatever goes wrong is a failure to reach.
    private static async Task<string?> Reach(string address, TimeSpan timeout, CancellationToken ending)
    {
        try
        {
            using var answer = await _client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, ending).ConfigureAwait(false);
            return null;
        }
        catch (HttpRequestException e)
        {
            return IsConnectionError(e.HttpRequestError) ? Reason(e) : null;
        }
        catch (OperationCanceledException)
        {
            return string.Create(CultureInfo.InvariantCulture, $"none within {timeout.TotalSeconds:0.###} s");
        }
        catch (Exception e)
        {
            // Not a web address (a file or ftp one, a bare word): no request could be sent.
            return Reason(e);
        }
    }

    private static string Reason(Exception e) => e.Message.TrimEnd('.');

    // Errors before any answer arrived; the rest (a broken reply, a protocol error) mean a server was there.
    private static bool IsConnectionError(HttpRequestError error) => error is HttpRequestError.Unknown
        or HttpRequestError.NameResolutionError
        or HttpRequestError.ConnectionError
        or HttpRequestError.SecureConnectionError
        or HttpRequestError.ProxyTunnelError;
}
