using System.Numerics;
using InputSystem;
using Platform.Content;
using Platform.Rendering;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// A level: the data holder's current location laid as a track, the player at its start, the cameras,
/// the touch area, the display with its stick, and the game manager that starts it all.
/// </summary>
public static class GameScene
{
    public static readonly string CharacterAsset = GameAssets.character;

    /// <summary>The advertising service's game id for this game.</summary>
    public const string AdsGameId = "bladepath";

    public static void Build()
    {
        if (DataHolder.Instance == null)
            new GameObject("DataHolder").AddComponent<DataHolder>();
        var player = Object.Instantiate(Templates.Get(PlayerTemplate.Name), new Vector3(0f, PlayerTemplate.HalfHeight, 2f), Quaternion.Identity).GetComponent<PlayerController>()!;
        player.deathComponent.cameraBrain = BuildCamera();
        BuildTouchArea();
        BuildServices();
        BuildManager(player, HudBuilder.Build(player));
    }

    private static CameraBrain BuildCamera()
    {
        var view = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 70f;
        camera.nearClipPlane = 0.05f;
        camera.backgroundColor = RenderSettings.fogColor;
        return view.AddComponent<CameraBrain>();
    }

    // Presses no widget takes (the stick, the buttons, the panels) land on the touch area.
    private static void BuildTouchArea()
    {
        var touchArea = new GameObject("Touch area");
        touchArea.AddComponent<PlayerInputController>();
        EventSystem.current.screenTarget = touchArea;
    }

    /// <summary>The advertising object the revive offer needs, and analytics when no earlier scene made it.</summary>
    public static void BuildServices()
    {
        var ads = new GameObject("Ads");
        ads.SetActive(false);
        var initializer = ads.AddComponent<AdsInitializer>();
        initializer._androidGameId = AdsGameId;
        initializer._iOSGameId = AdsGameId;
        ads.AddComponent<RewardedAds>();
        ads.AddComponent<InterstitialAds>();
        ads.AddComponent<AdsManager>();
        ads.SetActive(true);
        if (Analytics.GameAnalytics.gameAnalytics == null)
            new GameObject("GameAnalytics").AddComponent<Analytics.GameAnalytics>();
    }

    // Made inactive and wired first: the manager starts the level the moment it wakes.
    private static void BuildManager(PlayerController player, GameUIController display)
    {
        var managerObject = new GameObject("GameManager");
        managerObject.SetActive(false);
        var manager = managerObject.AddComponent<GameManager>();
        manager.playerController = player;
        manager.gameUIController = display;
        manager.skybox = new GameObject("Skybox");
        manager.lightDirection = new GameObject("LightDirection");
        LevelWorld.Build(manager);
        manager.backgroundAudio = managerObject.AddComponent<Platform.Audio.AudioSource>();
        manager.characterSO = Resources.Load<CharacterSO>(CharacterAsset)!;
        manager.victoryAudioClip = Resources.Load<Platform.Audio.AudioClip>(GameAssets.victoryMusic);
        manager.deathedAudioClip = Resources.Load<Platform.Audio.AudioClip>(GameAssets.defeatMusic);
        managerObject.SetActive(true);
    }
}
