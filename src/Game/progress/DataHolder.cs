using Data;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;

/// <summary>
/// The one way the game reaches its progress: the live save record, the location and amulet
/// catalogues and the level being played. Survives scene changes; a later duplicate removes itself.
/// Every operation but start-up is static and works on the single instance.
/// </summary>
public sealed partial class DataHolder : Behaviour
{
    /// <summary>The preference that marks the game as started before on this device.</summary>
    public const string FirstGameOpenKey = "FirstGameOpen";

    public static DataHolder? Instance { get; private set; }

    /// <summary>The acts of the location catalogue; an act's index is its actId.</summary>
    public List<LocationAct> acts = new();
    /// <summary>The amulet catalogue; amulet ids index its amulets.</summary>
    public AmuletsSO amuletsData = new();
    /// <summary>The level chosen and played; one shared object, changed in place.</summary>
    public Id currentId = new();
    /// <summary>The live save record.</summary>
    public Data.GameData gameData = new();

    private static DataHolder instance => Instance != null ? Instance! : throw new InvalidOperationException("No DataHolder is live.");

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DataEnterPoint();
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>The first-start wipe, then both catalogues, then the save record checked against them.</summary>
    public void DataEnterPoint()
    {
        WipeOnFirstStart();
        acts = LoadAsset<LocationData>(GameAssets.locationData).acts;
        amuletsData = LoadAsset<AmuletsSO>(GameAssets.amulets);
        gameData = FileStorageService.Deserialization(new SaveCatalogue(acts, amuletsData));
    }

    public static Data.GameData GameData() => instance.gameData;

    /// <summary>The current level's id object itself, not a copy: the game manager's result carries it.</summary>
    public static Id GetCurrencyID() => instance.currentId;

    /// <summary>Note the order: location first, act second.</summary>
    public static void SetLocationId(int locationId, int actId)
    {
        instance.currentId.locationId = locationId;
        instance.currentId.actId = actId;
    }

    public static LocationAct GetCurrentAct() => instance.acts[instance.currentId.actId];

    public static LocationSO GetCurrentLocation() => GetCurrentAct().locations[instance.currentId.locationId];

    /// <summary>Whether the level is open.</summary>
    public static bool IsGameDataContainData(int actIndex, int locationIndex) =>
        instance.gameData.GetLevelById(actIndex, locationIndex, out _);

    /// <summary>
    /// Merges a finished run into the save, then detaches the live record from the run's result by
    /// taking the copy that reading the file back gives.
    /// </summary>
    public static void SaveData(LevelData levelData)
    {
        var holder = instance;
        holder.gameData.SaveProgress(levelData);
        holder.gameData = SaveFile.Copy(holder.gameData);
    }

    // Discards a save left from an earlier installation (restored without the preferences).
    private static void WipeOnFirstStart()
    {
        var preferences = Preferences.current;
        if (preferences.HasKey(FirstGameOpenKey))
            return;
        // A preferences file that could not be read says nothing about a first start: the save stays.
        bool firstStart = !preferences.foundUnreadable;
        preferences.SetInt(FirstGameOpenKey, 1);
        // Unless the mark is stored, every start would count as the first and set the save aside again.
        if (preferences.Save() && firstStart)
            FileStorageService.SetAside();
    }

    private static T LoadAsset<T>(string name)
        where T : class =>
        Resources.Load<T>(name) ?? throw new InvalidOperationException($"The content has no asset '{name}'.");

    // A holder destroyed with its world (an engine shut down) must not keep that world reachable.
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
