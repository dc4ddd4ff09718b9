/// <summary>
/// How the test-mode advertising service behaves: its delays in real seconds, and switches that force the
/// failures and skips a real network gives, so every outcome can be played and tested.
/// </summary>
public sealed class AdSettings
{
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
}
