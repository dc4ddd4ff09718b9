using System.Net;
using System.Net.Sockets;
using System.Text;

namespace DesktopTests.EndToEnd;

/// <summary>A web server on 127.0.0.1 for the connection check: every request gets "200 OK", after a pause when asked.</summary>
internal sealed class LocalWebServer : IDisposable
{
    private static readonly byte[] _ok = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TimeSpan _pause;

    public LocalWebServer(TimeSpan pause = default)
    {
        _pause = pause;
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

    public void Dispose() => _listener.Stop();

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                using var client = await _listener.AcceptTcpClientAsync();
                var stream = client.GetStream();
                // The request is not read: any answer will do for the check.
                await Task.Delay(_pause);
                await stream.WriteAsync(_ok);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or IOException)
        {
            // Stopped.
        }
    }
}
