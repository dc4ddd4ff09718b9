using System.Diagnostics;

namespace TestKit;

/// <summary>
/// A real 64 KiB tmpfs mounted for one test and unmounted after it: a disk that truly fills up, or a
/// truly read-only one. Needs root and a system that allows the mount; <see cref="whyNot"/> says otherwise.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    public const int Size = 64 * 1024;

    private readonly bool _mounted;

    public SmallDisk(bool readOnly = false)
    {
        path = Path.Combine(Path.GetTempPath(), "bladepath-disk-" + Guid.NewGuid().ToString("N"));
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            whyNot = "mounting a small tmpfs needs Linux and root";
            return;
        }
        Directory.CreateDirectory(path);
        var (exitCode, output) = Run("mount", "-t", "tmpfs", "-o", (readOnly ? "ro," : "") + $"size={Size}", "tmpfs", path);
        _mounted = exitCode == 0;
        if (!_mounted)
            whyNot = $"mount refused the tmpfs ({output.Trim()})";
    }

    public string path { get; }

    /// <summary>Why the disk could not be mounted here, or null.</summary>
    public string? whyNot { get; }

    public string File(string name) => Path.Combine(path, name);

    /// <summary>Takes all the room left but <paramref name="bytesLeft"/> (rounded down to whole pages) with a file of its own.</summary>
    public void Fill(int bytesLeft = 0)
    {
        using var filler = new FileStream(File("filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var page = new byte[4096];
        try
        {
            while (new DriveInfo(path).AvailableFreeSpace > bytesLeft)
                filler.Write(page);
        }
        catch (IOException)
        {
            // Full already.
        }
    }

    // A file a failed test left open keeps the disk busy: detached lazily, it goes when the file closes.
    public void Dispose()
    {
        if (_mounted && Run("umount", path).exitCode != 0 && Run("umount", "--lazy", path).exitCode != 0)
            return;
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    private static (int exitCode, string output) Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        string output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
