using System.Net;
using System.Net.Sockets;
using System.Text;

namespace GameTests.ui;

/// <summary>
/// A web server on 127.0.0.1 for the connection check: it reads each request and sends a fixed reply,
/// or with no reply keeps the connection open without answering. <see cref="ClosedPort"/> gives an
/// address where nothing listens.
/// </summary>
internal sealed class LocalServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly string? _reply;
    private readonly List<TcpClient> _held = new();

    /// <param name="reply">The raw bytes sent back, status line and all; null to never answer.</param>
    public LocalServer(string? reply)
    {
        _reply = reply;
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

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

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync();
                if (_reply is null)
                {
                    lock (_held)
                        _held.Add(client);
                    continue;
                }
                using (client)
                {
                    var stream = client.GetStream();
                    await ReadRequest(stream);
                    await stream.WriteAsync(Encoding.ASCII.GetBytes(_reply));
                }
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or IOException)
        {
            // Stopped.
        }
    }

    // Up to the blank line that ends the request's headers.
    private static async Task ReadRequest(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n"))
        {
            int read = await stream.ReadAsync(buffer);
            if (read == 0)
                return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }

    public void Dispose()
    {
        _listener.Stop();
        lock (_held)
        {
            foreach (var client in _held)
                client.Dispose();
        }
    }
}
