using System.Diagnostics;

namespace TestKit;

/// <summary>Named pipes and folders put where the game expects a file, and a guard for code that must not open them.</summary>
public static class SpecialFiles
{
    /// <summary>What may take a file's place: a real named pipe made by mkfifo, or a folder.</summary>
    public const string Pipe = "pipe";
    public const string Folder = "folder";

    private static readonly TimeSpan _blockedAfter = TimeSpan.FromSeconds(60);

    /// <summary>Puts a <see cref="Pipe"/> or a <see cref="Folder"/> at <paramref name="path"/>.</summary>
    public static void Make(string kind, string path)
    {
        if (kind == Folder)
        {
            Directory.CreateDirectory(path);
            return;
        }
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0)
            throw new InvalidOperationException($"mkfifo {path} failed with exit code {mkfifo.ExitCode}.");
    }

    /// <summary>
    /// Runs <paramref name="action"/>, which must not open the pipe at <paramref name="pipe"/>. If it blocks
    /// on it, the pipe is opened from the other end so the call returns, and the test fails.
    /// </summary>
    public static T WithoutBlocking<T>(string pipe, Func<T> action)
    {
        var call = Task.Run(action);
        if (Task.WaitAny([call], _blockedAfter) == 0)
            return call.GetAwaiter().GetResult();
        // Opening both ends at once never blocks, and frees an open waiting for either end.
        File.OpenHandle(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
        throw new TimeoutException($"The call blocked on the pipe {pipe} for {_blockedAfter.TotalSeconds} s.");
    }

    public static void WithoutBlocking(string pipe, Action action) => WithoutBlocking(pipe, () =>
    {
        action();
        return true;
    });
}
