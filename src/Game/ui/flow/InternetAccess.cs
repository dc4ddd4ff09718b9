using System.Net.Http;
using R3;

/// <summary>
/// Asks whether a server can be reached: one HTTP GET, polled each frame until it ends. Any answer counts,
/// an error status or a garbled reply included; only failing to reach the server does not.
/// </summary>
public sealed class InternetAccess
{
    // One client for the process: each new one would hold its own sockets.
    private static readonly HttpClient _client = new();

    public string url = Connectivity.url;

    /// <summary>Sends the request; <paramref name="callback"/> gets the answer on the main thread. Disposing drops it.</summary>
    public IDisposable CheckConnection(Action<bool> callback)
    {
        var request = Reach(url);
        return Observable.EveryUpdate()
            .Where(request, static (_, r) => r.IsCompleted)
            .Take(1)
            .Subscribe((request, callback), static (_, state) => state.callback(state.request.Result));
    }

    private static async Task<bool> Reach(string address)
    {
        try
        {
            using var answer = await _client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return true;
        }
        catch (HttpRequestException e)
        {
            return !IsConnectionError(e.HttpRequestError);
        }
        catch (TaskCanceledException)
        {
            // The client's own time limit ran out: nothing answered.
            return false;
        }
        catch (Exception e) when (e is InvalidOperationException or UriFormatException)
        {
            Debug.LogError($"The connection check's address '{address}' is not a web address: {e.Message}");
            return false;
        }
    }

    // Errors before any answer arrived; the rest (a broken reply, a protocol error) mean a server was there.
    private static bool IsConnectionError(HttpRequestError error) => error is HttpRequestError.Unknown
        or HttpRequestError.NameResolutionError
        or HttpRequestError.ConnectionError
        or HttpRequestError.SecureConnectionError
        or HttpRequestError.ProxyTunnelError;
}
