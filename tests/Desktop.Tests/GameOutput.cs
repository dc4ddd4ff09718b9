namespace DesktopTests;

/// <summary>How a run of the executable ended.</summary>
internal sealed record GameOutput(int exitCode, string stdout, string stderr)
{
    public string all => stdout + stderr;

    public override string ToString() => $"exit code {exitCode}\n{all}";
}
