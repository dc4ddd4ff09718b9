/// <summary>
/// How the test-mode advertising service behaves: its delays in real seconds, and switches that force the
/// failures and skips a real network gives, so every outcome can be played and tested. A run takes the
/// switches from the BLADEPATH_ADS environment variable, a comma-separated list of
/// <see cref="Switches"/>' names.
/// </summary>
public sealed class AdSettings
{
    public const string EnvironmentVariable = "BLADEPATH_ADS";

    /// <summary>The switches by their names in <see cref="EnvironmentVariable"/>.</summary>
    public static readonly string[] Switches = ["unsupported", "fail-init", "fail-load", "fail-show", "skip"];

    /// <summary>Seconds of real time from a start-up request to its answer.</summary>
    public float initializationDelay = 0.1f;

    /// <summary>Seconds of real time a placement takes to load.</summary>
    public float loadDelay = 0.5f;

    /// <summary>Seconds of real time the advertisement card stays up unless skipped.</summary>
    public float showDuration = 5f;

    /// <summary>False stands for a platform the advertising service does not run on.</summary>
    public bool isSupported = true;

    /// <summary>The device the service reports; the desktop is never an iPhone.</summary>
    public bool isIPhone;

    public bool failInitialization;

    /// <summary>Every load answers "no fill".</summary>
    public bool failLoad;

    /// <summary>Every show fails before the card opens.</summary>
    public bool failShow;

    /// <summary>Every card closes as skipped at once, as if the player had skipped it.</summary>
    public bool skipShow;

    /// <summary>Turns on the switches named in <paramref name="list"/>; returns the names it does not know.</summary>
    public List<string> Apply(string? list)
    {
        var unknown = new List<string>();
        foreach (var name in (list ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Set(name))
                unknown.Add(name);
        }
        return unknown;
    }

    private bool Set(string name)
    {
        switch (name)
        {
            case "unsupported":
                isSupported = false;
                return true;
            case "fail-init":
                failInitialization = true;
                return true;
            case "fail-load":
                failLoad = true;
                return true;
            case "fail-show":
                failShow = true;
                return true;
            case "skip":
                skipShow = true;
                return true;
            default:
                return false;
        }
    }
}
