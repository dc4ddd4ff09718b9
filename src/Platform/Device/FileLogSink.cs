using System.Text;

namespace Platform.Device;

/// <summary>
/// Log lines in this run's own file in the logs folder, flushed line by line so a crash loses nothing.
/// Opening one deletes all but the newest <see cref="KeptFiles"/> log files, this one included.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const int KeptFiles = 3;

    private readonly object _gate = new();
    private readonly StreamWriter _writer;
    private bool _disposed;

    private FileLogSink(string path, StreamWriter writer)
    {
        this.path = path;
        _writer = writer;
    }

    public string path { get; }

    /// <summary>Opens a new log file in the existing <paramref name="folder"/>, named after <paramref name="startedAt"/>.</summary>
    public static FileLogSink Open(string folder, DateTimeOffset startedAt)
    {
        var (path, stream) = CreateNewFile(folder, UtcStamp.Format(startedAt));
        var sink = new FileLogSink(path, new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" });
        LogRotation.DeleteOld(folder, keep: path, KeptFiles);
        return sink;
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            // Late lines from background work during shutdown have nowhere to go.
            if (!_disposed)
                _writer.WriteLine(LogLine.Format(level, message));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _writer.Dispose();
        }
    }

    // CreateNew, so two runs started in the same second never share or clobber a file.
    private static (string path, FileStream stream) CreateNewFile(string folder, string stamp)
    {
        for (var counter = 1; ; counter++)
        {
            var path = System.IO.Path.Combine(folder, LogFileName.For(stamp, counter));
            if (File.Exists(path))
                continue;
            try
            {
                return (path, new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read));
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another run took the name between the check and the create: try the next one.
            }
        }
    }
}
