using System.Net;
using System.Net.Sockets;
using System.Text;

namespace GameTests.ui;

/// <summary>
/// A web server on 127.0.0.1 for the connection check: it reads each request and sends a fixed reply,
/// whole or a byte at a time, or with no reply keeps the connection open without answering until a
/// reply is set. <see cref="ClosedPort"/> gives an address where nothing listens.
/// </summary>
internal sealed class LocalServer : IDisposable
{
    private static readonly TimeSpan _dripPause = TimeSpan.FromMilliseconds(20);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly bool _drips;
    private readonly TaskCompletionSource<string> _replySet = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="reply">The raw bytes sent back, status line and all; null to answer nothing until <see cref="Reply"/>.</param>
    /// <param name="drips">Sends the reply a byte at a time, with a short pause after each.</param>
    public LocalServer(string? reply, bool drips = false)
    {
        if (reply is not null)
            _replySet.SetResult(reply);
        _drips = drips;
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

    /// <summary>Ends the silence of a server made without a reply: every request, waiting or to come, gets this one.</summary>
    public void Reply(string reply) => _replySet.SetResult(reply);

    public static string Status(int code) => $"HTTP/1.1 {code} Whatever\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";

    /// <summary>An address on a port that was free a moment ago and is closed now.</summary>
    public static string ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return $"http://127.0.0.1:{port}/";
    }

    // Each client on its own, so a silent or dripping one never holds up the next request.
    private async Task Serve()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                _ = Task.Run(() => Answer(client));
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            // Stopped.
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await ReadRequest(stream);
                var reply = Encoding.ASCII.GetBytes(await _replySet.Task.WaitAsync(_stop.Token));
                if (_drips)
                    await Drip(stream, reply);
                else
                    await stream.WriteAsync(reply, _stop.Token);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or IOException or OperationCanceledException)
            {
                // The client went away, or the server stopped.
            }
        }
    }

    private async Task Drip(NetworkStream stream, byte[] bytes)
    {
        for (int i = 0; i < bytes.Length; i++)
        {
            await stream.WriteAsync(bytes.AsMemory(i, 1), _stop.Token);
            await Task.Delay(_dripPause, _stop.Token);
        }
    }

    // Up to the blank line that ends the request's headers; a TLS hello (first byte 0x16) has none, so its first piece does.
    private async Task ReadRequest(NetworkStream stream)
    {
        const byte TlsHandshake = 0x16;
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n"))
        {
            int read = await stream.ReadAsync(buffer, _stop.Token);
            if (read == 0 || (seen.Length == 0 && buffer[0] == TlsHandshake))
                return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }
}
