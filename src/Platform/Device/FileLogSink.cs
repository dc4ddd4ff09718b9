using System.Text;

namespace Platform.Device;

/// <summary>
/// Log lines in this run's own file in the logs folder, flushed line by line so a crash loses nothing.
/// Opening one deletes all but the newest <see cref="KeptFiles"/> log files, this one included. A line
/// the disk refuses (full, gone read-only) is dropped and counted, never thrown.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const int KeptFiles = 3;

    private readonly object _gate = new();
    private readonly StreamWriter _writer;
    private readonly DroppedLines _dropped;
    private bool _disposed;

    private FileLogSink(string path, StreamWriter writer, TextWriter problems)
    {
        this.path = path;
        _writer = writer;
        _dropped = new DroppedLines(path, problems);
    }

    public string path { get; }

    /// <summary>
    /// Opens a new log file in <paramref name="folder"/> (created if needed), named after
    /// <paramref name="startedAt"/>. Lines that cannot be written are told on <paramref name="problems"/>
    /// (standard error by default).
    /// </summary>
    public static FileLogSink Open(string folder, DateTimeOffset startedAt, TextWriter? problems = null)
    {
        FileStorage.CreateFolder(folder);
        var (path, stream) = CreateNewFile(folder, UtcStamp.Format(startedAt));
        var writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
        var sink = new FileLogSink(path, writer, problems ?? Console.Error);
        StampedFiles.KeepNewest(folder, LogFileName.Prefix, LogFileName.Suffix, KeptFiles, keep: path);
        return sink;
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            // Late lines from background work during shutdown have nowhere to go.
            if (_disposed)
                return;
            try
            {
                _writer.WriteLine(LogLine.Format(level, message));
            }
            catch (Exception failure) when (DroppedLines.IsLost(failure))
            {
                _dropped.Note(failure);
            }
        }
    }

    /// <summary>Closes the file and tells how many lines were lost, if any.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            _disposed = true;
            try
            {
                _writer.Dispose();
            }
            catch (Exception failure) when (DroppedLines.IsLost(failure))
            {
                _dropped.Note(failure);
            }
            _dropped.TellTotal();
        }
    }

    // CreateNew, so two runs started in the same second never share or clobber a file.
    private static (string path, Stream stream) CreateNewFile(string folder, string stamp)
    {
        for (var counter = 1; ; counter++)
        {
            var path = System.IO.Path.Combine(folder, LogFileName.For(stamp, counter));
            if (File.Exists(path))
                continue;
            try
            {
                return (path, FileStorage.CreateNew(path));
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another run took the name between the check and the create: try the next one.
            }
        }
    }
}
