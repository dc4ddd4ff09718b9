using Platform.Audio;

/// <summary>
/// The player's settings, kept in settings.json in the data folder. The window host reads
/// <see cref="fullScreen"/> and <see cref="quality"/> each frame; camera shake reads <see cref="screenShake"/>.
/// </summary>
public sealed class GameSettings
{
    /// <summary>What keeps a bot's level run in a window at real time on a busy software-rendered machine; players with a graphics card step it up.</summary>
    public const GraphicsQuality DefaultQuality = GraphicsQuality.Low;

    /// <summary>0..1, every sound.</summary>
    public float masterVolume = 1f;
    /// <summary>0..1, music on top of the master volume.</summary>
    public float musicVolume = 1f;
    /// <summary>0..1, every other sound on top of the master volume.</summary>
    public float effectsVolume = 1f;
    public bool fullScreen;
    /// <summary>Off keeps the camera still when the player is hit.</summary>
    public bool screenShake = true;
    /// <summary>Read by the window each frame, so a change shows at once.</summary>
    public GraphicsQuality quality = DefaultQuality;
    /// <summary>The page the loading screen's connection check asks for.</summary>
    public string connectivityUrl = Connectivity.DefaultUrl;

    /// <summary>The run's settings; defaults until boot loads the file.</summary>
    public static GameSettings current { get; set; } = new();

    /// <summary>Hands the volumes to the sound mixer.</summary>
    public void Apply()
    {
        AudioSettings.masterVolume = masterVolume;
        AudioSettings.musicVolume = musicVolume;
        AudioSettings.effectsVolume = effectsVolume;
    }

    /// <summary>Volumes inside 0..1 and a web address to check, whatever a hand-edited file said.</summary>
    internal void Sanitize()
    {
        masterVolume = Volume(masterVolume);
        musicVolume = Volume(musicVolume);
        effectsVolume = Volume(effectsVolume);
        if (!ConnectivityAddress.IsAccepted(connectivityUrl))
        {
            Debug.LogWarning($"settings.json: connectivityUrl '{connectivityUrl}' is not {ConnectivityAddress.Expected}; the connection check asks {Connectivity.DefaultUrl} instead.");
            connectivityUrl = Connectivity.DefaultUrl;
        }
        if (!Enum.IsDefined(quality))
        {
            Debug.LogWarning($"settings.json: quality is not one of {string.Join(", ", Enum.GetNames<GraphicsQuality>())}; using {DefaultQuality}.");
            quality = DefaultQuality;
        }
    }

    private static float Volume(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
}
