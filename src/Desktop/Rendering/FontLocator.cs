/*
 * Resolves a font file path by probing a fixed list, and starts an fc-match process only when
 * nothing on that list exists. The search takes its file check and its fontconfig query as
 * delegates, so it can run without a disk or a process. Null means no usable file turned up, and
 * callers must handle it.
 */
using System.Diagnostics;

namespace Desktop.Rendering;

/// <summary>Finds DejaVu Sans on this system: the usual places first, then fontconfig.</summary>
internal static class FontLocator
{
    public static readonly string[] KnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "/Library/Fonts/DejaVuSans.ttf",
        @"C:\Windows\Fonts\DejaVuSans.ttf",
    ];

    public static string? Find() => Find(File.Exists, AskFontconfig);

    /// <summary>The first known path that exists, else fontconfig's answer if it is a TrueType or OpenType file, else null.</summary>
    public static string? Find(Func<string, bool> exists, Func<string?> askFontconfig)
    {
        foreach (var path in KnownPaths)
        {
            if (exists(path))
                return path;
        }
        var answer = askFontconfig()?.Trim();
        // fc-match names its closest match when the font asked for is missing, so the answer may
        // be another family or a format the extension check turns down.
        if (string.IsNullOrEmpty(answer) || !IsLoadable(answer) || !exists(answer))
            return null;
        return answer;
    }

    private static bool IsLoadable(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match", ["--format=%{file}", "DejaVu Sans"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(start);
            if (process is null)
                return null;
            // Read before waiting: a child blocked on a full output pipe would not exit.
            string output = process.StandardOutput.ReadToEnd();
            return process.WaitForExit(2000) && process.ExitCode == 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // Process.Start throws Win32Exception where fc-match is not installed; that counts as
            // no answer.
            return null;
        }
    }
}
