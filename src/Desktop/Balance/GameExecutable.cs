using System.Diagnostics;

namespace Desktop.Balance;

/// <summary>
/// The game's own executable, started again for a run in a process of its own: the built executable
/// itself, or the dotnet host with the game's assembly. Arguments go to it one by one, never through a shell.
/// </summary>
internal sealed record GameExecutable(string fileName, string[] leadingArgs)
{
    public static GameExecutable OfThisProcess()
    {
        string assembly = typeof(GameExecutable).Assembly.Location;
        string? host = Environment.ProcessPath;
        if (host is not null && Path.GetFileNameWithoutExtension(host) == Path.GetFileNameWithoutExtension(assembly))
            return new GameExecutable(host, []);
        // Under another host (dotnet, a test host) the assembly is handed to dotnet.
        string dotnet = host is not null && Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? host
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return new GameExecutable(dotnet, [assembly]);
    }

    /// <summary>Runs it to the end; kills it when <paramref name="timeout"/> passes first (exit code null).</summary>
    public (int? exitCode, string output, string errors) Run(IEnumerable<string> args, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(fileName) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in leadingArgs.Concat(args))
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{fileName} did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (null, output.Result, errors.Result);
        }
        return (process.ExitCode, output.Result, errors.Result);
    }
}
